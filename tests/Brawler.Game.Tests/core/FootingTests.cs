/*
 * Checks Footing.Under, which tells whether something solid holds up a capsule. One theory places
 * a unit with its feet at y = 1, adds a single object chosen by the Under value, and asks once.
 * The host is not stepped, so the colliders are judged exactly where they were placed.
 */
namespace Brawler.Game.Tests;

public class FootingTests
{
    private const int DestroyableLayer = 10;
    private const int DefaultLayer = 0;
    private const int WallLayer = 12;

    public enum Under { Street, Crate, ItemOnDefault, JustAbove, WellAbove, WallAtFlank, Trigger, IgnoredLayer, OwnPart, Fighter }

    /// <summary>A fighter's body (capsule r 0.35, 1.8 tall, feet at y = 1) with one thing placed at or under its feet.</summary>
    [Theory]
    [InlineData(Under.Street, true)]
    [InlineData(Under.Crate, true)]
    [InlineData(Under.ItemOnDefault, true)]
    [InlineData(Under.JustAbove, true)] // 0.05 up in the air still counts, like the ground tests' slack
    [InlineData(Under.WellAbove, false)]
    [InlineData(Under.WallAtFlank, false)] // touching the side is not standing on it
    [InlineData(Under.Trigger, false)]
    [InlineData(Under.IgnoredLayer, false)]
    [InlineData(Under.OwnPart, false)]
    [InlineData(Under.Fighter, true)]
    public void SomethingSolidUnderTheFeetIsFooting(Under under, bool expected)
    {
        using var host = GameTestHost.Create();
        var unit = new GameObject("Unit") { layer = 8 };
        unit.transform.position = new Vector3(0f, 1f, 0f);
        unit.AddComponent<Rigidbody>().isKinematic = true;
        var capsule = unit.AddComponent<CapsuleCollider>();
        capsule.radius = 0.35f;
        capsule.height = 1.8f;
        // Half the height as centre puts the capsule's lowest point at the unit's own position, y
        // = 1.
        capsule.center = new Vector3(0f, 0.9f, 0f);

        switch (under)
        {
            // The top is 0.5 + 0.5 = 1, level with the feet.
            case Under.Street: Box("Street", TestHero.EnvironmentLayer, new Vector3(0f, 0.5f, 0f), new Vector3(20f, 1f, 20f)); break;
            case Under.Crate: Box("Crate", DestroyableLayer, new Vector3(0f, 0.55f, 0f), new Vector3(0.9f, 0.9f, 0.9f)); break;
            case Under.ItemOnDefault: Box("Item", DefaultLayer, new Vector3(0.1f, 0.9f, 0f), new Vector3(0.3f, 0.2f, 0.3f)); break;
            // The top is 0.5 + 0.45 = 0.95, a gap of 0.05; the next case lowers it to 0.75, a gap
            // of 0.25.
            case Under.JustAbove: Box("Crate", DestroyableLayer, new Vector3(0f, 0.5f, 0f), new Vector3(0.9f, 0.9f, 0.9f)); break;
            case Under.WellAbove: Box("Crate", DestroyableLayer, new Vector3(0f, 0.3f, 0f), new Vector3(0.9f, 0.9f, 0.9f)); break;
            // The near face is at x = 0.85 - 0.5 = 0.35, exactly the capsule's radius. The wall
            // reaches from y = -2 to 4, so it also passes the height of the feet without being
            // under them.
            case Under.WallAtFlank: Box("Wall", WallLayer, new Vector3(0.35f + 0.5f, 1f, 0f), new Vector3(1f, 6f, 20f)); break;
            // Its top is at the feet like the street's, so the trigger flag is what must rule it
            // out.
            case Under.Trigger: Box("Zone", TestHero.EnvironmentLayer, new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 4f)).isTrigger = true; break;
            case Under.IgnoredLayer:
                // Layer 8 is the unit's own. The box would hold it up by position, so the answer
                // depends on the ignored layer pair.
                Physics.IgnoreLayerCollision(8, 4);
                Box("Water", 4, new Vector3(0f, 0.5f, 0f), new Vector3(4f, 1f, 4f));
                break;
            case Under.OwnPart:
                // A solid child of the unit's own body hanging below its feet (a weapon, a foot) holds nothing up.
                var part = new GameObject("Part", unit.transform);
                // The part fills y = 0.9 to 1.0, right where a real support would be.
                part.transform.localPosition = new Vector3(0f, -0.05f, 0f);
                part.AddComponent<BoxCollider>().size = new Vector3(0.3f, 0.1f, 0.3f);
                break;
            case Under.Fighter:
                var other = new GameObject("Below") { layer = TestHero.EnemyLayer };
                // Feet at -0.8 plus a height of 1.8 put the other fighter's head at y = 1,
                // touching the unit's feet.
                other.transform.position = new Vector3(0f, -0.8f, 0f);
                other.AddComponent<Rigidbody>().isKinematic = true;
                var body = other.AddComponent<CapsuleCollider>();
                body.radius = 0.35f;
                body.height = 1.8f;
                body.center = new Vector3(0f, 0.9f, 0f);
                break;
        }

        Assert.Equal(expected, Footing.Under(capsule));
    }

    /// <summary>
    /// The size goes on the collider and the scale is left alone, so a box's top is centre.Y +
    /// size.Y / 2.
    /// </summary>
    private static BoxCollider Box(string name, int layer, Vector3 centre, Vector3 size)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = centre;
        var box = go.AddComponent<BoxCollider>();
        box.size = size;
        return box;
    }
}
