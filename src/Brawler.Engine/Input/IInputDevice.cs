namespace Brawler.Engine;

/// <summary>
/// A source of input. <see cref="Input"/> calls <see cref="Poll"/> once at the start of every frame, after
/// <see cref="InputState.BeginFrame"/> has cleared last frame's edges; the device writes what it holds now.
/// </summary>
public interface IInputDevice
{
    /// <summary>Writes this frame's keys, pads, pointer and touches into <paramref name="state"/>.</summary>
    void Poll(InputState state);

    /// <summary>True when the device can report touches (a touch screen, or a scripted device).</summary>
    bool touchSupported { get; }
}
