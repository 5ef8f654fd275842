/*
 * Checks which hero a spawn point creates: the one chosen in the menus, or its own default when
 * there is no usable choice. Point wakes the component only after its position and default are
 * set, and the hero appears during that call, so the tests look for it by tag without stepping the
 * host.
 */
namespace Brawler.Game.Tests;

public class PlayerSpawnPointTests
{
    private static GameObject Hero(string name)
    {
        var template = GameObject.CreateTemplate(name);
        template.tag = "Player";
        // Turned half round so that the test can tell the template's rotation from an unrotated
        // copy at the spawn point.
        template.transform.rotation = Quat.Euler(0f, 180f, 0f);
        return template;
    }

    private static PlayerSpawnPoint Point(GameObject? fallback)
    {
        var go = new GameObject("SpawnPoint");
        go.SetActive(false);
        go.transform.position = new Vector3(3f, 0f, 1f);
        var point = go.AddComponent<PlayerSpawnPoint>();
        point.defaultPlayerPrefab = fallback;
        go.SetActive(true);
        return point;
    }

    [Theory]
    // hero chosen in the menus: none, live, gone -> which hero appears
    [InlineData("none", "Default")]
    [InlineData("live", "Chosen")]
    [InlineData("gone", "Default")]
    public void The_chosen_hero_wins_over_the_default_while_it_exists(string chosen, string expected)
    {
        using var host = GameTestHost.Create(0.02f);
        var chosenHero = Hero("Chosen");
        if (chosen != "none") MenuChoices.selectedPlayer = chosenHero;
        if (chosen == "gone")
        {
            EngineObject.Destroy(chosenHero);
            // Destruction takes effect with the step. MenuChoices still holds a reference
            // afterwards, but to a destroyed object, and the default must win over it.
            host.Step();
        }

        Point(Hero("Default"));

        var hero = Assert.Single(GameObject.FindGameObjectsWithTag("Player"));
        // Only the beginning is compared, because a copy's name has a suffix after the template's
        // name.
        Assert.StartsWith(expected, hero.name);
        Assert.Equal(new Vector3(3f, 0f, 1f), hero.transform.position);
        Assert.Equal(180f, Quat.ToEuler(hero.transform.rotation).Y, 2);
    }

    [Fact]
    public void Without_any_hero_template_one_line_is_logged_and_nothing_spawns()
    {
        using var host = GameTestHost.Create(0.02f);
        var lines = new List<string>();
        Debug.LineWritten += lines.Add;
        try
        {
            Point(null);
        }
        finally
        {
            // In a finally block, as the event is static and a failure in Point would otherwise
            // leave the list subscribed.
            Debug.LineWritten -= lines.Add;
        }

        // The two spaces before the last word are part of the logged text and must match exactly.
        Assert.Equal("Please assign a default player prefab in the  playerSpawnPoint", Assert.Single(lines));
        Assert.Empty(GameObject.FindGameObjectsWithTag("Player"));
    }
}
