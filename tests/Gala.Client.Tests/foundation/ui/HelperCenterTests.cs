/*
 * Opens the help centre over small tables and cut-down JSON templates and works its topic tree by
 * taps: unfolding, indents, arrows, the detail page, folding and closing. Open writes the table
 * and the templates first, because the panel refers to its row and page templates by resource
 * path. The tests then find rows by id with RowOf and reach their parts through HelperTitleLayout
 * and HelperDetailedLayout.
 */
using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Foundation.Ui;

public class HelperCenterTests : UiClientTest
{
    /// <summary>
    /// Two header lines: a caption line, then the column names whose order the rows follow.
    /// "1,A,0,2,0" is row 1 with text A, no parent (0), leading to row 2, with its arrow allowed.
    /// </summary>
    private const string Head = "topic,text,parent,leads to,no arrow\r\nid,content,last_node,next_node,not_show_detailed\r\n";

    /// <summary>
    /// The ref paths start at the template's top object, so renaming Bg, Content or Arrow breaks
    /// the fields of HelperTitle. The button sits on Bg and not on the row itself.
    /// </summary>
    private const string TitleJson = """
    { "name": "HelperTitle", "rect": { "anchorMin": [0, 1], "anchorMax": [0, 1], "pivot": [0, 1], "size": [600, 100] },
      "components": [ { "type": "HelperTitle", "content": { "ref": "Bg/Content" }, "rectBg": { "ref": "Bg" }, "state": { "ref": "Bg/Arrow" } } ],
      "children": [
        { "name": "Bg", "rect": { "anchorMin": [0, 1], "anchorMax": [0, 1], "pivot": [0, 1] },
          "components": [ { "type": "Image" }, { "type": "Button" } ],
          "children": [
            { "name": "Content", "components": [ { "type": "Text", "content": "" },
              { "type": "ContentSizeFitter", "HorizontalFit": "PreferredSize", "VerticalFit": "PreferredSize" } ] },
            { "name": "Arrow", "rect": { "size": [20, 20] } } ] } ] }
    """;

    /// <summary>
    /// Body is a RichLinkText while Title is a plain Text. The three refs name direct children, so
    /// names and refs have to change together.
    /// </summary>
    private const string DetailedJson = """
    { "name": "HelperDetailed", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, 0] },
      "components": [ { "type": "Image" },
        { "type": "HelperDetailed", "returnBtn": { "ref": "Close" }, "content": { "ref": "Body" }, "title": { "ref": "Title" } } ],
      "children": [
        { "name": "Title", "rect": { "anchorMin": [0.5, 1], "anchorMax": [0.5, 1], "pivot": [0.5, 1], "size": [800, 100] }, "components": [ { "type": "Text" } ] },
        { "name": "Body", "rect": { "size": [800, 600] }, "components": [ { "type": "RichLinkText" } ] },
        { "name": "Close", "rect": { "anchorMin": [1, 0], "anchorMax": [1, 0], "pivot": [1, 0], "size": [120, 120] },
          "components": [ { "type": "Image" }, { "type": "Button" } ] } ] }
    """;

    /// <summary>
    /// Row and page templates are named by resource path, so they must exist at the paths that Open
    /// writes to. The layout group controls neither width nor height, which leaves each row at the
    /// size its own template gives it.
    /// </summary>
    private const string PanelJson = """
    { "name": "HelperCenterPanel", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, 0] },
      "components": [ { "type": "HelperCenter", "returnBtn": { "ref": "Close" }, "parent": { "ref": "Scroll/List" },
        "prefab": { "res": "Prefab/HelperCenter/HelperTitle" }, "prefabDetailed": { "res": "Prefab/HelperCenter/HelperDetailed" } } ],
      "children": [
        { "name": "Scroll", "rect": { "anchorMin": [0, 0], "anchorMax": [1, 1], "size": [0, -200] },
          "children": [ { "name": "List", "rect": { "anchorMin": [0, 1], "anchorMax": [0, 1], "pivot": [0, 1], "size": [1000, 1600] },
            "components": [ { "type": "VerticalLayoutGroup", "Spacing": 20, "ChildControlWidth": false, "ChildControlHeight": false,
              "ChildForceExpandWidth": false, "ChildForceExpandHeight": false } ] } ] },
        { "name": "Close", "rect": { "anchorMin": [1, 1], "anchorMax": [1, 1], "pivot": [1, 1], "size": [120, 120] },
          "components": [ { "type": "Image" }, { "type": "Button" } ] } ] }
    """;

    /// <summary>
    /// All files are written before the panel is loaded and instantiated. The raycaster is there
    /// for taps to find their target, and the two steps mean a test starts with a screen that has
    /// already run its first frames.
    /// </summary>
    private HelperCenter Open(string rows)
    {
        WriteTable(ShippedFolder, "MenuItemsSet", Head + rows);
        WriteTemplate(HelperCenter.TitlePath, TitleJson);
        WriteTemplate(HelperCenter.DetailedPath, DetailedJson);
        WriteTemplate(HelperCenter.Path, PanelJson);
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<GraphicRaycaster>();
        var screen = Resources.Load<Template>(HelperCenter.Path)!.Instantiate(canvas.Transform);
        Stage.Step(2);
        return screen.GetComponent<HelperCenter>()!;
    }

    /// <summary>
    /// The angle tells the state of a topic: 90 when folded, 0 when unfolded.
    /// </summary>
    private static float Arrow(SceneObject row) => HelperTitleLayout.RowArrow.Find(row).Transform.LocalEulerAngles.Z;

    /// <summary>
    /// helperDetailed is still null in a centre where no tap has opened a page, so call this only
    /// after one has.
    /// </summary>
    private static SceneObject Page(HelperCenter centre) => centre.helperDetailed!;

    [Fact]
    public void Unfolding_a_topic_opening_its_sub_topic_and_folding_it_again_by_taps()
    {
        // A leads to B, B leads to T, and T leads nowhere (0). A tap on A therefore unfolds B,
        // while a tap on B opens a page titled B with T as its text.
        var centre = Open("1,A,0,2,0\r\n2,B,1,3,0\r\n3,T,2,0,0\r\n");
        var a = centre.RowOf(1)!;
        Assert.Equal(1, centre.parent!.SceneObject.ChildCount);
        // The row of a sub-topic is not made until its topic is first unfolded, so there is one
        // list child and no row 2 yet.
        Assert.Null(centre.RowOf(2));
        Assert.Equal(90, Arrow(a), 0.01f);

        TestInput.Tap(HelperTitleLayout.RowButton.Find(a));
        var b = centre.RowOf(2)!;
        Assert.True(b.ActiveSelf);
        Assert.Equal(1, b.SiblingIndex);
        // The indent of 50 is measured on the button inside the row.
        Assert.Equal(HelperTitleLayout.RowButton.Find(a).Transform.AnchoredPosition.X + 50, HelperTitleLayout.RowButton.Find(b).Transform.AnchoredPosition.X);
        Assert.Equal(0, Arrow(a), 0.01f);

        TestInput.Tap(HelperTitleLayout.RowButton.Find(b));
        var page = Page(centre);
        Assert.True(page.ActiveSelf);
        Assert.Equal("B", HelperDetailedLayout.PageTitle.Get(page).Content);
        Assert.Equal("T", HelperDetailedLayout.PageText.Get(page).Content);

        TestInput.Tap(HelperDetailedLayout.PageReturn.Find(page));
        Assert.False(page.ActiveSelf);

        // Folding hides the row of B and does not destroy it, so the reference taken earlier can
        // still be checked.
        TestInput.Tap(HelperTitleLayout.RowButton.Find(a));
        Assert.False(b.ActiveSelf);
        Assert.Equal(90, Arrow(a), 0.01f);
    }

    [Fact]
    public void A_topic_leading_to_a_row_without_arrow_shows_none_and_ignores_taps()
    {
        // The last field is 1 on row 2, not on row 1: the flag of the row led to decides whether
        // the topic has an arrow and answers taps.
        var centre = Open("1,Version,0,2,0\r\n2,Notes,1,0,1\r\n");
        var row = centre.RowOf(1)!;
        Assert.False(HelperTitleLayout.RowArrow.Find(row).ActiveSelf);

        TestInput.Tap(HelperTitleLayout.RowButton.Find(row));

        Assert.Null(centre.helperDetailed);
    }

    [Fact]
    public void Sub_topics_appear_below_their_topic_in_table_order_and_the_tree_survives_closing()
    {
        // B and C belong to A, while D is a top topic that already stands below A. Unfolding has
        // to insert the new rows between the two, turning A, D into A, B, C, D; appending them
        // would give A, D, B, C.
        var centre = Open("1,A,0,2,0\r\n2,B,1,5,0\r\n3,C,1,5,0\r\n4,D,0,5,0\r\n5,Text,2,0,0\r\n");
        TestInput.Tap(HelperTitleLayout.RowButton.Find(centre.RowOf(1)!));
        var order = Enumerable.Range(0, centre.parent!.SceneObject.ChildCount)
            .Select(i => centre.parent.SceneObject.GetChild(i).GetComponentInChildren<Gala.Engine.Text>()!.Content).ToArray();
        Assert.Equal(["A", "B", "C", "D"], order);

        // Closing only deactivates the screen, so C is still unfolded when the screen is activated
        // again.
        TestInput.Tap(centre.returnBtn!);
        Assert.False(centre.SceneObject.ActiveSelf);
        centre.SceneObject.SetActive(true);
        Stage.Step();
        Assert.True(centre.RowOf(3)!.ActiveSelf);
    }

    [Fact]
    public void Written_escapes_in_a_topic_become_line_breaks()
    {
        // In the table the text holds a backslash followed by the letter n, two characters, which
        // the screen has to turn into one line break.
        var centre = Open("1,one\\ntwo,0,2,0\r\n2,x,1,0,0\r\n");
        Assert.Equal("one\ntwo", centre.RowOf(1)!.GetComponentInChildren<Gala.Engine.Text>()!.Content);
    }
}
