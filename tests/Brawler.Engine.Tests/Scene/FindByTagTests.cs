/*
 * Checks that the list form of FindGameObjectsWithTag replaces the list's contents and agrees with
 * the array form, including when nothing matches.
 */
namespace Brawler.Engine.Tests;

public class FindByTagTests
{
    [Fact]
    public void The_list_form_finds_what_the_array_form_finds_and_forgets_what_it_held()
    {
        using var host = new HeadlessHost();
        var a = new GameObject("a") { tag = "Player" };
        var b = new GameObject("b") { tag = "Player" };
        _ = new GameObject("c") { tag = "Enemy" };
        var asleep = new GameObject("d") { tag = "Player" };
        asleep.SetActive(false);
        // Seeded with an inactive object that carries the right tag, so an entry left over from
        // before the call would show up in the result.
        var results = new List<GameObject> { asleep };

        GameObject.FindGameObjectsWithTag("Player", results);

        Assert.Equal(new[] { a, b }, results);
        Assert.Equal(GameObject.FindGameObjectsWithTag("Player"), results);
        GameObject.FindGameObjectsWithTag("Nobody", results);
        Assert.Empty(results);
        Assert.Empty(GameObject.FindGameObjectsWithTag("Nobody"));
        Assert.Empty(EngineObject.FindObjectsOfType<Camera>());
    }
}
