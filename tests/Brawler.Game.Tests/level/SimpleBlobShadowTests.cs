/*
 * Checks that a SimpleBlobShadow stays under the bone it follows, at the height of the ground
 * found there, and hides when there is none. The test builds a street and a kerb from box
 * colliders, walks the bone ten frames along the street, then makes one change. It counts the
 * frames until the shadow agrees with the new ground.
 */
namespace Brawler.Game.Tests;

public class SimpleBlobShadowTests
{
    private static BoxCollider Slab(string name, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name);
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }

    private static (Transform bone, SimpleBlobShadow shadow) Figure(Vector3 at)
    {
        var bone = new GameObject("Hips").transform;
        bone.position = at;
        var go = new GameObject("Shadow");
        go.AddComponent<MeshRenderer>();
        var shadow = go.AddComponent<SimpleBlobShadow>();
        shadow.FollowBone = bone;
        shadow.GroundLayerMask = ~0;
        return (bone, shadow);
    }

    [Theory]
    // what happens under a figure walking along the street -> frames until the shadow shows it, at most
    [InlineData("walks on along the same street", 0)]
    [InlineData("a crate is put down under it", SimpleBlobShadow.RecheckFrames)]
    [InlineData("it walks off the end of the street onto a kerb", 0)]
    [InlineData("the street it stood on is switched off", 0)]
    public void The_shadow_sits_on_whatever_is_under_the_figure(string change, int frames)
    {
        using var host = GameTestHost.Create(0.02f);
        // A slab's top is its centre plus half its height: the street's is -0.5 + 0.5 = 0, the
        // kerb's -0.4 + 0.5 = 0.1. The street ends at x = 10, where the kerb begins.
        var street = Slab("Street", new Vector3(0f, -0.5f, 0f), new Vector3(20f, 1f, 6f));
        Slab("Kerb", new Vector3(12f, -0.4f, 0f), new Vector3(4f, 1f, 6f));
        var (bone, shadow) = Figure(new Vector3(0f, 1f, 0f));
        for (int i = 0; i < 10; i++)
        {
            bone.position += new Vector3(0.1f, 0f, 0.02f);
            host.Step();
            Assert.Equal(bone.position.X, shadow.transform.position.X, 5);
            Assert.Equal(bone.position.Z, shadow.transform.position.Z, 5);
            Assert.Equal(0f, shadow.transform.position.Y, 5);
        }

        float expectY = 0f;
        switch (change)
        {
            case "a crate is put down under it":
                Slab("Crate", new Vector3(bone.position.X, 0.25f, bone.position.Z), new Vector3(1f, 0.5f, 1f));
                expectY = 0.5f;
                break;
            case "it walks off the end of the street onto a kerb":
                bone.position = new Vector3(11f, 1f, 0f);
                expectY = 0.1f;
                break;
            case "the street it stood on is switched off":
                street.enabled = false;
                break;
        }
        bool hides = change.Contains("switched off");
        host.Step();
        // One step has already run, so a case with 0 frames must be right at once, while the
        // crate, put under a bone that now stands still, gets up to RecheckFrames more. The loop
        // stops early once the height fits.
        for (int i = 0; i < frames && MathF.Abs(shadow.transform.position.Y - expectY) > 1e-4f; i++) host.Step();
        var renderer = shadow.GetComponent<Renderer>()!;
        Assert.Equal(!hides, renderer.enabled);
        // A hidden shadow has no ground to sit on, so its height is left unchecked.
        if (!hides) Assert.Equal(expectY, shadow.transform.position.Y, 4);
        Assert.Equal(bone.position.X, shadow.transform.position.X, 5);
    }
}
