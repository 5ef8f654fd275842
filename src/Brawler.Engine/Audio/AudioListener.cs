namespace Brawler.Engine;

/// <summary>
/// The ears of the scene, usually on the main camera: 3D sources are heard from its position,
/// with its right vector as the right ear. When several are enabled the most recently enabled
/// one hears.
/// </summary>
public sealed class AudioListener : Behaviour
{
    /// <summary>Master volume of everything heard, 0..1.</summary>
    public static float volume
    {
        get => AudioSystem.ListenerVolume;
        set => AudioSystem.ListenerVolume = value;
    }

    /// <summary>The listener that hears the scene now, or null.</summary>
    public static AudioListener? current => AudioSystem.Listener;

    protected override void OnEnable() => AudioSystem.AddListener(this);

    protected override void OnDisable() => AudioSystem.RemoveListener(this);

    internal override void OnRemoved() => AudioSystem.RemoveListener(this);
}
