namespace Brawler.Engine;

/// <summary>Submit (Enter, Space or the pad's south button) was pressed while this object was selected.</summary>
public interface ISubmitHandler : IEventSystemHandler
{
    void OnSubmit(BaseEventData eventData);
}
