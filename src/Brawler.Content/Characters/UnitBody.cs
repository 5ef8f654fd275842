using System.Numerics;
using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content;

/// <summary>
/// The parts every fighter template shares: the upright capsule body, the "Model" child turned to face the way
/// the unit's logic faces it, the rig built under the model with its animator and animation bridge, and a blob
/// shadow under the hips.
/// </summary>
public static class UnitBody
{
    /// <summary>The template's root, tagged and on its layer.</summary>
    public static GameObject Root(string name, string tag, string layer)
    {
        var root = GameObject.CreateTemplate(name);
        root.tag = tag;
        root.layer = LayerMask.NameToLayer(layer);
        return root;
    }

    /// <summary>A rigid body that stays upright (units never tip over) and a capsule standing on the unit's origin.</summary>
    public static void AddBody(GameObject root, float radius, float height, float mass)
    {
        var rb = root.AddComponent<Rigidbody>();
        rb.mass = mass;
        rb.useGravity = true;
        rb.constraints = RigidbodyConstraints.FreezeRotation;
        var capsule = root.AddComponent<CapsuleCollider>();
        capsule.radius = radius;
        capsule.height = height;
        capsule.center = new Vector3(0f, height * 0.5f, 0f);
    }

    /// <summary>
    /// The "Model" child, turned <paramref name="yaw"/> degrees about the vertical and scaled, with the rig built under
    /// it in its rest pose (measure it, then give it its clips with <see cref="Animate"/>).
    /// </summary>
    public static HumanoidRig AddModel(GameObject root, RigStyle style, float yaw, float scale)
    {
        var model = new GameObject("Model", root.transform);
        model.transform.localRotation = Quat.Euler(0f, yaw, 0f);
        model.transform.localScale = new Vector3(scale, scale, scale);
        var rig = HumanoidRig.Build(model.transform, style);
        FaceRig.Add(rig);
        return rig;
    }

    /// <summary>The animator playing <paramref name="controller"/> on the model, and the bridge that spawns the combat effects.</summary>
    public static UnitAnimator Animate(HumanoidRig rig, AnimatorController controller)
    {
        var model = rig.gameObject;
        var animator = model.AddComponent<Animator>();
        animator.runtimeAnimatorController = controller;
        animator.applyRootMotion = false;
        var bridge = model.AddComponent<UnitAnimator>();
        bridge.HitEffect = EffectTemplates.Load(EffectTemplates.HitEffect);
        bridge.DefendEffect = EffectTemplates.Load(EffectTemplates.DefendEffect);
        bridge.DustEffectLand = EffectTemplates.Load(EffectTemplates.DustEffectLand);
        bridge.DustEffectJump = EffectTemplates.Load(EffectTemplates.DustEffectJump);
        return bridge;
    }

    /// <summary>A soft shadow on the ground under the hips that grows as the unit leaves the ground.</summary>
    public static void AddShadow(GameObject root, HumanoidRig rig, float size)
    {
        var go = new GameObject("Shadow", root.transform);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = BlobShadow.DiscMesh;
        renderer.sharedMaterial = Material.BlobShadow;
        renderer.castShadows = false;
        var shadow = go.AddComponent<SimpleBlobShadow>();
        shadow.FollowBone = rig.GetBone(HumanoidBones.Hips);
        // The shadow grows by a quarter of the hips' height: sized so it is `size` across while standing.
        shadow.DistanceScale = 4f;
        shadow.BlobShadowSize = size - rig.GetBone(HumanoidBones.Hips)!.localPosition.Y * rig.transform.localScale.Y / shadow.DistanceScale;
        shadow.Yoffset = 0.02f;
        shadow.GroundLayerMask = LayerMask.GetMask("Environment");
    }
}
