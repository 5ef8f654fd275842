namespace Brawler.Engine;

/// <summary>A selectable that runs <see cref="onClick"/> when clicked, tapped or submitted (Enter, Space, pad south).</summary>
public class Button : Selectable, IPointerClickHandler, ISubmitHandler
{
    /// <summary>What the button does.</summary>
    public UIEvent onClick = new();

    public virtual void OnPointerClick(PointerEventData eventData)
    {
        if (eventData.button != PointerButton.Left) return;
        Press();
    }

    public virtual void OnSubmit(BaseEventData eventData)
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        FlashPressed();
        Press();
    }

    private void Press()
    {
        if (!isActiveAndEnabled || !IsInteractable()) return;
        onClick.Invoke();
    }
}
