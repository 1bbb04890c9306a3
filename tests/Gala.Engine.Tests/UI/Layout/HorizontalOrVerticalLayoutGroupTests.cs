/*
 * Checks how row and column groups size and place two children under different alignments, size
 * control, expansion and shares of space, and how a column treats wrapping text. Each test builds
 * a group of known size, adds children mostly through Child, runs one frame with Stage.Step and
 * compares the resulting boxes. Child also serves the layout pass tests, while Expected turns a
 * case's numbers into the tuple that Box returns.
 */
using System.Numerics;

namespace Gala.Engine.Tests.UI.Layout;

/// <summary>Rows and columns. Boxes are (left, top, width, height) from the group's top-left corner.</summary>
public class HorizontalOrVerticalLayoutGroupTests : LayoutTest
{
    /// <summary>
    /// The content is 50 + 10 + 60 = 120 in an inner width of 270, leaving 150. Centring puts the
    /// first child at 10 + 75 = 85, lower right at 10 + 150 = 160. Expanding adds 75 to each child.
    /// In the last case 190 is left, so the slots are 135 and 155 wide and each child is centred in
    /// its own: (135 - 40) / 2 = 47.5, and 145 + 47.5 = 192.5.
    /// </summary>
    public static TheoryData<TextAnchor, bool, bool, float[][]> RowCases => new()
    {
        // Controlled sizes: preferred 50 and 60 wide, 30 high; padding 10/20/5/5, spacing 10, 300 x 100.
        { TextAnchor.UpperLeft, true, false, [[10, 5, 50, 30], [70, 5, 60, 30]] },
        { TextAnchor.MiddleCenter, true, false, [[85, 35, 50, 30], [145, 35, 60, 30]] },
        { TextAnchor.LowerRight, true, false, [[160, 65, 50, 30], [220, 65, 60, 30]] },
        // Force expand shares the 150 left over equally, on both axes.
        { TextAnchor.UpperLeft, true, true, [[10, 5, 125, 90], [145, 5, 135, 90]] },
        // Without control (and padding) the children keep their sizes, 40 x 20 and 60 x 40, and sit by the alignment.
        { TextAnchor.MiddleCenter, false, false, [[95, 40, 40, 20], [145, 30, 60, 40]] },
        { TextAnchor.MiddleCenter, false, true, [[47.5f, 40, 40, 20], [192.5f, 30, 60, 40]] },
    };

    [Theory]
    [MemberData(nameof(RowCases))]
    public void A_horizontal_group_places_children_left_to_right(TextAnchor alignment, bool control, bool expand, float[][] boxes)
    {
        var row = Rect("Row", null, 300, 100);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.Padding = new RectOffset(10, 20, 5, 5);
        group.Spacing = 10;
        group.ChildAlignment = alignment;
        group.ChildControlWidth = group.ChildControlHeight = control;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = expand;
        var a = Child(row, 40, 20, preferredWidth: 50, preferredHeight: 30);
        var b = Child(row, 60, 40, preferredWidth: 60, preferredHeight: 30);
        // The cases without control are worked out from the full 300 x 100, so the padding set
        // above is dropped before the frame runs.
        if (!control) group.Padding = default;

        Stage.Step();

        Assert.Equal(Expected(boxes[0]), Box(a));
        Assert.Equal(Expected(boxes[1]), Box(b));
    }

    /// <summary>
    /// The same sums turned on their side: 120 of content in an inner height of 270 leaves 150, so
    /// lower alignment starts at 10 + 150 = 160. Across, the inner width is 90, so a child 30 wide
    /// is centred at 5 + 30 = 35 and right-aligned at 5 + 60 = 65.
    /// </summary>
    public static TheoryData<TextAnchor, bool, float[][]> ColumnCases => new()
    {
        // Preferred 30 wide, 50 and 60 high; padding 5/5/10/20, spacing 10, 100 x 300.
        { TextAnchor.UpperLeft, false, [[5, 10, 30, 50], [5, 70, 30, 60]] },
        { TextAnchor.UpperRight, false, [[65, 10, 30, 50], [65, 70, 30, 60]] },
        { TextAnchor.LowerCenter, false, [[35, 160, 30, 50], [35, 220, 30, 60]] },
        { TextAnchor.LowerCenter, true, [[5, 10, 90, 125], [5, 145, 90, 135]] },
    };

    [Theory]
    [MemberData(nameof(ColumnCases))]
    public void A_vertical_group_places_children_top_to_bottom(TextAnchor alignment, bool expand, float[][] boxes)
    {
        var column = Rect("Column", null, 100, 300);
        var group = column.AddComponent<VerticalLayoutGroup>();
        group.Padding = new RectOffset(5, 5, 10, 20);
        group.Spacing = 10;
        group.ChildAlignment = alignment;
        group.ChildForceExpandWidth = group.ChildForceExpandHeight = expand;
        // The 1 x 1 size is a decoy. Size control is not set in this test, so getting the
        // preferred sizes also shows that it is on by default.
        var a = Child(column, 1, 1, preferredWidth: 30, preferredHeight: 50);
        var b = Child(column, 1, 1, preferredWidth: 30, preferredHeight: 60);

        Stage.Step();

        Assert.Equal(Expected(boxes[0]), Box(a));
        Assert.Equal(Expected(boxes[1]), Box(b));
    }

    [Fact]
    public void Room_short_of_the_preferred_sizes_is_taken_from_between_minimum_and_preferred()
    {
        var row = Rect("Row", null, 100, 50);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        var a = Child(row, 1, 1, preferredWidth: 80, preferredHeight: 10);
        var b = Child(row, 1, 1, preferredWidth: 80, preferredHeight: 10);
        a.GetComponent<LayoutElement>()!.MinWidth = 20;
        b.GetComponent<LayoutElement>()!.MinWidth = 40;

        Stage.Step();

        // Minimum 60, preferred 160: the 100 there is lies 40/100 of the way.
        Assert.Equal(44f, Box(a).Width);
        // Each child moves 0.4 of the way from its own minimum to its preferred width: 20 + 0.4 x
        // 60 = 44 and 40 + 0.4 x 40 = 56, which fill the 100 exactly.
        Assert.Equal(56f, Box(b).Width);
        Assert.Equal((60f, 160f), (group.MinWidth, group.PreferredWidth));
    }

    /// <summary>
    /// The preferred widths use 40 of 200. The other 160 is split 1 to 3, so the children gain 40
    /// and 120 and end at 60 and 140.
    /// </summary>
    [Fact]
    public void Flexible_children_share_the_surplus_by_their_flexible_sizes()
    {
        var row = Rect("Row", null, 200, 50);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildForceExpandWidth = false;
        var a = Child(row, 1, 1, preferredWidth: 20, preferredHeight: 10);
        var b = Child(row, 1, 1, preferredWidth: 20, preferredHeight: 10);
        a.GetComponent<LayoutElement>()!.FlexibleWidth = 1;
        b.GetComponent<LayoutElement>()!.FlexibleWidth = 3;

        Stage.Step();

        Assert.Equal((0f, 60f), (Box(a).Left, Box(a).Width));
        Assert.Equal((60f, 140f), (Box(b).Left, Box(b).Width));
    }

    /// <summary>
    /// A wrapped text's height depends on its width, so the column must settle the width before it
    /// asks for the height. At 30 wide the text breaks into two lines of 12, giving 24; measured on
    /// one line it would get 12.
    /// </summary>
    [Fact]
    public void Texts_in_a_column_take_their_wrapped_height_at_the_width_they_are_given()
    {
        var column = Rect("Column", null, 30, 300);
        var group = column.AddComponent<VerticalLayoutGroup>();
        group.ChildForceExpandHeight = false;
        var label = Rect("Label", column.Transform, 1, 1).AddComponent<Gala.Engine.Text>();
        label.FontSize = 10;
        label.Content = "hello world"; // 55 wide; two lines at width 30

        Stage.Step();

        Assert.Equal((0f, 0f, 30f, 24f), Box(label.SceneObject));
    }

    /// <summary>
    /// A preferred size of -1 leaves that axis without a preference. The element is present in any
    /// case, so tests can fetch it later to set minimum, flexible or ignore values.
    /// </summary>
    internal static SceneObject Child(SceneObject parent, float width, float height, float preferredWidth = -1, float preferredHeight = -1)
    {
        var c = Rect("Child", parent.Transform, width, height);
        var e = c.AddComponent<LayoutElement>();
        e.PreferredWidth = preferredWidth;
        e.PreferredHeight = preferredHeight;
        return c;
    }

    /// <summary>
    /// Tuples compare by value and match what Box returns, so one assertion covers all four
    /// numbers.
    /// </summary>
    private static (float, float, float, float) Expected(float[] b) => (b[0], b[1], b[2], b[3]);
}
