/*
 * Drives the second player's cursor through showing, moving, a refused pick, a pick and leaving,
 * with the first player's showcase watched alongside. Keys go through the scripted input, and the
 * result is read from the cursor's index and from MenuChoices.secondPlayer. Dispose resets the
 * static menu state that would otherwise reach later tests.
 */
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests.Front;

/// <summary>The second player's cursor on the "Heroes" screen, by the keys.</summary>
public sealed class HeroSecondCursorTests : IDisposable
{
    private readonly LevelTestHost host = new(0.02f);

    public HeroSecondCursorTests()
    {
        Input.scripted!.touchSupported = false;
        Application.ReachabilityProbe = () => NetworkReachability.ReachableViaLocalAreaNetwork;
    }

    public void Dispose()
    {
        Application.ReachabilityProbe = null!;
        MenuFlow.openOn = MenuFlow.TitleScreen;
        InputManager.reservedKeys.Clear();
        MenuChoices.secondPlayer = null;
        host.Dispose();
    }

    private void Press(KeyCode key)
    {
        Input.scripted!.Press(key);
        host.Host.RunFor(0.1f);
        Input.scripted.Release(key);
        host.Host.RunFor(0.2f);
    }

    [Fact]
    public void The_numpad_brings_up_a_second_cursor_the_arrows_move_only_it_and_it_picks_only_an_unlocked_hero()
    {
        // The menu is loaded twice because its first run wipes the store: an unlock written before
        // this load would be lost. The second load then opens on the heroes with hero 1 unlocked.
        host.Load("00_MainMenu");
        PlayerPrefs.SetInt("UnlockedZorvan1", 1);
        MenuFlow.openOn = MenuFlow.HeroesScreen;
        host.Load("00_MainMenu");
        host.Host.RunFor(1f);
        var cursor = EngineObject.FindObjectOfType<HeroSecondCursor>()!;
        var showcase = EngineObject.FindObjectOfType<HeroShowcase>()!;
        Assert.Equal(-1, cursor.index);
        Assert.False(cursor.cursor!.gameObject.activeSelf);

        Press(KeyCode.Keypad1);
        // The first press only shows the cursor, on hero 1; a pick needs another press.
        Assert.Equal(1, cursor.index);
        Assert.Null(MenuChoices.secondPlayer);
        var first = showcase.ShownIndex;
        Press(KeyCode.RightArrow);
        Assert.Equal(2, cursor.index);
        Assert.Equal(first, showcase.ShownIndex);

        // Hero 2 is still in the shop: no pick. Back to hero 1, which is open.
        Press(KeyCode.Keypad1);
        Assert.Null(MenuChoices.secondPlayer);
        Press(KeyCode.LeftArrow);
        Press(KeyCode.Keypad1);
        Assert.Equal(HeroRoster.heroes[1].resourceName, MenuChoices.secondPlayer!.name);
        Assert.True(cursor.pickedTag!.gameObject.activeSelf);

        // Done: the arrows are the first player's again.
        Press(KeyCode.Keypad2);
        // An index of -1 means the cursor is put away, as it was at the start.
        Assert.Equal(-1, cursor.index);
        Press(KeyCode.RightArrow);
        Assert.NotEqual(first, showcase.ShownIndex);
    }
}
