/*
 * Runs each component on real scene objects and lets the stage step so that its work takes effect
 * before the result is checked. The objects are built by hand, with the names the components
 * search for where they need one. The outfit test also uses the static friend id, which the
 * component resets.
 */
using Gala.Client.Ball;
using Gala.Client.Social;
using Gala.Engine;

namespace Gala.Client.Tests.Social;

/// <summary>The friends scene's small components on a headless stage: the grid's size, the emptying on hide, the copied label, the move to the front canvas and dropping a borrowed outfit.</summary>
public sealed class FriendSceneComponentsTests : ClientTest
{
    private static SceneObject WithChildren(string name, int count)
    {
        var parent = new SceneObject(name);
        for (int i = 0; i < count; i++) new SceneObject("Cell" + i).SetParent(parent, false);
        return parent;
    }

    /// <summary>
    /// Above nine cells the height is 425 for each started row of three: 10 and 12 cells both need
    /// four rows, 1700, and 13 need five, 2125.
    /// </summary>
    [Theory]
    [InlineData(0, 1161)]
    [InlineData(9, 1161)]
    [InlineData(10, 425 * 4)]
    [InlineData(12, 425 * 4)]
    [InlineData(13, 425 * 5)]
    public void The_grid_is_one_page_up_to_nine_cells_then_425_a_row_of_three(int cells, float height)
    {
        var grid = WithChildren("Grid", cells).AddComponent<UILayoutSizeController>();
        Stage.Step();
        Assert.Equal(new System.Numerics.Vector2(859, height), grid.Transform.SizeDelta);
        // row1 counts the full rows and row2 the cells left over, so 13 cells give 4 and 1.
        Assert.Equal((cells / 3, cells % 3), (grid.row1, grid.row2));
    }

    [Fact]
    public void Hiding_its_object_empties_it_and_showing_it_again_keeps_it_empty()
    {
        var list = WithChildren("List", 3);
        list.AddComponent<Destroys>();
        Stage.Step();
        // The children go when the object is hidden, not when it is shown. Whoever shows the list
        // again has to fill it again.
        list.SetActive(false);
        Stage.Step();
        list.SetActive(true);
        Stage.Step();
        Assert.Equal(0, list.ChildCount);
    }

    [Fact]
    public void The_label_shows_what_the_other_label_shows_each_frame()
    {
        var source = new SceneObject("Intro").AddComponent<Text>();
        var whole = new SceneObject("Whole");
        var own = whole.AddComponent<Text>();
        whole.AddComponent<ShowAllInterview>().Text = source;
        source.Content = "I love the spring balls.";
        Stage.Step();
        Assert.Equal("I love the spring balls.", own.Content);
        // A second change proves that the text is copied on each step and not just once at the
        // start.
        source.Content = "And the autumn ones.";
        Stage.Step();
        Assert.Equal("And the autumn ones.", own.Content);
    }

    [Fact]
    public void The_moved_object_stands_on_the_front_canvas_third_layer_without_its_doll_show()
    {
        // The canvas is found by its name, and it needs three children because the doll is moved
        // under the third, index 2.
        var canvas = WithChildren(ChangePosition.Canvas, 3);
        var doll = new SceneObject("Doll");
        doll.AddComponent<DancePvp>();
        var move = doll.AddComponent<ChangePosition>();
        Stage.Step();

        move.OnClickChangeParent();
        Stage.Step();

        Assert.Same(canvas.GetChild(2), doll.Parent);
        Assert.Null(doll.GetComponent<DancePvp>());
    }

    [Fact]
    public void Dropping_a_borrowed_outfit_forgets_its_lender_and_its_effects()
    {
        // A lender is set first so that the change to -1, the value for no lender, can be seen.
        SaveFriendsInformation.frienduid = 12345;
        var effects = new SceneObject(DestroyEft.EffectObj);
        var drop = new SceneObject("Back").AddComponent<DestroyEft>();

        drop.DesEft();
        Stage.Step();

        Assert.Equal(-1, SaveFriendsInformation.frienduid);
        Assert.True(effects.IsDestroyed);
    }
}
