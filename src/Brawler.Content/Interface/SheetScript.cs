using Brawler.Engine;

namespace Brawler.Content;

/// <summary>Runs steps of the interface look sheet at given frames after it starts.</summary>
internal sealed class SheetScript : Behaviour
{
    public readonly List<(int frame, Action step)> steps = new();

    private int frames;

    protected override void Update()
    {
        frames++;
        for (var i = 0; i < steps.Count; i++)
            if (steps[i].frame == frames) steps[i].step();
    }
}
