namespace Brawler.Engine;

/// <summary>Cancel (Escape or the pad's east button) was pressed while this object was selected.</summary>
public interface ICancelHandler : IEventSystemHandler
{
    void OnCancel(BaseEventData eventData);
}
