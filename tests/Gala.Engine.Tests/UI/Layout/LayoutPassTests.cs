/*
 * Checks what triggers a new layout, in which order nested parts settle and when in the frame the
 * results appear. Most tests build a list with MakeList, run a frame, change one thing, run
 * another frame and compare sizes and positions. Changes wait for the next Stage.Step, except
 * where LayoutRebuilder.ForceRebuild does the work at once. LateProbe records the list's height
 * from inside LateUpdate, to place layout after that callback.
 */
using System.Numerics;
using static Gala.Engine.Tests.UI.Layout.HorizontalOrVerticalLayoutGroupTests;

namespace Gala.Engine.Tests.UI.Layout;

/// <summary>When layout runs: the frame's late pass on change, and on demand.</summary>
public class LayoutPassTests : LayoutTest
{
    /// <summary>A list that grows downward from its top edge: a column of 40-high rows, spacing 10, fitted to them.</summary>
    private (SceneObject List, VerticalLayoutGroup Group) MakeList()
    {
        var list = Rect("List", null, 200, 0);
        // With the pivot on the top edge, a change of height moves the bottom edge and leaves the
        // anchored position alone.
        list.Transform.Pivot = new Vector2(0.5f, 1);
        var group = list.AddComponent<VerticalLayoutGroup>();
        group.Spacing = 10;
        group.ChildForceExpandHeight = false;
        list.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        return (list, group);
    }

    [Fact]
    public void A_fitted_list_grows_as_rows_are_added_and_shrinks_as_they_hide()
    {
        var (list, _) = MakeList();
        var rows = new List<SceneObject>();
        // n rows need 40 x n + 10 x (n - 1): 40, 90 and 140.
        foreach (float expected in new[] { 40f, 90f, 140f })
        {
            rows.Add(Child(list, 10, 10, preferredHeight: 40));
            Stage.Step();
            Assert.Equal(expected, list.Transform.Size.Y);
        }
        Assert.Equal((0f, 100f, 200f, 40f), Box(rows[2]));
        Assert.Equal(0f, list.Transform.AnchoredPosition.Y); // the top edge stayed

        rows[0].SetActive(false);
        Stage.Step();
        Assert.Equal(90f, list.Transform.Size.Y);
        // The hidden row gives up both its height and its spacing, so the second row moves to the
        // top.
        Assert.Equal(0f, Box(rows[1]).Top);

        EngineObject.Destroy(rows[1]);
        // Two frames, so the check does not depend on whether the destroyed row is gone before the
        // first frame's layout.
        Stage.Step(2);
        Assert.Equal(40f, list.Transform.Size.Y);
    }

    [Fact]
    public void A_fitted_text_follows_its_content()
    {
        var label = Rect("Label", null, 0, 0).AddComponent<Gala.Engine.Text>();
        label.FontSize = 10;
        var fitter = label.SceneObject.AddComponent<ContentSizeFitter>();
        fitter.HorizontalFit = fitter.VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
        label.Content = "abc";
        Stage.Step();
        // At font size 10 the test text is 5 a character and 12 a line, so "abc" is 15 x 12. The
        // next content has a longest line of six characters and two lines: 30 x 24.
        Assert.Equal(new Vector2(15, 12), label.Transform.Size);
        label.Content = "abcdef\nx";
        Stage.Step();
        Assert.Equal(new Vector2(30, 24), label.Transform.Size);
    }

    [Fact]
    public void Rows_that_fit_their_own_text_are_stacked_by_their_new_heights_in_the_same_pass()
    {
        var (list, group) = MakeList();
        list.Transform.SizeDelta = new Vector2(30, 0);
        group.Spacing = 0;
        // The group now reads each row's height instead of setting it. The rows' own fitters must
        // therefore run before the group stacks them, or the rows would be placed by their initial
        // height of 1.
        group.ChildControlHeight = false;
        var rows = new[] { "abc", "hello world", "x" }.Select(content =>
        {
            var label = Rect("Row", list.Transform, 1, 1).AddComponent<Gala.Engine.Text>();
            label.FontSize = 10;
            label.Content = content;
            label.SceneObject.AddComponent<ContentSizeFitter>().VerticalFit = ContentSizeFitter.FitMode.PreferredSize;
            return label.SceneObject;
        }).ToList();

        Stage.Step();

        // At 30 wide "hello world" wraps into two lines, so the heights are 12, 24 and 12, each
        // top is the sum of the heights above it, and the total is 48.
        Assert.Equal([(0f, 12f), (12f, 24f), (36f, 12f)], rows.Select(r => (Box(r).Top, Box(r).Height)));
        Assert.Equal(48f, list.Transform.Size.Y);
        var before = rows.Select(r => r.Transform.AnchoredPosition).ToList();
        // A frame with no change must leave the rows where they are, which shows that the layout
        // has settled.
        Stage.Step();
        Assert.Equal(before, rows.Select(r => r.Transform.AnchoredPosition));
    }

    [Fact]
    public void An_ignoring_child_is_skipped_until_it_stops_ignoring()
    {
        var (list, _) = MakeList();
        var a = Child(list, 10, 10, preferredHeight: 40);
        var b = Child(list, 10, 10, preferredHeight: 40);
        var c = Child(list, 10, 10, preferredHeight: 40);
        var ignore = b.GetComponent<LayoutElement>()!;
        ignore.IgnoreLayout = true;
        b.Transform.AnchoredPosition = new Vector2(7, 7);
        Stage.Step();
        // With b skipped, c comes straight after a: 40 + 10 = 50. The list counts two rows, 90,
        // and b keeps the position it was given.
        Assert.Equal(50f, Box(c).Top);
        Assert.Equal(new Vector2(7, 7), b.Transform.AnchoredPosition);
        Assert.Equal(90f, list.Transform.Size.Y);

        ignore.IgnoreLayout = false;
        Stage.Step();
        Assert.Equal((50f, 100f), (Box(b).Top, Box(c).Top));

        ignore.Enabled = false; // a disabled element neither ignores nor sizes
        Stage.Step();
        // The group still controls the height, but without its element b has no preferred height
        // to offer, so it shrinks to 0.
        Assert.Equal(0f, Box(b).Height);
        Assert.Equal(0f, Box(a).Top);
    }

    [Fact]
    public void Resizing_the_group_or_a_child_lays_out_again()
    {
        var row = Rect("Row", null, 100, 50);
        var group = row.AddComponent<HorizontalLayoutGroup>();
        group.ChildControlWidth = group.ChildControlHeight = false;
        group.ChildForceExpandWidth = false;
        group.ChildAlignment = TextAnchor.UpperCenter;
        var a = Rect("A", row.Transform, 20, 20);
        var b = Rect("B", row.Transform, 20, 20);
        Stage.Step();
        // The two children take 40 of 100, leaving 30 on each side. Widening the row to 200 makes
        // that 80; widening a to 60 makes the content 80, so a starts at 60 and b at 120.
        Assert.Equal(30f, Box(a).Left);

        row.Transform.SizeDelta = new Vector2(200, 50);
        Stage.Step();
        Assert.Equal(80f, Box(a).Left);

        a.Transform.SizeDelta = new Vector2(60, 20);
        Stage.Step();
        Assert.Equal((60f, 120f), (Box(a).Left, Box(b).Left));
    }

    [Fact]
    public void Nested_groups_lay_out_from_the_outermost()
    {
        var (list, _) = MakeList();
        var row = Rect("Row", list.Transform, 10, 10);
        var inner = row.AddComponent<HorizontalLayoutGroup>();
        inner.ChildForceExpandWidth = false;
        var cell = Child(row, 10, 10, preferredWidth: 30, preferredHeight: 40);
        Stage.Step();
        Assert.Equal(40f, list.Transform.Size.Y);

        // The change is two levels below the list: the inner row has to report the new height
        // before the list can be fitted to it.
        cell.GetComponent<LayoutElement>()!.PreferredHeight = 70;
        Stage.Step();
        Assert.Equal(70f, list.Transform.Size.Y);
        Assert.Equal((0f, 0f, 200f, 70f), Box(row));
        // The inner group does not expand widths, so the cell keeps its 30 although the row is
        // given the full 200.
        Assert.Equal((0f, 0f, 30f, 70f), Box(cell));
    }

    [Fact]
    public void Force_rebuild_lays_out_at_once_and_a_disabled_group_stops_laying_out()
    {
        var (list, group) = MakeList();
        var a = Child(list, 10, 10, preferredHeight: 40);
        var b = Child(list, 10, 10, preferredHeight: 40);
        // No frame has run yet, so the checks below hold by this call alone: the second row at 40
        // + 10 and the list fitted to 90.
        LayoutRebuilder.ForceRebuild(list.Transform);
        Assert.Equal(50f, Box(b).Top);
        Assert.Equal(90f, list.Transform.Size.Y);

        group.Enabled = false;
        // The fitter is a separate component and would go on resizing the list, so it is turned
        // off along with the group.
        list.GetComponent<ContentSizeFitter>()!.Enabled = false;
        b.Transform.AnchoredPosition += new Vector2(0, 300);
        Child(list, 10, 10, preferredHeight: 40);
        Stage.Step();
        // Anchored y points up and Box measures down, so adding 300 takes the top from 50 to -250.
        // It stays there although a child was added, which would otherwise have led to a new
        // layout.
        Assert.Equal(-250f, Box(b).Top);
        Assert.Equal(90f, list.Transform.Size.Y);
        Assert.NotNull(a);
    }

    [Fact]
    public void Layout_runs_after_late_update()
    {
        var (list, _) = MakeList();
        var row = Child(list, 10, 10, preferredHeight: 40);
        var probe = list.AddComponent<LateProbe>();
        Stage.Step();
        Assert.Equal(0f, probe.SeenInLate); // late callbacks of the first frame see the list before layout
        Assert.Equal(40f, list.Transform.Size.Y);
        Assert.NotNull(row);
    }

    [Fact]
    public void A_template_sets_padding_and_settings_by_name()
    {
        // Settings are given by camel-case property name and enum values by member name. The four
        // padding numbers are left, right, top and bottom.
        var template = Template.Parse("Menu", """
            {"name": "Menu", "rect": {"size": [300, 100]},
             "components": [{"type": "GridLayoutGroup", "padding": [1, 2, 3, 4], "cellSize": [40, 30],
                             "constraint": "FixedRowCount", "constraintCount": 2, "startCorner": "LowerLeft",
                             "childAlignment": "MiddleCenter"},
                            {"type": "ContentSizeFitter", "horizontalFit": "PreferredSize"}],
             "children": [{"name": "A"}, {"name": "B"}, {"name": "C"}]}
            """);
        var menu = template.Instantiate();
        var grid = menu.GetComponent<GridLayoutGroup>()!;
        Assert.Equal(new RectOffset(1, 2, 3, 4), grid.Padding);
        Assert.Equal((GridLayoutGroup.ConstraintMode.FixedRowCount, GridLayoutGroup.Corner.LowerLeft, TextAnchor.MiddleCenter),
            (grid.Constraint, grid.StartCorner, grid.ChildAlignment));
        Stage.Step();
        // Three children in two fixed rows need two columns. The left and right padding, 1 + 2,
        // and no spacing give 3 + 2 x 40 = 83 in place of the 300 in the template.
        Assert.Equal(83f, menu.Transform.Size.X); // padding 3 and two columns of 40
    }

    private sealed class LateProbe : Behaviour
    {
        /// <summary>
        /// Starts at -1 because the list's height before layout is 0; a probe that never ran would
        /// otherwise pass.
        /// </summary>
        public float SeenInLate = -1;
        protected override void LateUpdate() => SeenInLate = Transform.Size.Y;
    }
}
