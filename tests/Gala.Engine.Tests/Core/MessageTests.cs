namespace Gala.Engine.Tests.Core;

public sealed class MessageTests : StageTest
{
    private static readonly List<string> Heard = new();

    public MessageTests() => Heard.Clear();

    private abstract class ListenerBase : Behaviour
    {
        // Private and declared on a base class: still a target.
        private void Inherited() => Heard.Add($"{Name}:Inherited");
    }

    private sealed class Listener : ListenerBase
    {
        public void Ping() => Heard.Add($"{Name}:Ping");
        private void Secret() => Heard.Add($"{Name}:Secret");
        private void Take(object? value) => Heard.Add($"{Name}:Take({value ?? "null"})");
        public void Count(int n) => Heard.Add($"{Name}:Count({n})");
    }

    private sealed class Other : Behaviour
    {
        public void Ping() => Heard.Add($"{Name}:Other.Ping");
    }

    [Theory]
    [InlineData("Ping", null, true, "Box:Ping Box:Other.Ping")]
    [InlineData("Secret", null, true, "Box:Secret")]
    [InlineData("Inherited", null, true, "Box:Inherited")]
    [InlineData("Take", "hello", true, "Box:Take(hello)")]
    [InlineData("Take", null, true, "Box:Take(null)")]
    [InlineData("Count", 7, true, "Box:Count(7)")]
    [InlineData("Missing", null, false, "")]
    public void SendMessage_calls_the_named_method_on_every_component_that_has_one(
        string method, object? arg, bool taken, string expected)
    {
        var box = new SceneObject("Box");
        box.AddComponent<Listener>();
        box.AddComponent<Marker>();
        box.AddComponent<Other>();

        Assert.Equal(taken, box.SendMessage(method, arg));
        Assert.Equal(expected, string.Join(' ', Heard));
    }

    [Fact]
    public void SendMessageUpwards_goes_from_the_object_to_each_ancestor_and_no_sideways()
    {
        var top = new SceneObject("Top");
        var middle = new SceneObject("Middle", top.Transform);
        var leaf = new SceneObject("Leaf", middle.Transform);
        var sibling = new SceneObject("Sibling", middle.Transform);
        foreach (var o in new[] { top, middle, leaf, sibling }) o.AddComponent<Listener>();

        Assert.True(leaf.SendMessageUpwards("Ping"));

        Assert.Equal("Leaf:Ping Middle:Ping Top:Ping", string.Join(' ', Heard));
    }

    [Theory]
    [InlineData(false, "Top:Ping Awake:Ping Awake2:Ping")]
    [InlineData(true, "Top:Ping Asleep:Ping Dream:Ping Awake:Ping Awake2:Ping")]
    public void BroadcastMessage_reaches_the_active_descendants(bool includeInactive, string expected)
    {
        var top = new SceneObject("Top");
        var asleep = new SceneObject("Asleep", top.Transform);
        var dream = new SceneObject("Dream", asleep.Transform);
        var awake = new SceneObject("Awake", top.Transform);
        var awake2 = new SceneObject("Awake2", awake.Transform);
        foreach (var o in new[] { top, asleep, dream, awake, awake2 }) o.AddComponent<Listener>();
        asleep.SetActive(false);

        top.BroadcastMessage("Ping", includeInactive: includeInactive);

        Assert.Equal(expected, string.Join(' ', Heard));
    }

    [Fact]
    public void A_destroyed_object_takes_no_messages()
    {
        var box = new SceneObject("Box");
        box.AddComponent<Listener>();
        EngineObject.DestroyImmediate(box);

        Assert.False(box.SendMessage("Ping"));
        Assert.Empty(Heard);
    }
}
