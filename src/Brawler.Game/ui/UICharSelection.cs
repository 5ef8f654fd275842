namespace Brawler.Game;

/// <summary>
/// The hero-selection screen: one portrait per hero, moved over with the "Left" and "Right" actions or picked
/// by a tap. Whatever is picked is at once the hero the stages spawn (<see cref="MenuChoices.selectedPlayer"/>);
/// there is no confirm step. The selection stops at both ends, it does not wrap. Its buttons can load scenes
/// through the scene-loader base.
/// </summary>
public class UICharSelection : UISceneLoader
{
    /// <summary>The active portraits under the screen, in hierarchy order, collected before the first frame.</summary>
    public UICharSelectionPortrait[] portraits = Array.Empty<UICharSelectionPortrait>();

    protected override void OnEnable()
    {
        InputManager.onInputEvent += OnInputEvent;
    }

    protected override void OnDisable()
    {
        InputManager.onInputEvent -= OnInputEvent;
    }

    protected override void Start()
    {
        portraits = GetComponentsInChildren<UICharSelectionPortrait>();
        // The first hero is stored on entry, even when the player changes nothing.
        if (portraits.Length > 0) portraits[0].OnClick();
    }

    public void SelectPlayer(GameObject? heroTemplate)
    {
        MenuChoices.selectedPlayer = heroTemplate;
    }

    public void OnInputEvent(string action, InputPhase phase)
    {
        if (phase != InputPhase.PRESS) return;
        if (action == "Left") SelectPrevious();
        else if (action == "Right") SelectNext();
    }

    /// <summary>The first flagged portrait in array order, or 0 when none is flagged.</summary>
    private int GetSelectedIndex()
    {
        for (var i = 0; i < portraits.Length; i++)
            if (portraits[i] && portraits[i].Selected) return i;
        return 0;
    }

    // At the first portrait the flag goes and nothing else happens: no portrait is flagged and the stored hero stays.
    private void SelectPrevious()
    {
        if (portraits.Length == 0) return;
        var i = GetSelectedIndex();
        portraits[i].Selected = false;
        if (i - 1 >= 0) portraits[i - 1].OnClick();
    }

    // At the last portrait likewise; the next move then starts again from index 0.
    private void SelectNext()
    {
        if (portraits.Length == 0) return;
        var i = GetSelectedIndex();
        portraits[i].Selected = false;
        if (i + 1 < portraits.Length) portraits[i + 1].OnClick();
    }

    internal int SelectedIndexForTests => GetSelectedIndex();
}
