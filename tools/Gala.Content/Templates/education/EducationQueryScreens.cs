/*
 * Builds the node trees for picking a partner: the query screen, one row of its list, and two
 * filter panels, one with a name box alone and one with level buttons as well.
 * EducationScreens.All calls the four public methods and pairs each tree with a prefab path. Query
 * puts its hidden sort panel and the card from EducationCardScreens beside the main panel, while
 * the rows are a separate tree, tied to the list by the shared row size. The trees carry only
 * layout, component names and text ids; component references are string paths that leave out the
 * root's name, so renaming a node means changing its path too.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Education;

/// <summary>The partner query with its sort panel and card, its rows, and the two filter panels over partner lists.</summary>
public static class EducationQueryScreens
{
    // Text ids: the query's title, sort, search, the default order, the not-owned mark, the search and filter
    // titles, OK, clear, and the level heading.
    private const string QueryTitle = "103285", SortText = "103279", SearchText = "103286", DefaultOrder = "103281", NotOwnedText = "103287",
        SearchTitle = "103288", FilterTitle = "103289", OkText = "20001", ClearText = "103290", LevelsText = "103291";
    /// <summary>
    /// Word becomes the button's node name and Text its label id, so the two must stay paired. The
    /// ids do not run in sequence: "grace" is 20112 but stands before "simple", 20114.
    /// EducationWorkScreens holds the same ids in the same order for its toggles, named by index
    /// instead of by word.
    /// </summary>
    private static readonly (string Word, string Text)[] Attributes =
    [
        ("cool", "20118"), ("warm", "20117"), ("lovely", "20116"), ("mature", "20115"), ("grace", "20112"),
        ("simple", "20114"), ("gorgeous", "20113"), ("pure", "20110"), ("lively", "20111"), ("sexy", "20109"),
    ];
    /// <summary>
    /// Tints the not-owned mark here; the sibling screen classes declare their own copy, so a
    /// change here does not reach them.
    /// </summary>
    private static readonly Color Rose = Color.FromBytes(0xE2, 0x5C, 0x8A);
    /// <summary>
    /// Used for both the grid's cell and the root of QueryRow, so the list's spacing and the row's
    /// own layout change together. RowW also equals the list's width, 1000 - 100 = 900.
    /// </summary>
    private const float RowW = 900, RowH = 170;

    /// <summary>
    /// The list fills the panel less 320 in height and sits 80 lower, which leaves 240 above it and
    /// 80 below; the two buttons end at 130 + 96 = 226, just clear of it. Content starts with no
    /// height and hangs from its top edge, so the size fitter makes it grow downwards. One row with
    /// its gap takes 182 of the 1440 visible.
    /// </summary>
    public static UiNode Query() =>
        Ui.Image("KaufhausEducationQuery", UiStyle.Veil).Stretch().With("TouchArea").With("EducationQuery").Child(
            Ui.Panel("Back", 1000, 1760).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", QueryTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 70),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-24, -24),
                Ui.Button("Sort", SortText, 240, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(50, -130),
                Ui.Button("Search", SearchText, 240, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(310, -130),
                Ui.Node("List").Anchors(0, 0, 1, 1).Pivot(0.5f, 0.5f).At(0, -80).Size(-100, -320)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Back/List/Content")))
                    .With("EducationQueryNpcScroll", ("m_NpcManage", UiNode.Ref("Back/List/Content"))).Child(
                        Ui.Node("Content").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(RowW, 0)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(RowW, RowH)), ("Spacing", new Vector2(0, 12)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                            .With("NpcManage", ("minAmount", 9)))),
            Property(),
            EducationCardScreens.Card());

    /// <summary>The sort panel: the default order, then one button per attribute word, named by it.</summary>
    private static UiNode Property()
    {
        // The height of 760 suits ten words: the fifth row starts at 600 and ends at 690. An
        // eleventh word would open a sixth row ending at 800, past the panel's edge.
        var panel = Ui.Panel("Panel", 820, 760).AnchorAt(0.5f, 0.5f);
        // The default order ends at 50 + 90 = 140, which leaves 20 before the first attribute row
        // at 160.
        panel.Child(Ui.Button("Default", DefaultOrder, 700, 90, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -50));
        // Even indexes go left and odd ones right, and integer division gives the row. Index 3 has
        // i / 2 = 1, so it lands at x 180, y -160 - 110 = -270. The centres at -180 and 180 leave
        // 20 between buttons 340 wide.
        for (int i = 0; i < Attributes.Length; i++)
            panel.Child(Ui.Button(Attributes[i].Word, Attributes[i].Text, 340, 90, labelWidget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1)
                .At(i % 2 == 0 ? -180 : 180, -160 - i / 2 * 110));
        // The veil itself starts inactive and hides the panel with it, so showing the sort panel
        // means activating Property, not Panel.
        return Ui.Image("Property", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(panel);
    }

    /// <summary>A query row: head, the name with the not-owned mark (child 1's child 1), and the faction.</summary>
    public static UiNode QueryRow() =>
        Ui.Image("EducationNpcItem", UiStyle.Row, sliced: true).Size(RowW, RowH).With("Button").With("EducationNpcItem").Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0.5f, 0.5f).At(95, 0).Size(140, 140),
            Ui.Node("Info").AnchorAt(0, 1).Pivot(0, 1).At(190, -20).Size(680, 60).Child(
                Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(420, 56),
                Ui.Image("NotOwned", UiStyle.Badge, Rose).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 0).Size(200, 52).Inactive().Child(
                    Ui.Text("Text", NotOwnedText, 26, UiStyle.OnButton, widget: "LangageText").Stretch(4))),
            Ui.Text("Family", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(190, 24).Size(500, 50));

    /// <summary>The query's name search.</summary>
    public static UiNode NameOnly() =>
        Ui.Image("NpcName", UiStyle.Veil).Stretch().With("TouchArea").With("NpcSelectView").Child(
            Ui.Panel("Panel", 860, 520).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", SearchTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 70),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.InputBox("Input", "Panel/Input/Text").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.5f).At(0, 30).Size(700, 100),
                Ui.Button("Clear", ClearText, 260, 100, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-160, 50),
                Ui.Button("Ok", OkText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(160, 50)));

    /// <summary>The picker's filter: the name box and ten maximum-level buttons, each a tick and a label.</summary>
    public static UiNode NameAndLevel()
    {
        // The pivot on the top edge makes the grid hang down from 30 above the panel's centre, 10
        // below the heading, whose bottom edge is at 40.
        var levels = Ui.Node("Levels").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 30).Size(760, 220);
        // Five buttons to a row, numbered from zero: Level7 is in column 7 % 5 = 2 and row 7 / 5 =
        // 1, so it sits at x 304, y -110. The last column ends at 4 * 152 + 140 = 748, inside the
        // 760 of the grid. Labels start empty and ticks hidden, so both have to be set on the
        // built tree.
        for (int i = 0; i < 10; i++)
            levels.Child(Ui.Image("Level" + i, UiStyle.Tab, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(i % 5 * 152, -(i / 5) * 110).Size(140, 96).With("Button").Child(
                Ui.Image("Tick", UiStyle.TabOn, sliced: true).Stretch().Inactive(),
                Ui.Text("Label", "", 34).Stretch()));
        // Carries the same NpcSelectView component as NameOnly and keeps the names Panel, Input,
        // Clear and Ok, so one component meets the same paths in both panels. The box's text path
        // starts at Panel and breaks if Panel or Input is renamed.
        return Ui.Image("NpcNameAndLevel", UiStyle.Veil).Stretch().With("TouchArea").With("NpcSelectView").Child(
            Ui.Panel("Panel", 900, 900).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", FilterTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 70),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.InputBox("Input", "Panel/Input/Text").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.5f).At(0, 200).Size(760, 100),
                Ui.Text("LevelsTitle", LevelsText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(0, 40).Size(760, 50),
                levels,
                Ui.Button("Clear", ClearText, 260, 100, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-160, 50),
                Ui.Button("Ok", OkText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(160, 50)));
    }
}
