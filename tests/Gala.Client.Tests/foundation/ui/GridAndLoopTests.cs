/*
 * Tests the recycling grid, which lays out a fixed pool of objects and reuses them for a longer
 * list as the content scrolls. Make builds a 300 by 300 scroll view with the pool and runs the
 * first layout, and the tests then read object positions, active states and the calls collected in
 * _placed.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class GridAndLoopTests : ClientTest
{
    /// <summary>
    /// One entry for each onInitializeItem call, in call order: object name, wrap index, real
    /// index.
    /// </summary>
    private readonly List<(string Item, int Wrap, int Real)> _placed = new();

    /// <summary>
    /// The set callback runs before InitList, so the test's cell sizes and bounds already hold for
    /// the first layout.
    /// </summary>
    private GridAndLoop Make(int pool, Action<GridAndLoop> set)
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        var view = new SceneObject("View", canvas.Transform);
        view.Transform.SizeDelta = new Vector2(300, 300);
        var scroll = view.AddComponent<ScrollRect>();
        scroll.Horizontal = false;
        var content = new SceneObject("Content", view.Transform);
        // Pool objects hang from the content's top-left corner, so its growing leaves them in place.
        for (int i = 0; i < pool; i++)
        {
            var t = new SceneObject("Item" + i, content.Transform).Transform;
            t.AnchorMin = t.AnchorMax = new Vector2(0, 1);
        }
        var grid = content.AddComponent<GridAndLoop>();
        scroll.Content = content.Transform;
        set(grid);
        grid.onInitializeItem = (item, wrap, real) => _placed.Add((item.Name, wrap, real));
        // Laid out as at start-up, before the scroll view has moved anything.
        grid.InitList();
        return grid;
    }

    [Fact]
    public void Ten_objects_in_rows_of_three_lay_out_on_four_rows()
    {
        var grid = Make(10, g => { g.ConstraintCount = 3; g.cell_x = 100; g.cell_y = 80; });

        // Ten objects in threes need 4 rows, 4 * 80 = 320 high, and Extents is half of that, 160.
        // Item4 sits in row 1, column 1, so its centre is x = 100 + 50 and y = -(80 + 40).
        Assert.Equal(2 * 80, grid.Extents);
        Assert.Equal(new Vector3(150, -120, 0), grid.SceneObject.GetChild(4).Transform.LocalPosition);
        Assert.Contains(("Item9", 9, 9), _placed);
    }

    [Fact]
    public void A_bound_below_the_pool_hides_the_surplus_and_stops_culling()
    {
        var grid = Make(8, g => { g.maxIndex = 5; });

        var shown = Enumerable.Range(0, 8).Where(i => grid.SceneObject.GetChild(i).ActiveSelf).ToArray();
        Assert.Equal([0, 1, 2, 3, 4, 5], shown);
        Assert.False(grid.cullContent);
        Assert.DoesNotContain(_placed, p => p.Real > 5);
    }

    [Fact]
    public void Scrolling_wraps_objects_past_the_far_end_and_never_past_the_bound()
    {
        var grid = Make(6, g => { g.maxIndex = 9; g.cell_y = 100; });
        // Drops the entries of the first layout, so NotEmpty below proves that scrolling itself
        // placed something.
        _placed.Clear();

        // Twenty moves of 100 carry the content 2000 units, well beyond what nine cells of height
        // 100 can fill, so the far end is passed. With maxIndex 9 the highest real index accepted
        // here is 8.
        for (int i = 0; i < 20; i++)
        {
            grid.Transform.LocalPosition += new Vector3(0, 100, 0);
            grid.WrapContent();
        }

        Assert.NotEmpty(_placed);
        Assert.All(_placed, p => Assert.InRange(p.Real, 0, 8));
    }
}
