/*
 * Builds the breakable props in code and hands them out by name. Register ties six names to the
 * Build methods; Get turns a PropKind into a name, registers when that name is missing and loads
 * the template. A prop starts in Prop (collider, breaking behaviour, shadow) and gets its one
 * coloured mesh from Model; debris starts in Burst and is filled by Piece. Prop loads its debris
 * by name, so the debris must be registered by the time a prop is built.
 */
using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The breakable props and what is left of them: "Crate", "Barrel" and "TrashBin", each with its debris
/// ("CrateDebris", "BarrelDebris", "TrashBinDebris"). Chunky and outlined like the fighters, so they read as
/// things to hit rather than as scenery.
/// </summary>
public static class PropTemplates
{
    public const string Crate = "Crate";
    public const string Barrel = "Barrel";
    public const string TrashBin = "TrashBin";
    public const string CrateDebris = "CrateDebris";
    public const string BarrelDebris = "BarrelDebris";
    public const string TrashBinDebris = "TrashBinDebris";

    private static readonly Color Planks = new(0.8f, 0.58f, 0.34f);
    private static readonly Color Beams = new(0.5f, 0.34f, 0.2f);
    private static readonly Color Drum = new(0.72f, 0.16f, 0.12f);
    private static readonly Color DrumRib = new(0.45f, 0.09f, 0.08f);
    private static readonly Color Zinc = new(0.58f, 0.62f, 0.64f);
    private static readonly Color ZincDark = new(0.38f, 0.41f, 0.44f);

    private static Material? _propWood, _propMetal, _debris;

    /// <summary>
    /// Made on first use, so LevelMaterials.Wood is not read before a crate needs it, then shared.
    /// The base stays white because planks and beams are coloured in the mesh builder.
    /// </summary>
    private static Material PropWood => _propWood ??= new Material("PropWood", Color.white, LevelMaterials.Wood.mainTexture) { rim = 0.6f, outlineWidth = 0.025f };

    private static Material PropMetal => _propMetal ??= new Material("PropMetal", Color.white) { rim = 0.7f, outlineWidth = 0.025f };

    private static Material Debris => _debris ??= new Material("Debris", Color.white) { rim = 0.5f, outlineWidth = 0f };

    public static void Register()
    {
        // Debris names go in before the props, because Prop looks its debris up by name; in this
        // order the lookup works from the moment a prop can be requested.
        Resources.RegisterFactory(CrateDebris, BuildCrateDebris);
        Resources.RegisterFactory(BarrelDebris, BuildBarrelDebris);
        Resources.RegisterFactory(TrashBinDebris, BuildBinDebris);
        Resources.RegisterFactory(Crate, BuildCrate);
        Resources.RegisterFactory(Barrel, BuildBarrel);
        Resources.RegisterFactory(TrashBin, BuildBin);
    }

    /// <summary>The template for a kind of prop (registered on first use if the content was not).</summary>
    public static GameObject Get(PropKind kind)
    {
        // Any kind without a case of its own becomes a crate, so a new PropKind needs an arm here
        // as well as a factory.
        var name = kind switch { PropKind.Barrel => Barrel, PropKind.TrashBin => TrashBin, _ => Crate };
        // Looking for the one name is enough, since Register puts in all six together.
        if (!Resources.Contains(name)) Register();
        return Resources.Load<GameObject>(name)!;
    }

    private static GameObject Prop(string name, Vector3 size, string sound, string debris)
    {
        var go = GameObject.CreateTemplate(name);
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        // Half the height up, so the collider stands on the origin: a barrel 1 high gets its
        // centre at 0.5 and spans 0 to 1.
        box.center = new Vector3(0f, size.Y * 0.5f, 0f);
        var breakable = go.AddComponent<BreakableObject>();
        breakable.hitSFX = sound;
        breakable.destroyedGO = Resources.Load<GameObject>(debris);
        breakable.orientToImpactDir = true;
        breakable.destroyOnHit = true;
        breakable.spawnChance = 0f;

        var shadow = new GameObject("Shadow", go.transform);
        shadow.transform.localPosition = new Vector3(0f, 0.015f, 0f);
        shadow.transform.localScale = new Vector3(size.X * 1.5f, 1f, size.Z * 1.5f);
        var r = shadow.AddComponent<MeshRenderer>();
        r.mesh = BlobShadow.DiscMesh;
        r.sharedMaterial = Material.BlobShadow;
        r.castShadows = false;
        return go;
    }

    private static void Model(GameObject prop, Mesh mesh, Material look)
    {
        var model = new GameObject("Model", prop.transform);
        var r = model.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = look;
    }

    private static GameObject BuildCrate()
    {
        const float s = 0.9f;
        var go = Prop(Crate, new Vector3(s, s, s), "BreakWood", CrateDebris);
        var b = new MeshBuilder { color = Planks };
        MeshFactory.AddRoundedBox(b, new Vector3(0f, s * 0.5f, 0f), new Vector3(s - 0.04f, s - 0.04f, s - 0.04f), 0.03f, 2);
        // A frame of darker beams along every edge.
        b.color = Beams;
        // This is 0.4 for the 0.9 crate. A beam 0.13 thick centred there reaches 0.465, past the
        // planks at 0.43, so the frame stands proud of them.
        var h = s * 0.5f - 0.05f;
        const float t = 0.13f;
        // Four passes with i and j at -1 or 1, three beams each, make the twelve edges: one
        // upright, one along x, one along z. For the last beam j picks top or bottom instead of
        // front or back.
        for (var i = -1; i <= 1; i += 2)
            for (var j = -1; j <= 1; j += 2)
            {
                MeshFactory.AddBox(b, new Vector3(i * h, s * 0.5f, j * h), new Vector3(t, s, t));
                MeshFactory.AddBox(b, new Vector3(0f, s * 0.5f + i * h, j * h), new Vector3(s, t, t));
                MeshFactory.AddBox(b, new Vector3(i * h, s * 0.5f + j * h, 0f), new Vector3(t, t, s));
            }
        // The diagonal brace on the sides that face the street and the camera.
        MeshFactory.AddBox(b, new Vector3(0f, s * 0.5f, h + 0.02f), new Vector3(0.11f, s * 1.2f, 0.05f));
        b.AddOutlineShell();
        Model(go, b.ToMesh("Crate"), PropWood);
        return go;
    }

    private static GameObject BuildBarrel()
    {
        var go = Prop(Barrel, new Vector3(0.72f, 1f, 0.72f), "BreakMetal", BarrelDebris);
        var b = new MeshBuilder { color = Drum };
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.5f, 0f), 0.35f, 0.35f, 0.98f, 18);
        b.color = DrumRib;
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.32f, 0f), 0.365f, 0.365f, 0.05f, 18);
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.68f, 0f), 0.365f, 0.365f, 0.05f, 18);
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.98f, 0f), 0.36f, 0.36f, 0.04f, 18);
        b.color = new Color(0.95f, 0.85f, 0.2f);
        // A hazard band painted round the middle.
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.5f, 0f), 0.355f, 0.355f, 0.12f, 18, caps: false);
        b.AddOutlineShell();
        Model(go, b.ToMesh("Barrel"), PropMetal);
        return go;
    }

    private static GameObject BuildBin()
    {
        var go = Prop(TrashBin, new Vector3(0.66f, 0.95f, 0.66f), "BreakMetal", TrashBinDebris);
        var b = new MeshBuilder { color = Zinc };
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.42f, 0f), 0.27f, 0.32f, 0.84f, 16);
        b.color = ZincDark;
        // Hoops at 0.2, 0.45 and 0.7 with radii 0.3, 0.315 and 0.33: they widen going up to stay
        // just outside the flaring body.
        for (var i = 0; i < 3; i++) MeshFactory.AddCylinder(b, new Vector3(0f, 0.2f + i * 0.25f, 0f), 0.3f + i * 0.015f, 0.3f + i * 0.015f, 0.04f, 16, caps: false);
        b.color = Zinc * 0.9f;
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.87f, 0f), 0.35f, 0.33f, 0.07f, 16);
        MeshFactory.AddCylinder(b, new Vector3(0f, 0.92f, 0f), 0.2f, 0.06f, 0.06f, 12);
        b.color = ZincDark;
        MeshFactory.AddBox(b, new Vector3(0f, 0.98f, 0f), new Vector3(0.24f, 0.05f, 0.06f));
        b.AddOutlineShell();
        Model(go, b.ToMesh("TrashBin"), PropMetal);
        return go;
    }

    private static GameObject Burst(string name, float lifetime)
    {
        var go = GameObject.CreateTemplate(name);
        go.AddComponent<DebrisBurst>().lifetime = lifetime;
        // A little longer than the burst itself, 1.5 for the crate's 1.4, so that the object is
        // not removed before the burst has run its time.
        go.AddComponent<TimeToLive>().LifeTime = lifetime + 0.1f;
        return go;
    }

    private static void Piece(GameObject burst, Mesh mesh, Color colour, Vector3 position, Vector3 size, Vector3 euler)
    {
        var piece = new GameObject("Piece", burst.transform);
        piece.transform.localPosition = position;
        piece.transform.localRotation = Quat.Euler(euler.X, euler.Y, euler.Z);
        piece.transform.localScale = size;
        var r = piece.AddComponent<MeshRenderer>();
        r.mesh = mesh;
        r.sharedMaterial = LevelMaterials.Tinted(Debris, colour);
        r.castShadows = false;
    }

    private static GameObject BuildCrateDebris()
    {
        var go = Burst(CrateDebris, 1.4f);
        var box = SceneryKit.UnitBox;
        for (var i = 0; i < 6; i++)
        {
            var y = 0.15f + i * 0.13f;
            var side = (i & 1) == 0 ? 1f : -1f;
            // With i from 0 to 5 the boards climb from 0.15 to 0.8, swap sides each time and go
            // through three depths; 0 and 3 are beams. The turns grow with i too, so the heap
            // looks random yet is the same on each build.
            Piece(go, box, i % 3 == 0 ? Beams : Planks, new Vector3(side * 0.2f, y, (i % 3 - 1) * 0.25f), new Vector3(0.8f, 0.1f, 0.05f),
                new Vector3(0f, i * 40f, i * 15f));
        }
        for (var i = 0; i < 5; i++)
            Piece(go, box, Planks * 0.9f, new Vector3((i - 2) * 0.15f, 0.5f, (i % 2) * 0.2f - 0.1f), new Vector3(0.14f, 0.12f, 0.1f),
                new Vector3(i * 30f, i * 50f, 0f));
        return go;
    }

    private static GameObject BuildBarrelDebris()
    {
        var go = Burst(BarrelDebris, 1.5f);
        var box = SceneryKit.UnitBox;
        for (var i = 0; i < 6; i++)
        {
            // Six staves 60 degrees apart on a circle of radius 0.3. The yaw of 90 minus the angle
            // turns the thin z side outward: at 60 degrees the stave stands at x 0.15, z 0.26 and
            // is turned by 30, so it follows the drum's wall.
            var a = i * MathF.Tau / 6f;
            Piece(go, box, i % 2 == 0 ? Drum : DrumRib, new Vector3(MathF.Cos(a) * 0.3f, 0.3f + (i % 3) * 0.2f, MathF.Sin(a) * 0.3f),
                new Vector3(0.3f, 0.42f, 0.04f), new Vector3(0f, -a * Mathf.Rad2Deg + 90f, 0f));
        }
        Piece(go, SceneryKit.UnitCylinder, DrumRib, new Vector3(0f, 0.95f, 0f), new Vector3(0.66f, 0.04f, 0.66f), Vector3.Zero);
        return go;
    }

    private static GameObject BuildBinDebris()
    {
        var go = Burst(TrashBinDebris, 1.5f);
        var box = SceneryKit.UnitBox;
        Piece(go, SceneryKit.UnitCylinder, Zinc, new Vector3(0f, 0.9f, 0f), new Vector3(0.66f, 0.06f, 0.66f), Vector3.Zero);
        for (var i = 0; i < 3; i++)
            Piece(go, box, ZincDark, new Vector3((i - 1) * 0.22f, 0.4f, 0.05f * i), new Vector3(0.32f, 0.5f, 0.03f), new Vector3(0f, i * 60f, 10f));
        // What was inside: paper, a bottle, a can.
        var rubbish = new[] { new Color(0.9f, 0.9f, 0.85f), new Color(0.2f, 0.55f, 0.3f), new Color(0.85f, 0.3f, 0.2f), new Color(0.55f, 0.45f, 0.3f) };
        // Six bits from four colours: the remainder wraps the index, so pieces 4 and 5 repeat the
        // first two. Odd ones are 0.2 tall and sit higher, even ones 0.1.
        for (var i = 0; i < 6; i++)
            Piece(go, box, rubbish[i % rubbish.Length], new Vector3((i - 2.5f) * 0.1f, 0.55f + (i % 2) * 0.15f, (i % 3 - 1) * 0.15f),
                new Vector3(0.14f, 0.1f + (i % 2) * 0.1f, 0.12f), new Vector3(i * 25f, i * 70f, i * 10f));
        return go;
    }
}
