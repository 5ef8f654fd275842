/*
 * Checks GameObject.SendMessage, which finds its target methods by name on an object's components.
 * Two receivers with different methods, access and parameters show who gets a message, and a
 * second test listens to the debug log for the complaint about a missing receiver.
 */
namespace Brawler.Engine.Tests;

public class MessageTests
{
    public class Receiver : Behaviour
    {
        public readonly List<string> got = new();
        /// <summary>
        /// Private on purpose for the test: delivery must not depend on access, and OtherReceiver
        /// has a public method of the same name.
        /// </summary>
        private void Death() => got.Add("Death");
        public void Hit(int amount) => got.Add("Hit " + amount);
        private void Ready(string state) => got.Add("Ready " + state);
    }

    public class OtherReceiver : Behaviour
    {
        public int deaths;
        public void Death() => deaths++;
    }

    [Fact]
    public void Messages_reach_every_component_with_the_method_whatever_its_access_and_argument()
    {
        using var host = new HeadlessHost();
        var go = new GameObject("unit");
        var a = go.AddComponent<Receiver>();
        var b = go.AddComponent<OtherReceiver>();
        go.SendMessage("Death");
        go.SendMessage("Death", 5);           // a method without a parameter still receives it
        go.SendMessage("Hit", 7);
        go.SendMessage("Ready", null);        // a missing argument becomes the parameter's default
        b.enabled = false;
        go.SendMessage("Death");              // disabled behaviours still receive messages
        Assert.Equal(new[] { "Death", "Death", "Hit 7", "Ready ", "Death" }, a.got);
        // Two sends while enabled and one while disabled make three.
        Assert.Equal(3, b.deaths);
    }

    [Fact]
    public void A_missing_receiver_is_logged_only_when_required_and_inactive_objects_get_nothing()
    {
        using var host = new HeadlessHost();
        var lines = new List<string>();
        Debug.LineWritten += lines.Add;
        try
        {
            var go = new GameObject("unit");
            var a = go.AddComponent<Receiver>();
            go.SendMessage("Nobody", null, SendMessageOptions.DontRequireReceiver);
            Assert.Empty(lines);
            // Without the option a receiver is required, so this call is the one that logs.
            go.SendMessage("Nobody");
            Assert.Equal(new[] { "SendMessage Nobody has no receiver!" }, lines);
            go.SetActive(false);
            go.SendMessage("Death");
            Assert.Empty(a.got);
        }
        finally
        {
            // The event is static and would keep feeding this list after the test. A fresh
            // delegate for the same list and method compares equal, so this removes the earlier
            // subscription.
            Debug.LineWritten -= lines.Add;
        }
    }
}
