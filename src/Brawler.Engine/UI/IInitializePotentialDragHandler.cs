namespace Brawler.Engine;

/// <summary>Asked when a press may become a drag, before any drag event (to switch off the drag threshold, say).</summary>
public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    void OnInitializePotentialDrag(PointerEventData eventData);
}
