namespace Brawler.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        var which = args.Length > 0 ? args[0] : "all";
        var all = which == "all";
        var known = false;
        if (all || which == "core") { known = true; CoreBench.Run(); }
        if (all || which == "store") { known = true; StoreBench.Run(); }
        if (all || which == "anim") { known = true; AnimatorBench.Run(); }
        if (all || which == "physics") { known = true; PhysicsBench.Run(); }
        if (all || which == "fight") { known = true; FightBench.Run(args.Contains("--allocations"), args.Contains("--no-reuse"), args); }
        // Drawing needs a window, so the render bench runs only when asked for (under a display).
        if (which == "render") { known = true; RenderBench.Run(args[1..]); }
        if (which == "game") { known = true; GameFrameBench.Run(args[1..]); }
        if (which == "startup") { known = true; StartupBench.Run(args[1..]); }
        // The soak runs for game-hours, so only when asked for.
        if (which == "monkey") return MonkeyBench.Run(args[1..]);
        if (!known)
        {
            Console.WriteLine("usage: Brawler.Bench [all|core|store|anim|physics|fight|render|game|startup|monkey]");
            return 2;
        }
        return 0;
    }
}
