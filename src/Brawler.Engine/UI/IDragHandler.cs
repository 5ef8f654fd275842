namespace Brawler.Engine;

/// <summary>A pointer pressed on this object moved; also sent the moment a press starts a drag.</summary>
public interface IDragHandler : IEventSystemHandler
{
    void OnDrag(PointerEventData eventData);
}
