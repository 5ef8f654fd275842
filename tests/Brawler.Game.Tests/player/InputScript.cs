namespace Brawler.Game.Tests;

/// <summary>
/// Stands in for the input manager's frame update: what is queued runs inside the next frame's Update, before
/// the hero's own Update (it is created first), so events reach the hero at the same point of the frame as in play.
/// </summary>
internal sealed class InputScript : Behaviour
{
    private readonly Queue<Action> frames = new();

    public static InputScript Create() => new GameObject("InputScript").AddComponent<InputScript>();

    public InputScript Next(Action frame)
    {
        frames.Enqueue(frame);
        return this;
    }

    protected override void Update()
    {
        if (frames.Count > 0) frames.Dequeue()();
    }
}
