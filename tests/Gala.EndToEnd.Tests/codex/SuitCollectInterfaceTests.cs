/*
 * Checks the pop-up that shows which suits newly gained clothes belong to, from the grouping of
 * ids into rows up to scrolling and arrows. Each test first writes its small clothing and suit
 * tables with WriteWorld, then either asks HaveSuitToShow for the rows or opens the pop-up on the
 * host. Gains reach the pop-up as an explicit list or through ids remembered in static state,
 * which the last tests follow from filling to clearing. Views move only as frames are stepped, so
 * checks on arrows come after a step.
 */
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Codex;

public sealed class SuitCollectInterfaceTests : SuitProgressTest
{
    /// <summary>
    /// Body belongs to two suits at once, 8000001 and 8000002, while OtherBody brings its own piece
    /// list within 8000001.
    /// </summary>
    private const int Body = 1005062, OtherBody = 1005063;
    private const float CodexRowWidth = 960;
    private static readonly int[] Eight = Enumerable.Range(1000001, 8).ToArray();

    /// <summary>
    /// Suit 8000001 of eight pieces and a body, with a second body that wears 1000011 and 1000012; three more
    /// suits of one piece each, the last of only that piece and its body.
    /// </summary>
    private void WriteWorld()
    {
        // 1000031 and 1000032 are left out here although suit 8000004 lists them, which gives the
        // case of a listed piece without a clothing row.
        WriteClothes([.. Eight, 1000011, 1000012, 1000021, 1000022, 1000023, Body, OtherBody]);
        // The suits are written out of id order, so that sorted rows can't come from table order
        // alone. In the body parts, "#" parts the bodies and ";" the pieces: the second entry,
        // 1000011 and 1000012, goes with OtherBody.
        WriteSuits(
            Suit(8000001, Eight, bodies: $"{Body}#{OtherBody}", bodyParts: "0#1000011;1000012"),
            Suit(8000004, [1000021, 1000031, 1000032]),
            Suit(8000003, [1000022]),
            Suit(8000002, [1000023], bodies: $"{Body}"));
    }

    /// <summary>
    /// Rows follow piece lists, not suits: 1000001 and 1000002 share a list and give one row, while
    /// 1000001 and 1000011 give two rows of the same suit. An id that finds no list, such as
    /// 1999999 or a body by itself, gives no row and one log entry.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1000001, 1000002 }, new[] { 8000001 }, 0)]
    [InlineData(new[] { 1000001, 1000011, 1000012 }, new[] { 8000001, 8000001 }, 0)]
    [InlineData(new[] { 1999999, Body, 1000001 }, new[] { 8000001 }, 2)]
    [InlineData(new[] { 1000021, 1000022, 1000023 }, new[] { 8000004, 8000003, 8000002 }, 0)]
    [InlineData(new[] { 1999999 }, new int[0], 1)]
    // A piece a suit lists but the clothing table lacks belongs to no suit.
    [InlineData(new[] { 1000031 }, new int[0], 1)]
    public void Each_distinct_piece_list_a_gain_falls_in_is_one_row(int[] gained, int[] suits, int logged)
    {
        WriteWorld();

        var rows = SuitCollectInterface.HaveSuitToShow([.. gained]);

        // The rows come in the order of the gains here, 8000004 before 8000002; ascending ids are
        // what the opened pop-up shows.
        Assert.Equal(suits, rows.Select(r => r.Suit.id));
        Assert.Equal(logged, Logged.Count(e => e.Message.StartsWith("not find suitId TO clothId::", StringComparison.Ordinal)));
        // The second row holds the other body's pieces, with the body itself at the end.
        if (gained.Contains(1000011))
            Assert.Equal([1000011, 1000012, OtherBody], rows[1].Pieces);
    }

    [Fact]
    public void The_rows_stand_in_ascending_suit_id_whatever_the_order_of_the_gains()
    {
        WriteWorld();

        var popUp = Open([1000021, 1000011, 1000022, 1000023, 1000001]);

        Assert.Equal(["Suit 8000001", "Suit 8000001", "Suit 8000002", "Suit 8000003", "Suit 8000004"], popUp.SuitCollectData.Select(d => d.suitName));
        Assert.Equal(5, popUp.goList.Count);
        Assert.All(popUp.goList, row => Assert.Equal(0.9f, row.Transform.LocalScale.X));
        // One under the other, from the list's top.
        var tops = ShownRows(popUp).Select(r => r.Transform.AnchoredPosition.Y).ToArray();
        Assert.Equal(tops.OrderDescending(), tops);
        // Descending order alone would accept two rows at the same height, so the heights must
        // also differ.
        Assert.Equal(tops.Length, tops.Distinct().Count());
        // Rows are centred: half of 960 is 480, with 1 allowed for rounding.
        Assert.All(ShownRows(popUp), r => Assert.Equal(CodexRowWidth / 2, r.Transform.AnchoredPosition.X, 1f));
    }

    [Fact]
    public void A_row_counts_its_owned_pieces_over_those_it_draws_and_marks_the_new_ones_first()
    {
        WriteWorld();
        Own(1000005, 1);
        Own(1000006, 2);
        Own(1000001, 1);
        // Seven copies are owned by now, but only four different pieces. The row counts pieces,
        // hence "4/8" and a slider at 0.5.
        Own(1000002, 3);

        var popUp = Open([1000006, 1000005]);

        var row = Assert.Single(ShownRows(popUp));
        Assert.Equal("4/8", row.suitNum!.Content);
        Assert.Equal(0.5f, row.slider!.Value);
        Assert.Equal("Suit 8000001", row.suitName!.Content);
        Assert.True(row.suitIcon!.SceneObject.ActiveSelf);
        var cells = row.goList.Select(c => c.GetComponent<CollectIconItem>()!).ToArray();
        Assert.Equal(8, cells.Length);
        // The new pieces lead, 1000005 before 1000006 although they were gained the other way
        // round, and the pieces owned before follow.
        Assert.Equal(["Cloth 1000005", "Cloth 1000006", "Cloth 1000001"], cells.Take(3).Select(c => c.txtName!.Content));
        // Owned once: the new tag and the first-copy picture; twice: the tag only.
        Assert.Equal((true, true, false), (cells[0].transNew!.SceneObject.ActiveSelf, cells[0].ImgNew!.SceneObject.ActiveSelf, cells[0].ImgMask!.SceneObject.ActiveSelf));
        Assert.Equal((true, false, false), (cells[1].transNew!.SceneObject.ActiveSelf, cells[1].ImgNew!.SceneObject.ActiveSelf, cells[1].ImgMask!.SceneObject.ActiveSelf));
        // Two new and two older owned pieces fill cells 0 to 3, so cell 4 is the first that is
        // missing.
        var missing = cells[4];
        Assert.Equal((false, true), (missing.transNew!.SceneObject.ActiveSelf, missing.ImgMask!.SceneObject.ActiveSelf));
        Assert.Equal(Language.Instance.Get(SuitClothIcon.NotOwnedText), missing.txtHaveNum!.Content);
        Assert.Equal(Language.Instance.Get(SuitClothIcon.OwnedText) + "2", cells[1].txtHaveNum!.Content);
        // The mark lives only as long as the cell shows it.
        Assert.False(Gala.Client.Data.Clothes.ClothModleMgr.Instance.ClothIdToClothModleGet(1000005)!.IsNewCollect);
    }

    [Fact]
    public void Three_rows_fit_without_an_arrow_and_a_fourth_makes_the_arrow_bob_30_either_way()
    {
        WriteWorld();
        var three = Open([1000021, 1000022, 1000023]);
        float h = three.goList[0].Transform.Size.Y;
        var panel = SuitCollectInterfaceLayout.ListPanel.Get(three.suitCollects!).Transform;
        Assert.Equal(3 * h, panel.SizeDelta.Y);
        Assert.False(SuitCollectInterfaceLayout.MoveDown.Find(three.suitCollects!).ActiveSelf);
        // Closing and one frame take the old pop-up off the host, so the second one opens on an
        // empty host and the lookups below find its parts.
        three.Close();
        Stage.Step();

        var four = Open([1000021, 1000022, 1000023, 1000001]);
        var arrow = SuitCollectInterfaceLayout.MoveDown.Find(four.suitCollects!).Transform;
        // The panel stays three rows high with four rows in it; the fourth is reached by
        // scrolling.
        Assert.Equal(3 * h, SuitCollectInterfaceLayout.ListPanel.Get(four.suitCollects!).Transform.SizeDelta.Y);
        Assert.True(arrow.SceneObject.ActiveSelf);
        // Under the list's foot, where it hides no piece of the last row.
        float rest = SuitCollectInterfaceLayout.ListPanel.Get(four.suitCollects!).Transform.AnchoredPosition.Y - 3 * h - 40;
        // The rest height is the centre of the arrow's movement: 40 below the foot of a panel that
        // is three rows high.
        Assert.Equal(rest, Host.GetComponent<MoveTagAnim>()!.DisXY);
        var seen = new List<float>();
        for (int i = 0; i < 400; i++)
        {
            Stage.Step();
            seen.Add(arrow.LocalPosition.Y);
        }
        // The height is read once a frame and may miss the exact turning point, so 0.51 is allowed
        // at either end.
        Assert.Equal(rest + 30, seen.Max(), 0.51f);
        Assert.Equal(rest - 30, seen.Min(), 0.51f);
    }

    [Fact]
    public void The_list_arrow_hides_once_the_view_reaches_the_last_row_and_shows_again_above_it()
    {
        WriteWorld();
        var popUp = Open([1000021, 1000022, 1000023, 1000001]);
        var list = SuitCollectInterfaceLayout.ListPanel.Get(popUp.suitCollects!);
        var arrow = SuitCollectInterfaceLayout.MoveDown.Find(popUp.suitCollects!);

        // From a row's header: a drag over a strip of pieces scrolls the strip.
        var header = ShownRows(popUp).OrderByDescending(r => r.Transform.AnchoredPosition.Y).Skip(1).First().suitName!.SceneObject;
        TestInput.Drag(header, new System.Numerics.Vector2(0, 400), 10);
        // The list gets a second of frames to come to rest before the arrow and the rows are read.
        Stage.StepSeconds(1);
        Assert.False(arrow.ActiveSelf);
        Assert.Equal("Suit 8000004", ShownRows(popUp).OrderBy(r => r.Transform.AnchoredPosition.Y).First().suitName!.Content);

        // The header is looked up again because the scroll has changed which rows stand where; the
        // one dragged before may no longer be in view.
        header = ShownRows(popUp).OrderBy(r => r.Transform.AnchoredPosition.Y).Skip(1).First().suitName!.SceneObject;
        TestInput.Drag(header, new System.Numerics.Vector2(0, -400), 10);
        Stage.StepSeconds(1);
        Assert.True(arrow.ActiveSelf);
    }

    [Fact]
    public void A_strip_of_two_ids_has_no_arrow_and_a_longer_one_has_one()
    {
        WriteWorld();

        var popUp = Open([1000023, 1000001]);

        var rows = ShownRows(popUp);
        Assert.Equal(["Suit 8000001", "Suit 8000002"], rows.Select(r => r.suitName!.Content));
        Assert.True(SuitCollectItemLayout.Arrow.Find(rows[0].SceneObject).ActiveSelf);
        Assert.NotNull(rows[0].GetComponent<MoveTagAnim>());
        // This strip holds one piece and its body. The body takes a place in the strip but is not
        // counted, so the row reads "0/1".
        Assert.False(SuitCollectItemLayout.Arrow.Find(rows[1].SceneObject).ActiveSelf);
        Assert.Equal("0/1", rows[1].suitNum!.Content);
    }

    [Fact]
    public void A_strip_arrow_hides_once_less_than_a_cell_of_the_strip_lies_beyond_the_view()
    {
        WriteWorld();
        var row = Assert.Single(ShownRows(Open([1000001])));
        var strip = SuitCollectItemLayout.Strip.Get(row.SceneObject);
        var arrow = SuitCollectItemLayout.Arrow.Find(row.SceneObject);
        var anim = row.GetComponent<MoveTagAnim>()!;
        float cell = row.goList[0].Transform.Size.X;
        Assert.Equal(cell, anim.ItemLength);

        // The arrow is decided frame by frame from the distance left to scroll, so each new
        // position needs a step before the check. The limit is a cell's width less 10: beyond it
        // the arrow shows, at or under it the arrow hides.
        strip.HorizontalNormalizedPosition = 0.3f;
        Stage.Step();
        Assert.True(arrow.ActiveSelf);
        Assert.True(anim.distance > cell - 10);
        strip.HorizontalNormalizedPosition = 1;
        Stage.Step();
        Assert.False(arrow.ActiveSelf);
        Assert.True(Math.Abs(anim.distance) <= cell - 10);
        // Back at the start the arrow must return, so hiding it at the end is not final.
        strip.HorizontalNormalizedPosition = 0;
        Stage.Step();
        Assert.True(arrow.ActiveSelf);
    }

    [Fact]
    public void The_same_id_is_remembered_once_and_taken_by_the_next_pop_up()
    {
        WriteWorld();
        // Assigning this property adds the id to the remembered ones and does not replace them; an
        // id already there is not added twice.
        SuitCollectInterface.AddNewClothId = 1000001;
        SuitCollectInterface.AddNewClothId = 1000001;
        SuitCollectInterface.AddNewClothId = 1000022;
        Assert.Equal([1000001, 1000022], SuitCollectInterface.RememberedIds);

        var popUp = Open();

        // A pop-up opened without a list takes the remembered ids over, leaving null. The two ids
        // lie in different suits, so two rows follow.
        Assert.Null(SuitCollectInterface.RememberedIds);
        Assert.Equal(2, popUp.SuitCollectData.Count);
    }

    [Fact]
    public void An_explicit_list_leaves_the_remembered_ids_until_its_pop_up_goes()
    {
        WriteWorld();
        SuitCollectInterface.AddNewClothId = 1000022;

        var popUp = Open([1000001]);
        Assert.Equal([1000022], SuitCollectInterface.RememberedIds);
        // Only 1000001 makes a row: remembered ids are not mixed into an explicit list.
        Assert.Single(popUp.SuitCollectData);

        popUp.Close();
        Stage.Step();
        // Closing empties the list but leaves it in place, unlike the null left when a pop-up
        // takes the ids.
        Assert.Empty(SuitCollectInterface.RememberedIds!);
        Assert.Null(Host.GetComponent<SuitCollectInterface>());
    }

    /// <summary>
    /// No list with nothing remembered, an empty list, and ids that match no suit must all end
    /// alike, with neither component nor screen left on the host.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new int[0])]
    [InlineData(new[] { 1999999, Body })]
    public void Nothing_in_a_suit_shows_nothing_and_the_component_removes_itself(int[]? ids)
    {
        WriteWorld();

        Open(ids?.ToList());

        Assert.Null(Host.GetComponent<SuitCollectInterface>());
        Assert.Equal(0, Host.ChildCount);
    }
}
