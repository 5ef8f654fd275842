namespace Brawler.Engine;

/// <summary>A pointer pressed on this object started moving (past the drag threshold).</summary>
public interface IBeginDragHandler : IEventSystemHandler
{
    void OnBeginDrag(PointerEventData eventData);
}
