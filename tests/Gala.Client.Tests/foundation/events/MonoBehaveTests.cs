/*
 * Checks how MonoBehave's Get<T>(index1, index2) turns two child positions into a component. The
 * constructor builds a small tree in which some objects carry a Mark and others are bare. The
 * tests go through Pick and compare the name of the object the Mark was found on, or expect an
 * exception.
 */
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Events;

public sealed class MonoBehaveTests : ClientTest
{
    public sealed class Item : MonoBehave
    {
        /// <summary>
        /// Hands both positions on unchanged; the result is null where the chosen object has no
        /// Mark, as (1, -1) shows with the bare c1.
        /// </summary>
        public Mark? Pick(int index1, int index2) => Get<Mark>(index1, index2);
    }

    public sealed class Mark : Behaviour;

    private readonly Item _item;

    // item: child 0 (marked), child 1 (bare), child 2 (marked) with children 0 (marked) and 1 (bare)
    public MonoBehaveTests()
    {
        var root = new SceneObject("item");
        _item = root.AddComponent<Item>();
        root.AddComponent<Mark>();
        for (int i = 0; i < 3; i++) new SceneObject($"c{i}", root.Transform);
        root.GetChild(0).AddComponent<Mark>();
        root.GetChild(2).AddComponent<Mark>();
        new SceneObject("c2-0", root.GetChild(2).Transform).AddComponent<Mark>();
        new SceneObject("c2-1", root.GetChild(2).Transform);
    }

    [Theory]
    [InlineData(-1, -1, "item")]
    [InlineData(0, -1, "c0")]
    [InlineData(2, -1, "c2")]
    [InlineData(2, 0, "c2-0")]
    [InlineData(-1, 2, "c2")] // -1 skips the first level only
    [InlineData(1, -1, null)]
    [InlineData(2, 1, null)]
    public void Get_finds_the_component_by_child_positions(int index1, int index2, string? expected)
    {
        Assert.Equal(expected, _item.Pick(index1, index2)?.SceneObject.Name);
    }

    [Fact]
    public void A_position_beyond_the_children_is_the_callers_error()
    {
        // Position 3 is one past the last child, c2. Unlike a bare child, which gives null, it
        // throws.
        Assert.Throws<ArgumentOutOfRangeException>(() => _item.Pick(3, -1));
    }
}
