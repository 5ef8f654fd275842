namespace Brawler.Game.Tests;

/// <summary>
/// The registry keeps each active enemy's body next to its list entry; that lookup must answer exactly as a component
/// search would, also after the public list was changed behind its back or the body was taken off.
/// </summary>
public class EnemyRegistryTests
{
    [Fact]
    public void The_kept_lookup_answers_as_a_component_search_even_after_the_list_changed_behind_it()
    {
        using var host = GameTestHost.Create();
        Arena.Floor();
        Arena.Player(Vector3.Zero);
        var a = Arena.Enemy(new Vector3(-3f, 0f, 0f), name: "A");
        var b = Arena.Enemy(new Vector3(3f, 0f, 0f), name: "B");
        host.Step(2);
        EnemyRegistry.RefreshActiveEnemies();
        var list = EnemyRegistry.activeEnemyList;
        Assert.Same(a, EnemyRegistry.ActionsOf(list.IndexOf(a.gameObject), a.gameObject));
        Assert.Same(b, EnemyRegistry.ActionsOf(list.IndexOf(b.gameObject), b.gameObject));

        // Swapped and extended by hand, without a refresh: the kept entries no longer belong to these places.
        list.Reverse();
        var stranger = new GameObject("Crate");
        list.Add(stranger);
        for (var i = 0; i < list.Count; i++)
            Assert.Same(list[i].GetComponent<EnemyActions>(), EnemyRegistry.ActionsOf(i, list[i]));

        // A body taken off its object is not answered from the kept lookup.
        EngineObject.Destroy(a);
        host.Step();
        var at = list.IndexOf(a.gameObject);
        Assert.Null(EnemyRegistry.ActionsOf(at, a.gameObject));
    }
}
