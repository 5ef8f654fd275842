using System.Numerics;

namespace Brawler.Engine;

/// <summary>
/// Builds chunky humanoid figures: a hierarchy of bone transforms under a model object (named as the animation
/// clips expect) and one mesh skinned to them, drawn in a single call with a dark outline shell. In the rest pose
/// the figure stands upright facing +Z (its left hand on -X), arms hanging, every bone's local rotation identity.
/// The component stays on the model object and finds bones by name.
/// </summary>
public sealed class HumanoidRig : Component
{
    public const string Hips = HumanoidBones.Hips;
    public const string Spine = HumanoidBones.Spine;
    public const string Chest = HumanoidBones.Chest;
    public const string Neck = HumanoidBones.Neck;
    public const string Head = HumanoidBones.Head;
    public const string ShoulderL = HumanoidBones.ShoulderL;
    public const string UpperArmL = HumanoidBones.UpperArmL;
    public const string LowerArmL = HumanoidBones.LowerArmL;
    public const string HandL = HumanoidBones.HandL;
    public const string ShoulderR = HumanoidBones.ShoulderR;
    public const string UpperArmR = HumanoidBones.UpperArmR;
    public const string LowerArmR = HumanoidBones.LowerArmR;
    public const string HandR = HumanoidBones.HandR;
    public const string WeaponSlot = HumanoidBones.WeaponSlot;
    public const string ThighL = HumanoidBones.ThighL;
    public const string ShinL = HumanoidBones.ShinL;
    public const string FootL = HumanoidBones.FootL;
    public const string ThighR = HumanoidBones.ThighR;
    public const string ShinR = HumanoidBones.ShinR;
    public const string FootR = HumanoidBones.FootR;

    /// <summary>Every bone name; a bone's index here is its index in <see cref="bones"/> and in the mesh.</summary>
    public static readonly string[] BoneNames =
    {
        Hips, Spine, Chest, Neck, Head,
        ShoulderL, UpperArmL, LowerArmL, HandL,
        ShoulderR, UpperArmR, LowerArmR, HandR, WeaponSlot,
        ThighL, ShinL, FootL, ThighR, ShinR, FootR,
    };

    private static readonly Dictionary<string, (Mesh mesh, Mesh closeUp, Material material)> Cache = new();

    /// <summary>The look it was built from.</summary>
    public RigStyle? style;

    /// <summary>The bones in <see cref="BoneNames"/> order.</summary>
    public Transform[] bones = Array.Empty<Transform>();

    public SkinnedMeshRenderer? skinnedRenderer;

    /// <summary>The bone of that name, or null.</summary>
    public Transform? GetBone(string boneName)
    {
        int i = Array.IndexOf(BoneNames, boneName);
        return i >= 0 && i < bones.Length ? bones[i] : null;
    }

    /// <summary>
    /// Builds a figure under <paramref name="model"/> (the unit's model child; its position is the feet): the
    /// Hips bone and all bones below it, a <see cref="SkinnedMeshRenderer"/> and this component on the model.
    /// Figures of equal styles share one mesh and material.
    /// </summary>
    public static HumanoidRig Build(Transform model, RigStyle style)
    {
        var layout = new Layout(style);
        var bones = new Transform[BoneNames.Length];
        Transform Bone(string boneName, Transform parent, Vector3 local)
        {
            var go = new GameObject(boneName, parent);
            go.transform.localPosition = local;
            bones[Array.IndexOf(BoneNames, boneName)] = go.transform;
            return go.transform;
        }

        var L = layout;
        var hips = Bone(Hips, model, new Vector3(0f, L.hipY, 0f));
        var spine = Bone(Spine, hips, new Vector3(0f, L.spineUp, 0f));
        var chest = Bone(Chest, spine, new Vector3(0f, L.chestUp, 0f));
        var neck = Bone(Neck, chest, new Vector3(0f, L.neckUp, 0f));
        Bone(Head, neck, new Vector3(0f, L.headUp, 0f));
        for (int side = 0; side < 2; side++)
        {
            // The figure's left is -X when it faces +Z.
            float sx = side == 0 ? -1f : 1f;
            var shoulder = Bone(side == 0 ? ShoulderL : ShoulderR, chest, new Vector3(sx * L.shoulderX, L.shoulderY, 0f));
            var upper = Bone(side == 0 ? UpperArmL : UpperArmR, shoulder, new Vector3(sx * L.shoulderOut, -L.shoulderDrop, 0f));
            var lower = Bone(side == 0 ? LowerArmL : LowerArmR, upper, new Vector3(0f, -L.upperArm, 0f));
            var hand = Bone(side == 0 ? HandL : HandR, lower, new Vector3(0f, -L.lowerArm, 0f));
            if (side == 1) Bone(WeaponSlot, hand, new Vector3(0f, -L.fist * 0.5f, 0f));
            var thigh = Bone(side == 0 ? ThighL : ThighR, hips, new Vector3(sx * L.hipX, -L.hipsUp, 0f));
            var shin = Bone(side == 0 ? ShinL : ShinR, thigh, new Vector3(0f, -L.thigh, 0f));
            Bone(side == 0 ? FootL : FootR, shin, new Vector3(0f, -L.shin, 0f));
        }

        var key = style.Key();
        if (!Cache.TryGetValue(key, out var built))
        {
            built = (BuildMesh(style, L, false), BuildMesh(style, L, true), new Material(style.name, Color.white)
            {
                outlineWidth = style.outline * style.height,
                outlineDarkness = 0.18f,
                rim = 1f,
            });
            Cache[key] = built;
        }

        var smr = model.gameObject.AddComponent<SkinnedMeshRenderer>();
        smr.sharedMesh = built.mesh;
        smr.closeUpMesh = built.closeUp;
        smr.sharedMaterial = built.material;
        smr.bones = bones;
        smr.rootBone = hips;
        smr.boundsRadius = style.height * 0.75f;
        var rig = model.gameObject.AddComponent<HumanoidRig>();
        rig.style = style.Clone();
        rig.bones = bones;
        rig.skinnedRenderer = smr;
        return rig;
    }

    /// <summary>
    /// The mesh alone (bone-local vertices, bone index in uv2.x), for tests and tools. The standard mesh is made for
    /// figures at play distance (100-250 pixels tall); <paramref name="closeUp"/> adds rounder shapes and face detail
    /// for menus and close shots.
    /// </summary>
    public static Mesh BuildMesh(RigStyle style, bool closeUp = false) => BuildMesh(style, new Layout(style), closeUp);

    private static int B(string boneName) => Array.IndexOf(BoneNames, boneName);

    private static Mesh BuildMesh(RigStyle s, Layout L, bool fine)
    {
        var b = new MeshBuilder();
        float k = L.k;
        const int seg = 1;
        // Without an outline the shells are left out altogether, which saves about a third of the vertices.
        bool shells = s.outline > 0f;

        void Begin(string bone, Color c)
        {
            b.uv2 = new Vector2(B(bone), 0f);
            b.color = c;
        }

        // Each outlined part is added twice: in detail for the body, coarsely for the shell (it is one dark colour
        // and only its silhouette shows), which keeps a figure to a few thousand triangles.
        void RBox(string bone, Color c, Vector3 center, Vector3 size, float roundness, bool outline = true, int segments = seg)
        {
            Begin(bone, c);
            float r = MathF.Min(size.X, MathF.Min(size.Y, size.Z)) * 0.5f * roundness;
            // Big shapes (head, hair) get true rounding; everything else a bevelled block.
            if (segments > 1) MeshFactory.AddRoundedBox(b, center, size, r, fine ? segments : 1);
            else MeshFactory.AddBevelBox(b, center, size, r);
            if (!outline || !shells) return;
            b.shell = true;
            MeshFactory.AddBevelBox(b, center, size, r);
            b.shell = false;
        }

        void Block(string bone, Color c, in Matrix4x4 m)
        {
            Begin(bone, c);
            b.Append(UnitCube, m, b.color);
        }

        void Capsule(string bone, Color c, float top, float bottom, float radius, bool outline = true, float z = 0f)
        {
            Begin(bone, c);
            float len = MathF.Max(top - bottom + radius * 2f, radius * 2f);
            var center = new Vector3(0f, (top + bottom) * 0.5f, z);
            MeshFactory.AddCapsule(b, center, radius, len, fine ? 2 : 1, fine ? 7 : 6);
            if (!outline || !shells) return;
            b.shell = true;
            MeshFactory.AddCapsule(b, center, radius, len, 1, fine ? 6 : 5);
            b.shell = false;
        }

        void Ball(string bone, Color c, Vector3 center, Vector3 radii, bool outline, int rings = 5, int slices = 8)
        {
            Begin(bone, c);
            var m = Matrix4x4.CreateScale(radii) * Matrix4x4.CreateTranslation(center);
            b.Append(fine ? Sphere(rings, slices) : Sphere(Math.Max(3, rings - 1), Math.Max(5, slices - 2)), m, b.color);
            if (!outline || !shells) return;
            b.shell = true;
            b.Append(Sphere(3, fine ? 6 : 5), m, b.color);
            b.shell = false;
        }

        void Piece(string bone, Color c, Mesh unit, in Matrix4x4 m, Mesh? coarse)
        {
            Begin(bone, c);
            b.Append(unit, m, b.color);
            if (coarse is null || !shells) return;
            b.shell = true;
            b.Append(coarse, m, b.color);
            b.shell = false;
        }

        var dark = new Color(0.06f, 0.05f, 0.07f);
        var sleeve = s.top;
        bool longSleeves = s.topStyle is TopStyle.Jacket or TopStyle.Hoodie;
        bool shortSleeves = s.topStyle == TopStyle.TShirt;
        bool gi = s.topStyle == TopStyle.Gi;
        bool bare = s.topStyle == TopStyle.Bare;
        var torso = bare ? s.skin : s.top;
        var handColor = s.gloves ? Shade(s.accent, 0.85f) : s.skin;

        // ---- legs and feet ----
        foreach (var (thigh, shin, foot) in new[] { (ThighL, ShinL, FootL), (ThighR, ShinR, FootR) })
        {
            if (s.shorts)
            {
                // Shorts to mid thigh, a little loose; bare knees and shins below.
                Capsule(thigh, s.skin, -L.thigh * 0.4f, -L.thigh, L.thighR * 0.9f);
                Capsule(thigh, s.bottom, 0f, -L.thigh * 0.5f, L.thighR * 1.1f);
                Capsule(shin, s.skin, 0f, -L.shin + L.shinR * 0.5f, L.shinR * 0.92f);
            }
            else
            {
                Capsule(thigh, s.bottom, 0f, -L.thigh, L.thighR);
                Capsule(shin, s.bottom, 0f, -L.shin + L.shinR * 0.5f, L.shinR);
            }
            // Shoe: a big rounded block reaching forward, on a darker sole.
            var shoe = new Vector3(L.footW, L.footH, L.footL);
            RBox(foot, s.shoes, new Vector3(0f, -L.ankle + L.footH * 0.62f, L.footL * 0.5f - L.footBack), shoe, 0.9f);
            RBox(foot, Shade(s.shoes, 0.45f), new Vector3(0f, -L.ankle + L.footH * 0.12f, L.footL * 0.5f - L.footBack),
                new Vector3(L.footW * 1.06f, L.footH * 0.26f, L.footL * 1.04f), 0.6f, false);
        }

        // ---- pelvis, waist, chest ----
        RBox(Hips, s.bottom, new Vector3(0f, -0.005f * k, 0f), new Vector3(L.pelvisW, 0.11f * k, L.pelvisD), 0.9f);
        RBox(Hips, s.accent, new Vector3(0f, 0.04f * k, 0f), new Vector3(L.pelvisW * 1.015f, 0.034f * k, L.pelvisD * 1.02f), 0.9f, false);
        // The waist reaches up into the chest's rounded bottom so the torso reads as one piece.
        RBox(Spine, torso, new Vector3(0f, 0.075f * k, s.belly * 0.012f * k), new Vector3(L.waistW, 0.17f * k, L.waistD + s.belly * 0.035f * k), 0.7f);
        if (s.belly > 0f)
            Ball(Spine, torso, new Vector3(0f, 0.045f * k, L.waistD * 0.28f + s.belly * 0.02f * k),
                new Vector3(L.waistW * 0.48f, 0.075f * k, (0.05f + s.belly * 0.04f) * k), true);
        {
            var size = new Vector3(L.chestW, 0.2f * k, L.chestD);
            var chest = MeshFactory.Taper(MeshFactory.RoundedBox(size, L.chestD * 0.45f, fine ? 2 : 1), L.waistW / L.chestW * 1.02f, 0.95f);
            var coarse = MeshFactory.Taper(MeshFactory.BevelBox(size, L.chestD * 0.45f), L.waistW / L.chestW * 1.02f, 0.95f);
            Piece(Chest, torso, chest, Matrix4x4.CreateTranslation(0f, 0.085f * k, 0f), coarse);
        }
        if (s.topStyle == TopStyle.Jacket)
        {
            // Open jacket: the shirt shows down the front in the accent colour.
            RBox(Chest, s.accent, new Vector3(0f, 0.1f * k, L.chestD * 0.5f - 0.004f * k), new Vector3(L.chestW * 0.26f, 0.15f * k, 0.02f * k), 0.6f, false);
            RBox(Chest, Shade(s.top, 0.8f), new Vector3(0f, 0.178f * k, -0.005f * k), new Vector3(L.chestW * 0.62f, 0.035f * k, L.chestD * 0.9f), 0.8f, false);
        }
        else if (s.topStyle == TopStyle.TShirt)
        {
            // A print on the chest in the accent colour.
            RBox(Chest, s.accent, new Vector3(0f, 0.1f * k, L.chestD * 0.5f - 0.002f * k), new Vector3(L.chestW * 0.34f, 0.06f * k, 0.02f * k), 0.6f, false);
        }
        else if (s.topStyle == TopStyle.Hoodie)
        {
            // The hood lies in a thick roll behind the neck; drawstrings and the front pocket in the accent colour.
            RBox(Chest, Shade(s.top, 0.88f), new Vector3(0f, 0.19f * k, -L.chestD * 0.3f), new Vector3(L.chestW * 0.66f, 0.075f * k, L.chestD * 0.62f), 0.95f);
            RBox(Chest, s.accent, new Vector3(0f, 0.03f * k, L.chestD * 0.5f - 0.004f * k), new Vector3(L.chestW * 0.5f, 0.055f * k, 0.022f * k), 0.6f, false);
            for (int d = -1; d <= 1; d += 2)
                Block(Chest, s.accent, Matrix4x4.CreateScale(0.009f * k, 0.055f * k, 0.01f * k) *
                                       Matrix4x4.CreateTranslation(d * 0.022f * k, 0.135f * k, L.chestD * 0.5f + 0.002f * k));
        }
        else if (gi)
        {
            // Crossed lapels over a V of bare chest, and a belt knotted in front with its ends hanging.
            RBox(Chest, s.skin, new Vector3(0f, 0.15f * k, L.chestD * 0.5f - 0.006f * k), new Vector3(L.chestW * 0.24f, 0.07f * k, 0.02f * k), 0.6f, false);
            var lapel = Color.Lerp(s.top, new Color(1f, 1f, 1f), 0.45f);
            for (int d = -1; d <= 1; d += 2)
                Block(Chest, lapel, Matrix4x4.CreateScale(0.022f * k, 0.17f * k, 0.014f * k) * Matrix4x4.CreateRotationZ(d * 0.5f) *
                                    Matrix4x4.CreateTranslation(d * 0.028f * k, 0.11f * k, L.chestD * 0.5f + 0.001f * k));
            float beltD = L.waistD + s.belly * 0.035f * k;
            RBox(Spine, s.accent, new Vector3(0f, 0.015f * k, s.belly * 0.012f * k), new Vector3(L.waistW * 1.08f, 0.036f * k, beltD * 1.1f), 0.7f);
            for (int d = -1; d <= 1; d += 2)
                Block(Spine, s.accent, Matrix4x4.CreateScale(0.016f * k, 0.075f * k, 0.012f * k) * Matrix4x4.CreateRotationZ(d * 0.25f) *
                                       Matrix4x4.CreateTranslation(d * 0.02f * k, -0.025f * k, beltD * 0.56f + s.belly * 0.012f * k));
        }

        // ---- arms ----
        foreach (var (shoulder, upper, lower, hand) in new[] { (ShoulderL, UpperArmL, LowerArmL, HandL), (ShoulderR, UpperArmR, LowerArmR, HandR) })
        {
            var shoulderColor = s.topStyle is TopStyle.Vest or TopStyle.Bare ? s.skin : sleeve;
            Ball(shoulder, shoulderColor, Vector3.Zero, new Vector3(L.shoulderR), true);
            if (longSleeves) Capsule(upper, sleeve, 0f, -L.upperArm, L.upperR);
            else if (gi) Capsule(upper, sleeve, 0f, -L.upperArm, L.upperR * 1.18f);
            else
            {
                Capsule(upper, s.skin, -L.upperArm * 0.2f, -L.upperArm, L.upperR * 0.92f);
                if (shortSleeves) Capsule(upper, sleeve, 0f, -L.upperArm * 0.38f, L.upperR * 1.12f);
                else Capsule(upper, s.skin, 0f, -L.upperArm * 0.3f, L.upperR);
            }
            Capsule(lower, longSleeves ? sleeve : s.skin, 0f, -L.lowerArm + L.lowerR, L.lowerR);
            // The gi's wide sleeve ends half way down the forearm.
            if (gi) Capsule(lower, sleeve, 0f, -L.lowerArm * 0.4f, L.lowerR * 1.3f);
            if (longSleeves || s.gloves)
            {
                var cuff = s.gloves ? s.accent : s.topStyle == TopStyle.Hoodie ? s.accent : Shade(sleeve, 0.75f);
                Capsule(lower, cuff, -L.lowerArm * 0.72f, -L.lowerArm * 0.92f, L.lowerR * 1.15f, false);
            }
            // Fist: a chunky block with a thumb.
            var fist = new Vector3(L.fist * 0.92f, L.fist, L.fist * 1.02f);
            RBox(hand, handColor, new Vector3(0f, -L.fist * 0.45f, 0.004f * k), fist, 0.75f);
            float thumbSide = hand == HandL ? 1f : -1f;
            if (fine) Ball(hand, handColor, new Vector3(thumbSide * L.fist * 0.42f, -L.fist * 0.3f, L.fist * 0.28f), new Vector3(L.fist * 0.2f), false, 4, 6);
        }

        // ---- neck and head ----
        Capsule(Neck, s.skin, 0.03f * k, 0.005f * k, L.neckR);
        float hr = L.headR;
        float headD = hr * 1.9f, headW = hr * 1.78f;
        RBox(Head, s.skin, new Vector3(0f, hr * 0.98f, 0.01f * k), new Vector3(headW, hr * 2f, headD), 0.9f, true, 2);
        float front = 0.01f * k + headD * 0.5f;
        // Ears.
        for (int e = -1; e <= 1 && fine; e += 2)
            Ball(Head, Shade(s.skin, 0.92f), new Vector3(e * headW * 0.5f, hr * 0.95f, 0f), new Vector3(hr * 0.12f, hr * 0.22f, hr * 0.16f), false, 3, 6);
        // Eyes: big whites with dark pupils set a little proud of the face, so facing reads even in profile.
        for (int e = -1; e <= 1; e += 2)
        {
            float ex = e * hr * 0.36f, ey = hr * 1.06f;
            if (!s.shades)
            {
                Ball(Head, new Color(0.97f, 0.97f, 0.95f), new Vector3(ex, ey, front - hr * 0.07f), new Vector3(hr * 0.2f, hr * 0.25f, hr * 0.16f), false, 4, 6);
                Ball(Head, dark, new Vector3(ex + e * hr * 0.015f, ey - hr * 0.02f, front + hr * 0.04f), new Vector3(hr * 0.1f, hr * 0.13f, hr * 0.07f), false, 3, 5);
            }
            // Brows: thick, tilted down towards the nose when angry.
            float tilt = s.angryBrows ? -e * 0.38f : e * 0.08f;
            var brow = Matrix4x4.CreateScale(hr * 0.34f, hr * 0.085f, hr * 0.12f) * Matrix4x4.CreateRotationZ(tilt) *
                       Matrix4x4.CreateTranslation(ex, ey + hr * 0.33f, front - hr * 0.02f);
            Block(Head, Shade(s.hair, 0.85f), brow);
        }
        if (s.shades)
        {
            // Dark glasses: a wide lens bar across both eyes, wrapping a little round the sides.
            RBox(Head, new Color(0.09f, 0.09f, 0.13f), new Vector3(0f, hr * 1.06f, front - hr * 0.01f), new Vector3(headW * 0.94f, hr * 0.44f, hr * 0.2f), 0.5f, false);
            RBox(Head, new Color(0.09f, 0.09f, 0.13f), new Vector3(0f, hr * 1.14f, front - hr * 0.3f), new Vector3(headW * 1.03f, hr * 0.09f, hr * 0.55f), 0.5f, false);
        }
        if (fine) Ball(Head, Shade(s.skin, 0.9f), new Vector3(0f, hr * 0.78f, front + hr * 0.02f), new Vector3(hr * 0.1f, hr * 0.12f, hr * 0.1f), false, 3, 6);
        Block(Head, Shade(s.skin, 0.45f), Matrix4x4.CreateScale(hr * 0.42f, hr * 0.06f, hr * 0.08f) * Matrix4x4.CreateTranslation(0f, hr * 0.47f, front - hr * 0.03f));
        if (s.beard)
        {
            RBox(Head, s.hair, new Vector3(0f, hr * 0.38f, 0.01f * k + hr * 0.12f), new Vector3(headW * 1.04f, hr * 0.72f, headD * 0.86f), 0.8f);
            RBox(Head, s.hair, new Vector3(0f, hr * 0.62f, front - hr * 0.02f), new Vector3(hr * 0.72f, hr * 0.14f, hr * 0.12f), 0.6f, false);
        }
        AddHair(s, hr, headW, headD, k, fine, RBox, Piece);
        if (s.headband)
        {
            RBox(Head, s.accent, new Vector3(0f, hr * 1.6f, 0.005f * k), new Vector3(headW * 1.07f, hr * 0.17f, headD * 1.05f), 0.6f);
            for (int t = 0; t < 2; t++)
            {
                var tail = Matrix4x4.CreateScale(hr * 0.14f, hr * 0.5f, hr * 0.08f) * Matrix4x4.CreateRotationX(0.9f + t * 0.3f) *
                           Matrix4x4.CreateRotationZ((t - 0.5f) * 0.5f) * Matrix4x4.CreateTranslation((t - 0.5f) * hr * 0.25f, hr * 1.3f, -headD * 0.62f);
                Piece(Head, s.accent, UnitCube, tail, UnitCube);
            }
        }
        b.WeldIgnoringUv();
        var mesh = b.ToMesh("Rig " + s.name + (fine ? " (close-up)" : ""));
        // Figures are coloured by their vertices; without texture coordinates the GPU fetches less per vertex.
        mesh.uv = Array.Empty<Vector2>();
        return mesh;
    }

    private delegate void RBoxFn(string bone, Color c, Vector3 center, Vector3 size, float roundness, bool outline = true, int segments = 1);

    private delegate void PieceFn(string bone, Color c, Mesh unit, in Matrix4x4 m, Mesh? coarse);

    private static void AddHair(RigStyle s, float hr, float headW, float headD, float k, bool fine, RBoxFn rbox, PieceFn piece)
    {
        float z0 = 0.01f * k;
        switch (s.hairStyle)
        {
            case HairStyle.Short:
            case HairStyle.Spiky:
            case HairStyle.Long:
            case HairStyle.Afro:
            case HairStyle.Ponytail:
            case HairStyle.Buns:
            case HairStyle.Quiff:
            case HairStyle.FlatTop:
                // The hair stays above the brows and a little back from the face, or its outline crosses the eyes.
                rbox(Head, s.hair, new Vector3(0f, hr * 1.62f, z0 - hr * 0.14f), new Vector3(headW * 1.08f, hr * 0.9f, headD * 0.98f), 0.95f, true, 2);
                rbox(Head, s.hair, new Vector3(0f, hr * 1.05f, z0 - headD * 0.3f), new Vector3(headW * 1.04f, hr * 1.1f, headD * 0.5f), 0.9f);
                AddHairVolume(s, hr, headW, headD, z0, fine, rbox, piece);
                if (s.hairStyle == HairStyle.Long)
                    rbox(Head, s.hair, new Vector3(0f, hr * 0.8f, z0 - headD * 0.42f), new Vector3(headW * 1.04f, hr * 1.5f, hr * 0.5f), 0.8f);
                if (s.hairStyle == HairStyle.Spiky)
                {
                    var cone = MeshFactory.Cone(1f, 1f, fine ? 5 : 4);
                    var coarseCone = MeshFactory.Cone(1f, 1f, 4);
                    int spikes = fine ? 7 : 5;
                    for (int i = 0; i < spikes; i++)
                    {
                        float a = (i - (spikes - 1) * 0.5f) * (fine ? 0.32f : 0.42f);
                        float back = i % 2 == 0 ? 0.1f : -0.25f;
                        var m = Matrix4x4.CreateScale(hr * 0.26f, hr * 0.6f, hr * 0.26f) * Matrix4x4.CreateTranslation(0f, hr * 0.3f, 0f) *
                                Matrix4x4.CreateRotationX(-0.55f + back) * Matrix4x4.CreateRotationZ(a) *
                                Matrix4x4.CreateTranslation(0f, hr * 1.62f, z0 - hr * 0.1f + back * hr);
                        piece(Head, s.hair, cone, m, coarseCone);
                    }
                }
                break;
            case HairStyle.Mohawk:
                rbox(Head, s.hair, new Vector3(0f, hr * 2.05f, z0 - hr * 0.05f), new Vector3(hr * 0.32f, hr * 0.75f, headD * 1.05f), 0.7f);
                break;
            case HairStyle.Cap:
                rbox(Head, s.accent, new Vector3(0f, hr * 1.62f, z0 - hr * 0.05f), new Vector3(headW * 1.08f, hr * 0.85f, headD * 1.04f), 0.95f, true, 2);
                rbox(Head, Shade(s.accent, 0.85f), new Vector3(0f, hr * 1.3f, z0 + headD * 0.62f), new Vector3(headW * 0.92f, hr * 0.08f, hr * 0.75f), 0.4f);
                break;
            case HairStyle.TopKnot:
                // Bald but for a knot folded forward on the crown, tied in the accent colour.
                piece(Head, s.hair, Sphere(fine ? 5 : 4, fine ? 9 : 7),
                    Matrix4x4.CreateScale(hr * 0.26f, hr * 0.24f, hr * 0.5f) * Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0f, hr * 2.04f, z0 + hr * 0.05f),
                    Sphere(3, 6));
                rbox(Head, s.accent, new Vector3(0f, hr * 2.0f, z0 - hr * 0.38f), new Vector3(hr * 0.3f, hr * 0.22f, hr * 0.14f), 0.6f, false);
                rbox(Head, s.hair, new Vector3(0f, hr * 1.85f, z0 - hr * 0.62f), new Vector3(hr * 0.42f, hr * 0.34f, hr * 0.36f), 0.9f);
                break;
        }
    }

    /// <summary>What the hair styles built on the short crop add on top of it.</summary>
    private static void AddHairVolume(RigStyle s, float hr, float headW, float headD, float z0, bool fine, RBoxFn rbox, PieceFn piece)
    {
        var ball = Sphere(fine ? 6 : 4, fine ? 10 : 7);
        var coarseBall = Sphere(3, 6);
        switch (s.hairStyle)
        {
            case HairStyle.Afro:
                // Sits back on the head: the forehead and the eyes stay clear even in profile.
                piece(Head, s.hair, ball, Matrix4x4.CreateScale(hr * 1.55f, hr * 1.2f, hr * 1.45f) * Matrix4x4.CreateTranslation(0f, hr * 1.85f, z0 - hr * 0.5f), coarseBall);
                break;
            case HairStyle.Buns:
                for (int side = -1; side <= 1; side += 2)
                    piece(Head, s.hair, ball, Matrix4x4.CreateScale(hr * 0.48f) * Matrix4x4.CreateTranslation(side * hr * 0.64f, hr * 2.05f, z0 - hr * 0.2f), coarseBall);
                break;
            case HairStyle.Ponytail:
                // Tied high at the back; the tail hangs down and away behind the head.
                rbox(Head, s.accent, new Vector3(0f, hr * 1.62f, z0 - headD * 0.55f), new Vector3(hr * 0.4f, hr * 0.24f, hr * 0.22f), 0.7f, false);
                piece(Head, s.hair, ball,
                    Matrix4x4.CreateScale(hr * 0.36f, hr * 0.95f, hr * 0.36f) * Matrix4x4.CreateRotationX(0.55f) *
                    Matrix4x4.CreateTranslation(0f, hr * 0.98f, z0 - headD * 0.55f - hr * 0.45f), coarseBall);
                break;
            case HairStyle.Quiff:
                // A tall roll over the forehead, overhanging the face a little.
                rbox(Head, s.hair, new Vector3(0f, hr * 2.08f, z0 + hr * 0.38f), new Vector3(headW * 0.9f, hr * 0.8f, headD * 0.88f), 0.95f, true, 2);
                break;
            case HairStyle.FlatTop:
                // Stands straight up and is cut flat, a block on the head.
                rbox(Head, s.hair, new Vector3(0f, hr * 2.1f, z0 - hr * 0.06f), new Vector3(headW * 1.04f, hr * 1.05f, headD * 0.94f), 0.45f, true, 2);
                break;
        }
    }

    private static readonly Mesh UnitCube = MeshFactory.Box(Vector3.One);
    private static readonly Dictionary<int, Mesh> Spheres = new();

    private static Mesh Sphere(int rings, int slices)
    {
        int key = rings * 100 + slices;
        if (!Spheres.TryGetValue(key, out var m)) Spheres[key] = m = MeshFactory.Sphere(1f, rings, slices);
        return m;
    }

    private static Color Shade(Color c, float f) => new(c.r * f, c.g * f, c.b * f, c.a);

    /// <summary>Bone offsets and part sizes for a style, in world units.</summary>
    private sealed class Layout
    {
        public readonly float k;
        public readonly float ankle, shin, thigh, hipsUp, hipY, spineUp, chestUp, neckUp, headUp, headR;
        public readonly float hipX, shoulderX, shoulderY, shoulderOut, shoulderDrop, upperArm, lowerArm, fist;
        public readonly float pelvisW, pelvisD, waistW, waistD, chestW, chestD;
        public readonly float thighR, shinR, upperR, lowerR, shoulderR, neckR;
        public readonly float footW, footH, footL, footBack;

        public Layout(RigStyle s)
        {
            float headR0 = 0.062f * s.headSize;
            // Lengths of a figure one unit tall before the head is added; the whole is then scaled to the height,
            // so a bigger head makes a shorter, chunkier body.
            const float ankle0 = 0.055f, shin0 = 0.175f, thigh0 = 0.175f, hipsUp0 = 0.03f, spine0 = 0.07f, chest0 = 0.1f, neck0 = 0.2f, head0 = 0.03f;
            float total = ankle0 + shin0 + thigh0 + hipsUp0 + spine0 + chest0 + neck0 + head0 + headR0 * 2f;
            k = s.height / total;
            float bulkRoot = MathF.Sqrt(s.bulk);
            ankle = ankle0 * k;
            shin = shin0 * k;
            thigh = thigh0 * k;
            hipsUp = hipsUp0 * k;
            hipY = ankle + shin + thigh + hipsUp;
            spineUp = spine0 * k;
            chestUp = chest0 * k;
            neckUp = neck0 * k;
            headUp = head0 * k;
            headR = headR0 * k;
            hipX = 0.058f * bulkRoot * k;
            chestW = 0.25f * s.shoulderWidth * bulkRoot * k;
            chestD = 0.14f * s.bulk * k;
            waistW = MathF.Min(0.19f * s.bulk * k, chestW * 0.86f);
            waistD = chestD * 0.9f;
            pelvisW = MathF.Max(0.19f * s.bulk * k, waistW * 0.98f);
            pelvisD = waistD * 0.98f;
            shoulderX = chestW * 0.5f - 0.012f * k;
            shoulderY = 0.16f * k;
            shoulderR = 0.05f * s.limbThickness * MathF.Sqrt(s.shoulderWidth) * k;
            shoulderOut = 0.018f * k;
            shoulderDrop = 0.01f * k;
            upperArm = 0.13f * k;
            lowerArm = 0.12f * k;
            upperR = 0.037f * s.limbThickness * k;
            lowerR = 0.035f * s.limbThickness * k;
            fist = 0.06f * s.handSize * k;
            thighR = 0.054f * s.limbThickness * MathF.Pow(s.bulk, 0.3f) * k;
            shinR = 0.046f * s.limbThickness * k;
            neckR = 0.036f * bulkRoot * k;
            footW = 0.075f * s.footSize * k;
            footH = 0.06f * k;
            footL = 0.14f * s.footSize * k;
            footBack = 0.035f * k;
        }
    }
}
