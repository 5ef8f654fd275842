using Brawler.Engine;

namespace Brawler.Content;

/// <summary>The clips of one fighter by name, in the order they were made (the controller's states follow it).</summary>
public sealed class ClipSet
{
    private readonly Dictionary<string, AnimationClip> _clips = new(StringComparer.Ordinal);
    private readonly List<AnimationClip> _ordered = new();

    /// <summary>Adds a clip under its own name (a later clip of the same name replaces the earlier).</summary>
    public AnimationClip Add(AnimationClip clip)
    {
        if (_clips.TryGetValue(clip.name, out var old)) _ordered.Remove(old);
        _clips[clip.name] = clip;
        _ordered.Add(clip);
        return clip;
    }

    /// <summary>The clip called <paramref name="name"/>.</summary>
    public AnimationClip this[string name] =>
        _clips.TryGetValue(name, out var c) ? c : throw new KeyNotFoundException("no clip named " + name);

    public bool Contains(string name) => _clips.ContainsKey(name);

    public IReadOnlyList<AnimationClip> all => _ordered;
}
