using Brawler.Engine;
using Brawler.Game;

namespace Brawler.App;

/// <summary>
/// The --menu option: once the start scene's objects have started and run their first Update, shows one of its
/// screens through the scene's screen manager, so a single screen can be looked at (or shot) on its own.
/// </summary>
internal static class StartMenu
{
    /// <summary>Shows screen <paramref name="name"/> at the end of the first frame's Update; a missing manager or screen is one stderr line.</summary>
    public static void ShowOnFirstFrame(string name)
    {
        void Show()
        {
            // Once only: the scene may move on from this screen by itself, as it would for a player.
            EngineLoop.AfterUpdate -= Show;
            var scene = SceneManager.GetActiveScene().name;
            var ui = EngineObject.FindObjectOfType<UIManager>();
            if (ui is null)
            {
                Console.Error.WriteLine($"--menu {AppOptions.Shown(name)}: scene \"{scene}\" has no screen manager; going on without it");
                return;
            }
            var names = ui.UIMenus.Where(s => s is not null).Select(s => s.UI_Name).ToList();
            if (!names.Contains(name, StringComparer.Ordinal))
            {
                Console.Error.WriteLine($"--menu {AppOptions.Shown(name)}: scene \"{scene}\" has no screen \"{AppOptions.Shown(name)}\" (it has: {string.Join(", ", names)}); going on without it");
                return;
            }
            // A stage's intro card would come up over the screen a second later; a screen asked for by name stays alone.
            if (name != "Intro")
                foreach (var intro in EngineObject.FindObjectsOfType<IntroPause>()) intro.CancelInvoke();
            ui.ShowMenu(name);
        }
        EngineLoop.AfterUpdate += Show;
    }
}
