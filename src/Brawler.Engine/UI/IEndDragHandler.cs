namespace Brawler.Engine;

/// <summary>A drag started on this object ended (the pointer went up).</summary>
public interface IEndDragHandler : IEventSystemHandler
{
    void OnEndDrag(PointerEventData eventData);
}
