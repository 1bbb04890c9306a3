/*
 * Checks a recycling list, in which a small pool of objects stands for many items and is refilled
 * with new indexes as the view scrolls. Each test builds a RecyclingListFixture, calls SetAmount
 * and steps the stage twice so that the list is laid out before anything is read. Drags then move
 * the content, and the tests compare the indexes of the shown pool objects, in sibling order, with
 * the range expected. Later tests cover an empty list, a list shorter than its pool, and a scroll
 * position remembered under a menu number.
 */
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class NpcManageTests : ClientTest
{
    /// <summary>
    /// Fails if a shown pool object was last filled with an index outside 0 to amount - 1. An empty
    /// pool view passes, so callers check separately that the items they expect are there.
    /// </summary>
    private static void AssertShownWithin(RecyclingListFixture f, int amount)
    {
        foreach (int index in f.Visible) Assert.InRange(index, 0, amount - 1);
    }

    [Fact]
    public void Dragging_a_hundred_items_over_eight_reaches_the_end_and_back_with_every_shown_index_in_range()
    {
        var f = new RecyclingListFixture(pool: 8, columns: 1);
        f.List.SetAmount(100, -1, null);
        Stage.Step(2);
        Assert.Equal(Enumerable.Range(0, 8), f.Visible);

        // The bound of 200 drags only stops a stuck list from looping forever; the assertion after
        // the loop decides whether the end was reached.
        for (int i = 0; i < 200 && !f.Visible.Contains(99); i++)
        {
            f.Drag(300);
            AssertShownWithin(f, 100);
            // Shown items follow each other: the pool never skips or repeats one.
            Assert.Equal(Enumerable.Range(f.Visible[0], f.Visible.Length), f.Visible);
        }
        Assert.Contains(99, f.Visible);
        Assert.Equal(99, f.List.RealIndex);

        for (int i = 0; i < 200 && !f.Visible.Contains(0); i++)
        {
            // On the way back only the range is checked after each drag; the full order is checked
            // once, at the top.
            f.Drag(-300);
            AssertShownWithin(f, 100);
        }
        Assert.Equal(Enumerable.Range(0, 8), f.Visible);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_sideways_list_dragged_left_reaches_its_last_item_and_dragged_right_its_first(int rows)
    {
        var f = new RecyclingListFixture(pool: 8 * rows, columns: rows, horizontal: true);
        f.List.SetAmount(30 * rows, -1, null);
        Stage.Step(2);
        Assert.Equal(Enumerable.Range(0, 8 * rows), f.Visible);

        for (int i = 0; i < 200 && !f.Visible.Contains(30 * rows - 1); i++)
        {
            // The sign is opposite to the vertical list: a negative drag moves the finger left and
            // brings later items in.
            f.Drag(-300);
            AssertShownWithin(f, 30 * rows);
            Assert.Equal(Enumerable.Range(f.Visible[0], f.Visible.Length), f.Visible);
        }
        Assert.Contains(30 * rows - 1, f.Visible);

        for (int i = 0; i < 200 && !f.Visible.Contains(0); i++)
        {
            f.Drag(300);
            AssertShownWithin(f, 30 * rows);
        }
        Assert.Equal(Enumerable.Range(0, 8 * rows), f.Visible);
    }

    [Fact]
    public void No_items_hide_the_whole_pool_and_scrolling_moves_nothing()
    {
        var f = new RecyclingListFixture(pool: 8, columns: 1);
        // The list is filled first so that the empty fill has something to undo: shown objects and
        // a grown height.
        f.List.SetAmount(100, -1, null);
        Stage.Step(2);
        float fullHeight = f.List.Transform.Size.Y;

        f.List.SetAmount(0, -1, null);
        Stage.Step(2);
        Assert.Empty(f.Visible);
        // Eight rows fewer, then the tail room, from the recorded layout of eight rows.
        // The eight recorded rows shrink away and only the room below the last row is left.
        Assert.Equal(8 * RecyclingListFixture.Cell + 160, fullHeight);
        // Worked through: 8 rows of 100 plus 160 make 960 when filled, and taking the 800 away
        // leaves 160.
        Assert.Equal(160, f.List.Transform.Size.Y);

        f.Drag(300);
        Assert.Empty(f.Visible);
    }

    [Fact]
    public void Fewer_items_than_the_pool_hide_the_rest_and_never_move()
    {
        var f = new RecyclingListFixture(pool: 8, columns: 1);
        f.List.SetAmount(5, -1, null);
        Stage.Step(2);
        Assert.Equal([0, 1, 2, 3, 4], f.Visible);
        // All five items exist in the pool already, so the drag has nothing to recycle and the
        // indexes must stay as they are.
        f.Drag(300);
        Assert.Equal([0, 1, 2, 3, 4], f.Visible);
    }

    [Fact]
    public void A_grid_reopens_at_its_remembered_row_and_after_a_clear_at_the_top()
    {
        const int menu = 7;
        // Six rows of pool for a view of five and a half: at rest no row lies wholly below the view.
        var f = new RecyclingListFixture(pool: 18, columns: 3, viewHeight: 560);
        f.List.SetAmount(100, menu, null);
        Stage.Step(2);
        for (int i = 0; i < 4; i++) f.Drag(250);
        AssertShownWithin(f, 100);
        // The cast drops a partly scrolled row: an offset of 730 with cells of 100 gives 7. The
        // reopened list is expected at this whole row, not at the exact offset.
        int rows = (int)(f.List.Transform.AnchoredPosition.Y / RecyclingListFixture.Cell);
        Assert.True(rows > 0);
        // The position has to be stored while the list is still scrolled, before the next
        // SetAmount with the same menu number reads it back.
        f.List.SetMenuLevelItemPos(menu);
        f.Scroll.StopMovement();

        f.List.SetAmount(100, menu, null);
        Stage.Step(2);
        Assert.Equal(rows * RecyclingListFixture.Cell, f.List.Transform.AnchoredPosition.Y, 0.01f);
        // Three columns make the first index of a row three times its number, so row 7 starts at
        // item 21 and the pool of 18 runs on to 38.
        Assert.Equal(rows * 3, f.Visible[0]);
        Assert.Equal(Enumerable.Range(rows * 3, 18), f.Visible);

        // Scrolling back from the remembered row brings the first rows back, never below 0.
        for (int i = 0; i < 30 && !f.Visible.Contains(0); i++)
        {
            f.Drag(-250);
            AssertShownWithin(f, 100);
        }
        Assert.Equal(0, f.Visible[0]);

        // Forgets the remembered row, so the same menu number now opens at offset 0.
        f.List.ClearItemSetPos();
        f.Scroll.StopMovement();
        f.List.SetAmount(100, menu, null);
        Stage.Step(2);
        Assert.Equal(0f, f.List.Transform.AnchoredPosition.Y, 0.01f);
        Assert.Equal(Enumerable.Range(0, 18), f.Visible);
    }

    [Fact]
    public void A_grid_near_its_end_hides_the_pool_objects_past_the_last_item()
    {
        // Twenty items in three columns fill six rows and two cells of a seventh. A pool of six
        // rows standing at the end covers indexes 3 to 20, and index 20 has no item, so its object
        // must be hidden.
        var f = new RecyclingListFixture(pool: 18, columns: 3);
        f.List.SetAmount(20, -1, null);
        Stage.Step(2);
        for (int i = 0; i < 10; i++) f.Drag(300);
        AssertShownWithin(f, 20);
        Assert.Contains(19, f.Visible);
    }
}
