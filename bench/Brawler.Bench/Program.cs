namespace Brawler.Bench;

public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.Length > 0 ? args[0] : "")
        {
            case "store":
                StoreBench.Run();
                return 0;
        }
        Console.WriteLine("usage: Brawler.Bench store");
        return 0;
    }
}
