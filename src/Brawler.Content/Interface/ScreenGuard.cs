using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// Keeps a screen's buttons dead for a moment after it appears (real time: the game may be frozen behind it),
/// so the jump or punch that ended the fight does not also press the button that came up under it.
/// </summary>
public class ScreenGuard : Behaviour
{
    public CanvasGroup? group;
    public float delay = 0.6f;

    private float shownFor;

    protected override void OnEnable()
    {
        shownFor = 0f;
        if (group) group!.interactable = false;
    }

    protected override void Update()
    {
        if (!group || group!.interactable) return;
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= delay) group.interactable = true;
    }
}
