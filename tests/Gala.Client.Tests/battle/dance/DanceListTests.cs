/*
 * Builds the dance list in a real scroll view and moves its content as a drag would. The list
 * makes one holder for each section but at most 24 tiles, six rows of four, and moves tiles
 * between holders as rows leave the view. Tests compare which holder a tile sits in with the
 * section it shows. The last test covers the pattern view, which lights a section's points and
 * draws its bands.
 */
using System.Numerics;
using Gala.Client.Battle.Dance;
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Battle.Dance;

/// <summary>The dance list's recycled tiles: a holder per section, 24 tiles moved a row at a time as the list scrolls.</summary>
public sealed class DanceListTests : UiClientTest
{
    private const string SectionHead = "sections\r\nsection_id,section_name,section_lv,dance_point,dance_pase\r\n";

    /// <summary>
    /// The table and both templates are written before the controller is added, since it builds its
    /// holders and tiles from them. The view is four rows high.
    /// </summary>
    private DanceItemController List(int sections)
    {
        WriteTable(ShippedFolder, "DanceSection", SectionHead + string.Concat(Enumerable.Range(1, sections).Select(i => $"{i},Step {i},1,1#2,0#0\r\n")));
        WriteTemplate(DanceItemLayout.ContainerTemplate, """{ "name": "Dance_Container" }""");
        WriteTemplate(DanceItemLayout.Template, """
        { "name": "Dance_Item", "components": [ { "type": "DanceItem" } ], "children": [
          { "name": "Dance_Back", "components": [ { "type": "Image" }, { "type": "Button" } ],
            "children": [ { "name": "iCon", "components": [ { "type": "Image" } ] } ] },
          { "name": "Text", "components": [ { "type": "Text" } ] } ] }
        """);
        var scroll = new SceneObject("Scroll");
        scroll.Transform.SizeDelta = new Vector2(944, 4 * DanceItemController.RowHeight);
        var rect = scroll.AddComponent<ScrollRect>();
        // Unrestricted movement keeps the scroll view from pulling the content back when a test
        // scrolls beyond its end.
        rect.MovementType = MovementType.Unrestricted;
        var content = new SceneObject("Content");
        content.SetParent(scroll);
        content.Transform.AnchorMin = Vector2.Zero;
        content.Transform.AnchorMax = Vector2.One;
        // With stretched anchors and no size delta the content starts exactly as large as the
        // view, so its offsets measure only what the list adds.
        content.Transform.SizeDelta = Vector2.Zero;
        rect.Content = content.Transform;
        var list = scroll.AddComponent<DanceItemController>();
        // The scroll view reports changes from its second frame on.
        Stage.Step();
        return list;
    }

    /// <summary>The holder each tile sits in, by tile.</summary>
    private static int[] Holders(DanceItemController list) =>
        [.. list.itemList.Select(t => list.containerList.IndexOf(t.Parent!))];

    private static int Shown(DanceItemController list, int tile) => DanceItemLayout.Item.Get(list.itemList[tile]).DanceID;

    private void ScrollTo(DanceItemController list, int row)
    {
        var content = list.handRect!;
        // Moved as a drag moves it: both edges together, the upper one ending the given rows up.
        content.AnchoredPosition += new Vector2(0, row * DanceItemController.RowHeight - content.OffsetMax.Y);
        Stage.Step();
    }

    [Fact]
    public void Thirty_sections_have_a_holder_each_24_tiles_and_the_content_four_rows_further_down()
    {
        var list = List(30);

        Assert.Equal(30, list.containerList.Count);
        Assert.Equal(24, list.itemList.Count);
        Assert.Equal(Enumerable.Range(0, 24), Holders(list));
        Assert.Equal(Enumerable.Range(1, 24), list.itemList.Select(t => DanceItemLayout.Item.Get(t).DanceID));
        Assert.Equal("Step 7", DanceItemLayout.Item.Get(list.itemList[6]).DanceName);
        // Thirty sections fill eight rows, the last with two. Four rows fit in the view, so the
        // lower edge goes four rows further down.
        Assert.Equal(-4 * DanceItemController.RowHeight, list.handRect!.OffsetMin.Y);
        Assert.Equal(0, list.handRect.OffsetMax.Y);
    }

    [Fact]
    public void Scrolling_down_moves_a_ring_row_a_row_at_a_time_and_a_short_last_row_keeps_its_spare_tiles()
    {
        var list = List(30);

        ScrollTo(list, 1);
        Assert.Equal(1, list.count);
        // The top row of tiles, 0 to 3, jumps below the sixth row into holders 24 to 27, which
        // show sections 25 to 28.
        Assert.Equal([24, 25, 26, 27], Holders(list)[..4]);
        Assert.Equal([25, 26, 27, 28], Enumerable.Range(0, 4).Select(t => Shown(list, t)));
        Assert.DoesNotContain(Logged, e => e.Message.StartsWith(DanceItemController.RangeWarning, StringComparison.Ordinal));

        ScrollTo(list, 2);
        Assert.Equal(2, list.count);
        // Tiles 4 to 7 are next, but only holders 28 and 29 are left. Tiles 6 and 7 stay where
        // they were, and the row logs a single warning.
        Assert.Equal([28, 29, 6, 7], Holders(list)[4..8]);
        Assert.Equal([29, 30], new[] { Shown(list, 4), Shown(list, 5) });
        Assert.Single(Logged, e => e.Level == LogLevel.Warning && e.Message.StartsWith(DanceItemController.RangeWarning, StringComparison.Ordinal));

        // The first row is never past the last one six rows can start at.
        ScrollTo(list, 5);
        // Eight rows less the six that have tiles leave 2 as the highest first row, so scrolling
        // to 5 changes nothing.
        Assert.Equal(2, list.count);

        ScrollTo(list, 0);
        Assert.Equal(0, list.count);
        // Going back moves the rows in reverse and has to restore both the holders and the ids
        // they show.
        Assert.Equal(Enumerable.Range(0, 24), Holders(list));
        Assert.Equal(Enumerable.Range(1, 24), Enumerable.Range(0, 24).Select(t => Shown(list, t)));
    }

    /// <summary>
    /// 24 sections make six rows, two more than the view, hence -2. 16 fill it exactly, and 9 need
    /// three rows but don't shrink the content.
    /// </summary>
    [Theory]
    [InlineData(24, -2)]
    [InlineData(16, 0)]
    [InlineData(9, 0)]
    public void Twenty_four_sections_or_fewer_each_have_a_tile_that_never_moves(int sections, int rowsFurther)
    {
        var list = List(sections);

        Assert.Equal(sections, list.itemList.Count);
        Assert.Equal(rowsFurther * DanceItemController.RowHeight, list.handRect!.OffsetMin.Y);
        ScrollTo(list, 1);
        ScrollTo(list, 3);
        // With a tile for each section there is nothing to recycle, so count stays 0 however far
        // the content moves.
        Assert.Equal(0, list.count);
        Assert.Equal(Enumerable.Range(0, sections), Holders(list));
    }

    [Fact]
    public void A_section_of_one_point_lights_that_point_and_draws_no_band()
    {
        WriteTable(ShippedFolder, "DanceSection", SectionHead + "1,Pose,1,8,0\r\n2,Bow,1,1#3#5,0#0#0\r\n");
        WriteTemplate(PointCreat.PointTemplate, """
        { "name": "DancePoint", "components": [ { "type": "Image" }, { "type": "DancePoint" } ], "children": [
          { "name": "Checkmark", "active": false, "components": [ { "type": "Image" } ] } ] }
        """);
        var view = new SceneObject("Point_Infomation");
        var bands = view.AddComponent<RawLine>();
        // The pattern view draws into the RawLine on its own object, so the bands can be read
        // there.
        var pattern = view.AddComponent<PointInf>();

        pattern.SetPoint(1);
        Assert.Equal([8], pattern.DancePoints.Where(p => p.IsOnImage).Select(p => p.ID));
        Assert.Empty(bands.Vector3Array);

        // Point 8 has to go out before the next section is set, or it would stay lit beside 1, 3
        // and 5.
        pattern.CleanPoint();
        pattern.SetPoint(2);
        Assert.Equal([1, 3, 5], pattern.DancePoints.Where(p => p.IsOnImage).Select(p => p.ID));
        // Three points make two bands, one for each neighbouring pair.
        Assert.Equal(2, bands.Vector3Array.Count);
        Assert.Equal(bands.GetPosition(new Vector2(PointPos.Pos1.X, PointPos.Pos1.Y), new Vector2(PointPos.Pos3.X, PointPos.Pos3.Y)), bands.Vector3Array[0]);
    }
}
