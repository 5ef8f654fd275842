namespace Brawler.Engine;

/// <summary>A direction (arrows, d-pad or stick) was pressed while this object was selected.</summary>
public interface IMoveHandler : IEventSystemHandler
{
    void OnMove(AxisEventData eventData);
}
