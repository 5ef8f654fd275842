/*
 * Covers choosing a hero with Left, Right or a tap on a portrait. Screen builds a selection with
 * one portrait per hero, and activating it gathers the visible portraits and selects the first.
 * Two results are compared: the Selected flags, written as a string such as "010", and the hero
 * kept in MenuChoices.selectedPlayer. They can differ, since a locked portrait may carry the flag
 * without its hero being stored.
 */
namespace Brawler.Game.Tests.Screens;

public sealed class CharSelectionTests : IDisposable
{
    private readonly HeadlessHost host = GameTestHost.Create(0.02f);
    /// <summary>
    /// Plain named objects stand for the hero prefabs. They are declared after host because field
    /// initialisers run in textual order, so the host exists when they are created.
    /// </summary>
    private readonly GameObject[] heroes = { new("Hero0"), new("Hero1"), new("Hero2") };

    public void Dispose() => host.Dispose();

    /// <summary>A selection screen with one portrait button per hero, built inactive and shown the way a menu shows it.</summary>
    private (UICharSelection selection, UICharSelectionPortrait[] portraits) Screen(int hiddenPortrait = -1)
    {
        var root = new GameObject("Heroes");
        root.SetActive(false);
        var selection = root.AddComponent<UICharSelection>();
        var portraits = new UICharSelectionPortrait[heroes.Length];
        for (var i = 0; i < heroes.Length; i++)
        {
            var go = new GameObject("Portrait" + i, root.transform);
            go.AddComponent<Button>();
            portraits[i] = go.AddComponent<UICharSelectionPortrait>();
            portraits[i].PlayerPrefab = heroes[i];
            // Hidden before the root is activated, so the selection does not gather this portrait.
            if (i == hiddenPortrait) go.SetActive(false);
        }
        root.SetActive(true);
        host.Step();
        return (selection, portraits);
    }

    private static string Flags(UICharSelectionPortrait[] portraits) => string.Concat(portraits.Select(p => p.Selected ? "1" : "0"));

    private string Stored() => MenuChoices.selectedPlayer is { } hero ? hero.name : "none";

    // R and L press Right and Left, R- and R~ release and hold it, T2 taps portrait 2.
    [Theory]
    [InlineData("", "100", "Hero0")]
    [InlineData("R R", "001", "Hero2")]
    [InlineData("R R R", "000", "Hero2")]
    [InlineData("R R R R", "010", "Hero1")]
    [InlineData("L", "000", "Hero0")]
    [InlineData("L R", "010", "Hero1")]
    [InlineData("R L", "100", "Hero0")]
    [InlineData("T2", "101", "Hero2")]
    [InlineData("T2 R", "011", "Hero1")]
    [InlineData("R- R~ L- L~", "100", "Hero0")]
    public void Left_Right_and_taps_move_the_flag_and_the_stored_hero(string moves, string flags, string stored)
    {
        // Stepping past either end leaves no flag and keeps the stored hero; the next Right then
        // lands on portrait 1, as "R R R R" and "L R" show. A tap adds its flag without moving the
        // position: "T2" gives 101, and "T2 R" moves from 0 to 1, giving 011.
        var (_, portraits) = Screen();
        foreach (var move in moves.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // The character after T is turned into an index by subtracting '0'. For the arrows, a
            // bare letter is a press, and the last row shows that release and hold move nothing.
            if (move[0] == 'T') portraits[move[1] - '0'].OnClick();
            else Raise.Action(move[0] == 'R' ? "Right" : "Left", move.Length == 1 ? InputPhase.PRESS : move[1] == '-' ? InputPhase.RELEASE : InputPhase.HOLD);
        }
        Assert.Equal(flags, Flags(portraits));
        Assert.Equal(stored, Stored());
    }

    [Fact]
    public void A_locked_hero_can_be_looked_at_but_not_chosen_until_its_button_is_unlocked()
    {
        var (_, portraits) = Screen();
        // The button's interactable state is what locks a hero: Right moves the flag to portrait
        // 1, but Hero0 stays stored.
        portraits[1].GetComponent<Button>()!.interactable = false;
        Raise.Action("Right");
        Assert.Equal(("010", "Hero0"), (Flags(portraits), Stored()));

        portraits[1].GetComponent<Button>()!.interactable = true;
        portraits[1].OnClick();
        Assert.Equal("Hero1", Stored());
    }

    [Fact]
    public void Hidden_portraits_are_out_of_reach_and_a_hidden_screen_ignores_the_actions()
    {
        var (selection, portraits) = Screen(hiddenPortrait: 1);
        // The hidden portrait is missing from the list, so a single Right goes from Hero0 straight
        // to Hero2.
        Assert.Equal(new[] { portraits[0], portraits[2] }, selection.portraits);
        Raise.Action("Right");
        Assert.Equal("Hero2", Stored());

        // Left would otherwise bring back Hero0, so an unchanged Hero2 shows that the inactive
        // screen ignored the action.
        selection.gameObject.SetActive(false);
        Raise.Action("Left");
        Assert.Equal("Hero2", Stored());

        // With no selection screen in the scene a tap only flags its portrait.
        portraits[0].Selected = false;
        portraits[0].OnClick();
        Assert.True(portraits[0].Selected);
        Assert.Equal("Hero2", Stored());
    }
}
