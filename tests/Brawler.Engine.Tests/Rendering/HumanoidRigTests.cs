/*
 * Checks the humanoid rig: its bone tree, its proportions and the way its skinned mesh is shared
 * and copied. Every test builds rigs with HumanoidRig.Build under a new object, then reads the
 * result through GetBone, the bones array or the skinned renderer. The array order ties things
 * together, since the index stored in a vertex selects both a bone in that array and its name in
 * BoneNames. No frame is stepped, so the figures are measured as they were built.
 */
using System.Numerics;

namespace Brawler.Engine.Tests;

public class HumanoidRigTests
{
    [Theory]
    [InlineData("Hips", "model")]
    [InlineData("Spine", "Hips")]
    [InlineData("Chest", "Spine")]
    [InlineData("Neck", "Chest")]
    [InlineData("Head", "Neck")]
    [InlineData("ShoulderL", "Chest")]
    [InlineData("UpperArmL", "ShoulderL")]
    [InlineData("LowerArmL", "UpperArmL")]
    [InlineData("HandL", "LowerArmL")]
    [InlineData("ShoulderR", "Chest")]
    [InlineData("UpperArmR", "ShoulderR")]
    [InlineData("LowerArmR", "UpperArmR")]
    [InlineData("HandR", "LowerArmR")]
    [InlineData("WeaponSlot", "HandR")]
    [InlineData("ThighL", "Hips")]
    [InlineData("ShinL", "ThighL")]
    [InlineData("FootL", "ShinL")]
    [InlineData("ThighR", "Hips")]
    [InlineData("ShinR", "ThighR")]
    [InlineData("FootR", "ShinR")]
    public void Bones_have_their_names_and_parents_and_rest_unrotated(string bone, string parent)
    {
        using var host = new HeadlessHost();
        var model = new GameObject("model");
        var rig = HumanoidRig.Build(model.transform, new RigStyle());
        var t = rig.GetBone(bone);
        Assert.NotNull(t);
        Assert.Equal(bone, t!.gameObject.name);
        Assert.Equal(parent, t.parent!.gameObject.name);
        Assert.Equal(Quaternion.Identity, t.localRotation);
        // The rig's own lookup and a search through the hierarchy must lead to the same transform,
        // not merely to one with an equal name.
        Assert.Same(t, model.transform.FindDeep(bone));
        // The figure's own left is -X when it faces +Z.
        if (bone.EndsWith('L') && bone != "Hips") Assert.True(t.position.X < 0f, bone + " should be on -X");
        // The check goes by the last letter, so WeaponSlot gets no side test although it hangs
        // from HandR.
        if (bone.EndsWith('R')) Assert.True(t.position.X > 0f, bone + " should be on +X");
    }

    [Theory]
    [InlineData("default")]
    [InlineData("hero")]
    [InlineData("brute")]
    [InlineData("thug")]
    public void The_figure_stands_on_the_ground_at_its_height_facing_forward(string which)
    {
        using var host = new HeadlessHost();
        var style = which switch { "hero" => RigStyle.Hero(), "brute" => RigStyle.Brute(), "thug" => RigStyle.Thug(), _ => new RigStyle() };
        var model = new GameObject("model");
        var rig = HumanoidRig.Build(model.transform, style);
        var mesh = rig.skinnedRenderer!.sharedMesh!;
        var bones = rig.skinnedRenderer.bones;
        // lo and hi start at the opposite extremes so that the first vertex replaces both. The
        // foot values start at 0, the model's origin, and can only grow outwards from there.
        float lo = float.MaxValue, hi = float.MinValue, footFront = 0f, footBack = 0f;
        var used = new HashSet<int>();
        for (int i = 0; i < mesh.vertexCount; i++)
        {
            // The second UV set carries the bone index as a float in X, so it is rounded before it
            // is used as an array index.
            int b = (int)MathF.Round(mesh.uv2[i].X);
            Assert.InRange(b, 0, bones.Length - 1);
            used.Add(b);
            // Vertices are stored in the space of their one bone, so that bone's transform alone
            // puts them in the world.
            var p = bones[b].TransformPoint(mesh.vertices[i]);
            lo = MathF.Min(lo, p.Y);
            hi = MathF.Max(hi, p.Y);
            if (HumanoidRig.BoneNames[b] is "FootL" or "FootR")
            {
                footFront = MathF.Max(footFront, p.Z);
                footBack = MathF.Min(footBack, p.Z);
            }
        }
        // The limits scale with the style: at a height of 2 the lowest point must be within 0.02
        // of the ground and the highest between 1.94 and 2.24.
        Assert.InRange(lo, -0.01f * style.height, 0.01f * style.height);
        Assert.InRange(hi, style.height * 0.97f, style.height * 1.12f);
        // footBack is zero or negative, so its negation is the reach behind the origin. With 0.05
        // behind, the shoes must reach more than 0.1 in front.
        Assert.True(footFront > -footBack * 2f, "the shoes should point forward (+Z)");
        // Every bone but the weapon slot carries geometry, so posing any of them shows.
        Assert.Equal(HumanoidRig.BoneNames.Length - 1, used.Count);
        Assert.DoesNotContain(Array.IndexOf(HumanoidRig.BoneNames, "WeaponSlot"), used);
    }

    [Fact]
    public void Equal_styles_share_a_mesh_and_copies_of_a_template_drive_their_own_bones()
    {
        using var host = new HeadlessHost();
        var a = HumanoidRig.Build(new GameObject("a").transform, RigStyle.Thug());
        var b = HumanoidRig.Build(new GameObject("b").transform, RigStyle.Thug());
        var c = HumanoidRig.Build(new GameObject("c").transform, RigStyle.Brute());
        // The two Thug styles come from separate calls, so the mesh is shared by what the style
        // contains or produces, not by one caller handing the same mesh on.
        Assert.Same(a.skinnedRenderer!.sharedMesh, b.skinnedRenderer!.sharedMesh);
        Assert.NotSame(a.skinnedRenderer.sharedMesh, c.skinnedRenderer!.sharedMesh);

        var template = GameObject.CreateTemplate("Enemy");
        var model = new GameObject("Model", template.transform);
        HumanoidRig.Build(model.transform, RigStyle.Thug());
        var copy = EngineObject.Instantiate(template, new Vector3(5f, 0f, 0f), Quaternion.Identity);
        var rig = copy.GetComponentInChildren<HumanoidRig>()!;
        var smr = copy.GetComponentInChildren<SkinnedMeshRenderer>()!;
        Assert.Equal(HumanoidRig.BoneNames.Length, smr.bones.Length);
        for (int i = 0; i < smr.bones.Length; i++)
        {
            // A copy that kept the template's bone references would be posed by the template, so
            // each bone must sit below the copy itself.
            Assert.True(smr.bones[i].IsChildOf(copy.transform), HumanoidRig.BoneNames[i] + " points outside the copy");
            Assert.Same(smr.bones[i], rig.bones[i]);
        }
        Assert.Same(rig.GetBone("Hips"), smr.rootBone);
        // The bounds have to follow the copy's bones to x = 5, where Instantiate placed it.
        Assert.Equal(5f, smr.bounds.center.X, 3);
    }
}
