namespace Brawler.Game;

/// <summary>
/// One hero's portrait button on the hero-selection screen. Choosing it flags it and makes its hero the one the
/// stages spawn; a hero still locked in the shop (its button not interactable) is flagged, so it can be looked
/// at, but not made the hero.
/// </summary>
public class UICharSelectionPortrait : Behaviour
{
    /// <summary>This portrait is the current selection.</summary>
    public bool Selected;

    /// <summary>The hero template a stage places for this portrait.</summary>
    public GameObject? PlayerPrefab;

    /// <summary>True when the hero can be chosen: no button on the portrait, or one the shop made interactable.</summary>
    public bool IsChoosable
    {
        get
        {
            var button = GetComponent<Button>();
            return !button || button!.interactable;
        }
    }

    /// <summary>The portrait's button; the selection's Left and Right come here too. Other portraits' flags stay as they are.</summary>
    public void OnClick()
    {
        Selected = true;
        if (!IsChoosable) return;
        var selection = FindObjectOfType<UICharSelection>();
        if (selection) selection!.SelectPlayer(PlayerPrefab);
    }
}
