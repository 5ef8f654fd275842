namespace Brawler.Game.Tests.Platform;

/// <summary>Stands for the game behind an overlay: notes the frames in which it read a press of its keys or a click.</summary>
internal sealed class InputProbe : Behaviour
{
    public readonly List<int> pressedFrames = new();

    protected override void Update()
    {
        if (Input.GetKeyDown(KeyCode.Escape) || Input.GetKeyDown(KeyCode.Return) || Input.GetMouseButtonDown(0) || Input.anyKeyDown)
            pressedFrames.Add(Time.frameCount);
    }
}
