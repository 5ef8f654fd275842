using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content.Tests;

/// <summary>
/// A headless host with the fighters' content registered, a flat street to stand on and every log line kept,
/// so a test can insist that nothing complained.
/// </summary>
public sealed class CharacterTestHost : IDisposable
{
    public readonly HeadlessHost host;
    public readonly List<string> log = new();

    public CharacterTestHost(float frameTime = 0.02f)
    {
        host = new HeadlessHost(frameTime);
        Debug.ConsoleEnabled = false;
        Debug.FileEnabled = false;
        Debug.LineWritten += Keep;
        PlayerPrefs.OpenInMemory();
        CharacterContent.Register();
    }

    private void Keep(string line) => log.Add(line);

    /// <summary>A wide slab of ground on the "Environment" layer, its top at y = 0.</summary>
    public GameObject Ground()
    {
        var ground = new GameObject("Ground") { layer = LayerMask.NameToLayer("Environment") };
        ground.transform.position = new Vector3(0f, -0.5f, 0f);
        var box = ground.AddComponent<BoxCollider>();
        box.size = new Vector3(60f, 1f, 20f);
        return ground;
    }

    public static GameObject Template(string name) =>
        Resources.Load<GameObject>(name) ?? throw new InvalidOperationException("no template named " + name);

    public static GameObject Spawn(string name, Vector3 at) => EngineObject.Instantiate(Template(name), at, Quaternion.Identity);

    public void Dispose()
    {
        Debug.LineWritten -= Keep;
        host.Dispose();
    }
}
