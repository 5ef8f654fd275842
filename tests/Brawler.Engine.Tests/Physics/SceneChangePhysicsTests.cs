using System.Numerics;

namespace Brawler.Engine.Tests;

/// <summary>Every scene starts in a new physics world; the project's physics settings carry over.</summary>
public class SceneChangePhysicsTests
{
    /// <summary>Forty tumbling boxes dropped in a heap and ten units walking through it: contacts by the hundred.</summary>
    private static void Heap(int seed)
    {
        PhysicsScene.Ground();
        var r = new System.Random(seed);
        for (var i = 0; i < 40; i++)
        {
            var go = new GameObject("box" + i);
            go.transform.position = new Vector3((float)(r.NextDouble() * 4 - 2), 0.5f + i * 0.6f, (float)(r.NextDouble() * 2 - 1));
            go.transform.rotation = Quaternion.CreateFromYawPitchRoll((float)r.NextDouble(), (float)r.NextDouble(), 0);
            go.AddComponent<Rigidbody>();
            go.AddComponent<BoxCollider>().size = new Vector3(0.5f, 0.4f, 0.6f);
        }
        for (var i = 0; i < 10; i++)
        {
            var unit = PhysicsScene.Unit("unit" + i, new Vector3(-6 + i * 1.3f, 0, i % 3 - 1f));
            unit.GetComponent<PhysicsWalker>()!.speed = new Vector3(i % 2 == 0 ? 1.5f : -1.5f, 0, 0.2f);
        }
    }

    /// <summary>The exact pose and motion of every body after each step.</summary>
    private static List<string> Record(HeadlessHost host, int steps)
    {
        var frames = new List<string>();
        for (var i = 0; i < steps; i++)
        {
            host.Step();
            var line = new System.Text.StringBuilder();
            foreach (var rb in EngineObject.FindObjectsOfType<Rigidbody>())
                line.Append(rb.transform.position.ToString("R", null)).Append(rb.transform.rotation.ToString()).Append(rb.velocity.ToString("R", null));
            frames.Add(line.ToString());
        }
        return frames;
    }

    [Fact]
    public void A_scene_loaded_after_others_steps_exactly_like_the_same_scene_in_a_new_engine()
    {
        const int steps = 1000;
        List<string> first;
        using (var host = PhysicsScene.Host())
        {
            SceneManager.AddScene("heap", () => Heap(1));
            SceneManager.LoadSceneImmediate("heap");
            first = Record(host, steps);
        }

        using (var host = PhysicsScene.Host())
        {
            // Other heaps come and go first, one of them cut short in the middle of its tumble.
            SceneManager.AddScene("other", () => Heap(2));
            SceneManager.AddScene("heap", () => Heap(1));
            SceneManager.LoadSceneImmediate("other");
            Record(host, 300);
            SceneManager.LoadSceneImmediate("other");
            Record(host, 120);
            SceneManager.LoadSceneImmediate("heap");
            var again = Record(host, steps);
            var differs = -1;
            for (var i = 0; i < steps && differs < 0; i++)
                if (first[i] != again[i]) differs = i;
            Assert.True(differs < 0, $"the heap loaded again parted from its first run at step {differs + 1}");
            // The comparison means something only if the heap kept moving.
            Assert.NotEqual(first[100], first[^1]);
        }
    }

    [Fact]
    public void Layer_settings_and_gravity_hold_across_a_scene_change()
    {
        using var host = PhysicsScene.Host();
        Physics.IgnoreLayerCollision(PhysicsScene.PlayerLayer, PhysicsScene.EnemyLayer);
        Physics.gravity = new Vector3(0, -20f, 0);
        Rigidbody? walker = null, ghost = null, dropped = null;
        SceneManager.AddScene("first", () => PhysicsScene.Ground());
        SceneManager.AddScene("second", () =>
        {
            PhysicsScene.Ground();
            walker = PhysicsScene.Unit("walker", Vector3.Zero);
            walker.GetComponent<PhysicsWalker>()!.speed = new Vector3(3, 0, 0);
            ghost = PhysicsScene.Unit("ghost", new Vector3(2, 0, 0), PhysicsScene.EnemyLayer);
            dropped = PhysicsScene.Unit("dropped", new Vector3(-5, 8, 0));
        });
        SceneManager.LoadSceneImmediate("first");
        host.Step(5);
        SceneManager.LoadSceneImmediate("second");
        Assert.True(Physics.GetIgnoreLayerCollision(PhysicsScene.PlayerLayer, PhysicsScene.EnemyLayer));
        host.Step(50);
        // One second: the walker went through the unit on the ignored layer; the drop fell at twice the usual rate
        // (8 m: at the usual rate it would still be 3 m up).
        Assert.Equal(3f, walker!.transform.position.X, 1);
        Assert.Equal(2f, ghost!.transform.position.X, 2);
        Assert.InRange(dropped!.transform.position.Y, -0.05f, 0.05f);
    }
}
