using System.Numerics;
using Brawler.Engine;

namespace Brawler.Content;

/// <summary>
/// A sheet of falling rain: a see-through quad of streaks whose print slides down every frame. A few of them at
/// different depths and speeds read as a downpour for the cost of a few quads.
/// </summary>
public class RainCurtain : Behaviour
{
    /// <summary>The sheet's own copy of the rain look (its offset moves).</summary>
    public Material? material;

    /// <summary>Prints per second the streaks fall.</summary>
    public float speed = 1.6f;

    /// <summary>Sideways drift with the wind, in prints per second.</summary>
    public float drift = 0.08f;

    protected override void Update()
    {
        if (material is null) return;
        var o = material.mainTextureOffset;
        // Wrapped so the number stays small however long the level runs.
        material.mainTextureOffset = new Vector2((o.X + drift * Time.deltaTime) % 1f, (o.Y + speed * Time.deltaTime) % 1f);
    }

    /// <summary>A quad facing the camera, <paramref name="width"/> by <paramref name="height"/>, its print repeated <paramref name="repeats"/> times.</summary>
    public static Mesh Sheet(float width, float height, Vector2 repeats)
    {
        var b = new MeshBuilder();
        float hw = width * 0.5f, hh = height * 0.5f;
        int a = b.AddVertex(new Vector3(hw, -hh, 0f), Vector3.UnitZ, new Vector2(0f, 0f));
        b.AddVertex(new Vector3(-hw, -hh, 0f), Vector3.UnitZ, new Vector2(repeats.X, 0f));
        b.AddVertex(new Vector3(-hw, hh, 0f), Vector3.UnitZ, new Vector2(repeats.X, repeats.Y));
        b.AddVertex(new Vector3(hw, hh, 0f), Vector3.UnitZ, new Vector2(0f, repeats.Y));
        b.AddQuadFacingNormals(a, a + 1, a + 2, a + 3);
        return b.ToMesh("Rain");
    }

    private static Texture? _streaks;

    /// <summary>Thin pale streaks on nothing, tall and slanted a touch, the same pixels on every run.</summary>
    public static Texture Streaks
    {
        get
        {
            if (_streaks is not null) return _streaks;
            const int W = 256, H = 256;
            var t = new Texture(W, H, "RainStreaks") { filterMode = FilterMode.Bilinear };
            var random = new System.Random(73);
            for (var i = 0; i < 260; i++)
            {
                int x = random.Next(W), y = random.Next(H), length = 14 + random.Next(24);
                var alpha = 0.5f + 0.5f * (float)random.NextDouble();
                for (var k = 0; k < length; k++)
                {
                    // Brightest at the head, fading up the tail.
                    var a = alpha * (1f - k / (float)length);
                    var px = x + k / 10;
                    var current = t.GetPixel(px, y + k);
                    var value = Math.Max(current.a, (byte)(Math.Clamp(a, 0f, 1f) * 255f));
                    t.SetPixel(px, y + k, new Color32(220, 230, 255, value));
                }
            }
            t.Apply();
            return _streaks = t;
        }
    }
}
