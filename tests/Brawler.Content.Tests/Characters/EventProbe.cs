using Brawler.Engine;

namespace Brawler.Content.Tests;

/// <summary>Sits on a unit's model beside the animator and counts the animation messages that reach it.</summary>
public sealed class EventProbe : Behaviour
{
    public int hits;
    public int readies;
    public readonly List<string> sounds = new();

    public void Check4Hit() => hits++;

    public void Ready() => readies++;

    public void PlaySFX(string name) => sounds.Add(name);
}
