using Brawler.Engine;
using Brawler.Game;

namespace Brawler.Content.Tests;

/// <summary>Spawns of one kind in a stage wear the kind's colourings in turn, so two side by side differ.</summary>
public class EnemyColoursTests
{
    [Theory]
    [InlineData("VsBoss 2", "EnemyJumper")]
    [InlineData("VsBoss 4", "EnemyThrower")]
    [InlineData("Series 1", "EnemyBrawler")]
    public void Two_of_a_kind_in_a_stage_wear_different_colours(string scene, string kind)
    {
        using var host = new LevelTestHost();
        host.Load(scene);
        var spawns = new List<GameObject>();
        foreach (var wave in LevelBuilder.Last!.Waves!.EnemyWaves)
            foreach (var e in wave.EnemyList)
                if (e.name.StartsWith(kind, StringComparison.Ordinal)) spawns.Add(e);
        Assert.True(spawns.Count >= 2, scene + " has fewer than two of " + kind);
        var first = spawns[0].GetComponentInChildren<SkinnedMeshRenderer>(true)!;
        var second = spawns[1].GetComponentInChildren<SkinnedMeshRenderer>(true)!;
        Assert.NotSame(first.sharedMesh, second.sharedMesh);
        Assert.NotEqual(spawns[0].GetComponent<EnemyColours>()!.worn, spawns[1].GetComponent<EnemyColours>()!.worn);
        // The template itself keeps the kind's own colours.
        var template = Resources.Load<GameObject>(kind)!;
        Assert.Equal(EnemyRoster.Find(kind)!.look.top, template.GetComponentInChildren<HumanoidRig>(true)!.style!.top);
    }
}
