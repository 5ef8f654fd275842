using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// The colourings an enemy of its kind can wear (the first is the kind's own). A level dresses each spawn in one of
/// them, so a gang of the same kind does not look like one man copied; only the figure's mesh changes, its bones,
/// clips and tuning stay the kind's.
/// </summary>
public sealed class EnemyColours : Behaviour
{
    public RigStyle[] styles = Array.Empty<RigStyle>();

    /// <summary>The colouring worn now (an index into <see cref="styles"/>).</summary>
    public int worn;

    // Every colouring is painted once for the whole game and shared by everyone wearing it.
    private static readonly Dictionary<string, (Mesh mesh, Mesh closeUp)> Painted = new(StringComparer.Ordinal);

    /// <summary>Dresses the enemy in colouring <paramref name="index"/> (taken round the list).</summary>
    public void Wear(int index)
    {
        if (styles.Length == 0) return;
        worn = ((index % styles.Length) + styles.Length) % styles.Length;
        // A level dresses its enemies while they still sleep, switched off until their wave.
        var rig = GetComponentInChildren<HumanoidRig>(true);
        var body = rig?.skinnedRenderer;
        if (rig is null || body is null) return;
        var style = styles[worn];
        if (!Painted.TryGetValue(style.name, out var meshes))
        {
            meshes = (HumanoidRig.BuildMesh(style), HumanoidRig.BuildMesh(style, closeUp: true));
            Painted[style.name] = meshes;
        }
        body.sharedMesh = meshes.mesh;
        body.closeUpMesh = meshes.closeUp;
        rig.style = style.Clone();
    }
}
