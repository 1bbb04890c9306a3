/*
 * Checks how TeachDebutTask.Tidy rearranges the elements of a guide stage, which it finds by the
 * root's name and child positions. Stage_ builds that tree with a chosen number of elements, Tidy
 * runs once, and the tests compare parents, positions and children straight afterwards, without a
 * frame in between. Exactly two elements are rearranged, and how far depends on whether the second
 * is shown.
 */
using System.Numerics;
using Gala.Client.Guide;
using Gala.Engine;

namespace Gala.Client.Tests.Guide;

public sealed class TeachDebutTaskTests : ClientTest
{
    /// <summary>A stage root whose child 1/child 0 holds these elements; the first has one child of its own.</summary>
    private static SceneObject[] Stage_(int elements, bool secondShown)
    {
        var root = new SceneObject(TeachDebutTask.StageRoot);
        // The camera takes child slot 0 so that Stage becomes child 1; creating them in another
        // order would break the lookup.
        _ = new SceneObject("Camera", root.Transform);
        var stage = new SceneObject("Stage", root.Transform);
        var holder = new SceneObject("Holder", stage.Transform);
        var made = new SceneObject[elements];
        for (int i = 0; i < elements; i++)
        {
            made[i] = new SceneObject("Element" + i, holder.Transform);
            // Elements stand at x 100, 200, 300 with scale 2, so a move or a scale reset shows up
            // in the assertions.
            made[i].Transform.Position = new Vector3(100 * (i + 1), 50, 0);
            made[i].Transform.LocalScale = new Vector3(2, 2, 1);
        }
        if (elements > 0) _ = new SceneObject("Old", made[0].Transform);
        if (elements > 1) made[1].SetActive(secondShown);
        return made;
    }

    [Fact]
    public void A_shown_second_element_takes_the_first_s_place_inside_it_and_the_first_s_own_children_go()
    {
        var e = Stage_(2, secondShown: true);
        TeachDebutTask.Tidy();
        Assert.Same(e[0].Transform, e[1].Transform.Parent);
        Assert.Equal(Vector3.Zero, e[1].Transform.LocalPosition);
        Assert.Equal(Vector3.One, e[1].Transform.LocalScale);
        // The child "Old" must be gone from the list at once, leaving the second element alone
        // there.
        Assert.Equal([e[1]], e[0].ChildrenList.ToArray());
    }

    [Fact]
    public void A_hidden_second_element_is_moved_but_not_put_inside_and_the_first_keeps_its_children()
    {
        var e = Stage_(2, secondShown: false);
        TeachDebutTask.Tidy();
        Assert.Equal("Holder", e[1].Transform.Parent!.SceneObject.Name);
        // World positions are compared: both are still under Holder, and the second has gone from
        // x 200 to 100.
        Assert.Equal(e[0].Transform.Position, e[1].Transform.Position);
        Assert.Equal(["Old"], e[0].ChildrenList.Select(c => c.Name).ToArray());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void Other_than_two_elements_nothing_moves(int count)
    {
        var e = Stage_(count, secondShown: true);
        var before = e.Select(x => x.Transform.Position).ToArray();
        TeachDebutTask.Tidy();
        Assert.Equal(before, e.Select(x => x.Transform.Position).ToArray());
        Assert.All(e, x => Assert.Equal("Holder", x.Transform.Parent!.SceneObject.Name));
    }
}
