using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// A look at the level interface on its own: the "UI" template over a plain dusk backdrop, with a hero and an
/// enemy that have just traded hits, saved from a hidden window as a PNG. Screens: "HUD" (with the touch
/// controls, the round banner and the walk-on hint), "Touch" (the same once the banner has gone),
/// "LevelComplete", "GameOver".
/// </summary>
public static class InterfaceSheet
{
    public static readonly string[] Screens = { "HUD", "Touch", UITemplate.LevelComplete, UITemplate.GameOver };

    /// <summary>Saves the sheet for <paramref name="screen"/> to <paramref name="pngPath"/>; the exit code (0 saved, 2 bad screen, 3 no display).</summary>
    public static int Run(string pngPath, string screen = "HUD")
    {
        if (Array.IndexOf(Screens, screen) < 0)
        {
            Console.Error.WriteLine("unknown sheet: " + screen + " (one of " + string.Join(", ", Screens) + ")");
            return 2;
        }
        if (!DisplayProbe.IsDisplayAvailable())
        {
            Console.Error.WriteLine("no display");
            return 3;
        }
        EngineLoop.ResetAll();
        Application.targetFrameRate = 60;
        using var window = new WindowHost(1280, 720, "Brawler HUD", hidden: true);
        // Every frame moves the clock by at most 1/60 s, so the picture shows the same moment of the
        // animations whatever the machine's frame times (a slow start-up frame included).
        Time.maximumDeltaTime = 1f / 60f;
        var shotFrame = Build(screen);
        return window.Run(screenshotPath: pngPath, screenshotFrame: shotFrame);
    }

    /// <summary>Builds the scene of a sheet; returns the frame to save.</summary>
    internal static int Build(string screen)
    {
        InterfaceContent.Register();
        Resources.Register("GameSettings", new GameSettings { showFPSCounter = true });
        Backdrop();

        var input = new GameObject("InputManager").AddComponent<InputManager>();
        input.inputType = InputSourceType.TOUCHSCREEN;

        var hero = new GameObject("Hero") { tag = "Player" };
        var heroHealth = hero.AddComponent<HealthSystem>();
        heroHealth.MaxHp = heroHealth.CurrentHp = 100;
        heroHealth.PlayerName = "KAI";
        heroHealth.HUDPortrait = Portraits.ForHero(RigStyle.Hero());

        // The enemy stays inactive: only its health reports and its name matter here.
        var enemy = new GameObject("Enemy") { tag = "Enemy" };
        enemy.SetActive(false);
        var enemyHealth = enemy.AddComponent<HealthSystem>();
        enemyHealth.MaxHp = enemyHealth.CurrentHp = 60;
        enemy.AddComponent<EnemyActions>().enemyName = "RAZOR";

        var ui = EngineObject.Instantiate(Resources.Load<GameObject>(UITemplate.Name)!, Vector3.Zero, Quaternion.Identity);
        var manager = ui.GetComponent<UIManager>()!;
        // The sheet shows the fight's interface, not the intro card that would freeze it a second in.
        ui.GetComponent<IntroPause>()!.enabled = false;
        var script = new GameObject("Sheet").AddComponent<SheetScript>();

        var fight = screen is "HUD" or "Touch";
        manager.ShowMenu(fight ? UITemplate.Hud : screen);
        var hint = ui.GetComponentInChildren<HandPointer>()!;
        hint.delayBeforeStart = 0f;
        if (fight) hint.ActivateHandPointer();

        script.steps.Add((4, () =>
        {
            enemyHealth.SubstractHealth(22);
            heroHealth.SubstractHealth(12);
        }));
        // A second exchange just before the picture, so the damage trails show.
        var late = screen == "Touch" ? 150 : 52;
        script.steps.Add((late, () =>
        {
            enemyHealth.SubstractHealth(9);
            heroHealth.SubstractHealth(26);
        }));
        return late + 10;
    }

    private static void Backdrop()
    {
        var canvas = new GameObject("Backdrop").AddComponent<Canvas>();
        canvas.sortingOrder = -10;
        var img = new GameObject("Street", canvas.transform).AddComponent<Image>();
        img.rectTransform.Stretch();
        img.raycastTarget = false;
        var pic = new PixelImage(320, 180);
        var skyTop = new Color(0.13f, 0.1f, 0.25f, 1f);
        var skyLow = new Color(0.78f, 0.38f, 0.3f, 1f);
        for (var y = 0; y < 180; y++)
        {
            for (var x = 0; x < 320; x++)
            {
                Color c;
                if (y < 112)
                {
                    c = Color.Lerp(skyTop, skyLow, y / 112f);
                    // A row of dark blocks with lit windows.
                    var h = 52 + (int)(26 * MathF.Abs(MathF.Sin(x / 37 * 1.7f)));
                    if (y > h)
                    {
                        c = new Color(0.09f, 0.08f, 0.15f, 1f);
                        if (x % 9 < 4 && y % 10 < 5 && ((x / 9 + y / 10) % 3 != 0)) c = new Color(0.95f, 0.78f, 0.4f, 1f);
                    }
                }
                else
                {
                    c = Color.Lerp(new Color(0.2f, 0.19f, 0.24f, 1f), new Color(0.1f, 0.1f, 0.13f, 1f), (y - 112) / 68f);
                    if (y > 140 && y < 143 && x % 40 < 22) c = new Color(0.85f, 0.8f, 0.55f, 1f);
                }
                pic.SetPixel(x, y, c);
            }
        }
        img.sprite = Sprite.Create(pic);
    }
}
