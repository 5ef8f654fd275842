/*
 * Checks what EngineObject.Instantiate copies, shares, remaps and drops. MakeTemplate fills a
 * Fighter with one field for each kind of value, and the tests compare copies with the template
 * and with one another. Fighter also notes in Awake whether its references were already in place,
 * which ties the copying to the lifecycle order.
 */
namespace Brawler.Engine.Tests;

/// <summary>
/// Marks the record as data that each copy owns, so changing damage on one copy leaves the others
/// alone.
/// </summary>
[DeepCopy]
public class AttackRecord
{
    public int damage;
    public string name = "";
}

public class Fighter : Behaviour
{
    public AttackRecord attack = new();
    public List<AttackRecord> combo = new();
    public AttackRecord[] extra = Array.Empty<AttackRecord>();
    public List<int> numbers = new();
    public Transform? hand;
    public GameObject? outside;
    public Fighter? self;
    public Action? callback;
    /// <summary>
    /// Left out of the copy: the template holds 7, while a copy starts from the default 0.
    /// </summary>
    [NoClone] public int runtimeCounter;
    public bool awakeSawHand;

    /// <summary>
    /// True when the hand is already wired at Awake and lies under this very object. A copy still
    /// pointing at the template's hand would give false.
    /// </summary>
    protected override void Awake() => awakeSawHand = hand is not null && hand.IsChildOf(transform);
}

public class CloneTests
{
    private static (GameObject template, Fighter fighter, GameObject outside) MakeTemplate()
    {
        var template = GameObject.CreateTemplate("Enemy");
        var hand = new GameObject("Hand", template.transform);
        hand.transform.localPosition = new System.Numerics.Vector3(0, 1, 0);
        // Created without a parent, so it is not part of the template and copies must keep
        // pointing at this same object.
        var outside = new GameObject("Level");
        var f = template.AddComponent<Fighter>();
        f.attack = new AttackRecord { damage = 10, name = "jab" };
        // The first entry is the same record as attack, which lets a test see whether shared
        // references stay shared within a copy.
        f.combo = new List<AttackRecord> { f.attack, new() { damage = 20 } };
        f.extra = new[] { new AttackRecord { damage = 5 } };
        f.numbers = new List<int> { 1, 2 };
        f.hand = hand.transform;
        f.outside = outside;
        f.self = f;
        // Set to a real delegate so that a null in the copy shows it was dropped, not merely never
        // assigned.
        f.callback = () => { };
        f.runtimeCounter = 7;
        return (template, f, outside);
    }

    [Fact]
    public void A_template_never_runs_and_its_copies_do()
    {
        using var host = new HeadlessHost();
        var (template, f, _) = MakeTemplate();
        Assert.False(f.awakeSawHand);
        var copy = EngineObject.Instantiate(template, new System.Numerics.Vector3(3, 0, 0), System.Numerics.Quaternion.Identity);
        Assert.False(template.activeInHierarchy);
        Assert.True(copy.activeInHierarchy);
        Assert.Equal("Enemy(Clone)", copy.name);
        // The hand's local offset (0, 1, 0) is added to the spawn position (3, 0, 0).
        Assert.Equal(new System.Numerics.Vector3(3, 1, 0), copy.transform.Find("Hand")!.position);
        Assert.True(copy.GetComponent<Fighter>()!.awakeSawHand);
    }

    [Fact]
    public void References_inside_are_remapped_and_records_are_owned_by_each_copy()
    {
        using var host = new HeadlessHost();
        var (template, _, outside) = MakeTemplate();
        var a = EngineObject.Instantiate(template).GetComponent<Fighter>()!;
        var b = EngineObject.Instantiate(template).GetComponent<Fighter>()!;

        Assert.Same(a.transform.Find("Hand"), a.hand);
        Assert.Same(a, a.self);
        Assert.Same(outside, a.outside);
        Assert.NotSame(a.attack, b.attack);
        // Writes through one copy and reads the other, so a record shared between copies would
        // show 99 instead of 10.
        a.attack.damage = 99;
        Assert.Equal(10, b.attack.damage);
        // A record referenced twice in the template is one record in each copy.
        Assert.Same(a.attack, a.combo[0]);
        Assert.NotSame(a.combo, b.combo);
        Assert.NotSame(a.extra[0], b.extra[0]);
        a.numbers.Add(3);
        Assert.Equal(new[] { 1, 2 }, b.numbers);
        Assert.Null(a.callback);
        Assert.Equal(0, a.runtimeCounter);
    }

    [Fact]
    public void Copy_under_a_parent_keeps_local_pose_and_inactive_children_stay_inactive()
    {
        using var host = new HeadlessHost();
        var template = GameObject.CreateTemplate("Prop");
        template.transform.localPosition = new System.Numerics.Vector3(1, 0, 0);
        var hidden = new GameObject("Hidden", template.transform);
        hidden.SetActive(false);
        hidden.AddComponent<Fighter>();
        var parent = new GameObject("Parent");
        parent.transform.position = new System.Numerics.Vector3(10, 0, 0);
        var copy = EngineObject.Instantiate(template, parent.transform);
        // The template's local x of 1 is kept under the parent at 10, giving 11 in world space.
        Assert.Equal(new System.Numerics.Vector3(11, 0, 0), copy.transform.position);
        var hiddenCopy = copy.transform.Find("Hidden")!.gameObject;
        Assert.False(hiddenCopy.activeInHierarchy);
        Assert.False(hiddenCopy.GetComponent<Fighter>()!.awakeSawHand);
    }
}
