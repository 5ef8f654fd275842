namespace Brawler.Engine;

/// <summary>A pointer (mouse button or finger) went down on this object.</summary>
public interface IPointerDownHandler : IEventSystemHandler
{
    void OnPointerDown(PointerEventData eventData);
}
