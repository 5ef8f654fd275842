namespace Brawler.Engine;

/// <summary>Base of every UI event handler interface; the event system calls handlers on enabled components of active objects.</summary>
public interface IEventSystemHandler
{
}
