/*
 * Builds the node trees of the quest book and of the smaller prefabs that fill its lists: group
 * buttons, story rows, prompts and replay entries. All pairs the trees with their prefab paths;
 * Book assembles the main page from GroupList and RowList, which both go through Scroll, while
 * StoryRow and SpecialRow start from the same three parts made by SequenceReadLocked. The trees
 * carry no quest data: titles, counts and pictures start empty or at zero, and the components are
 * attached by name. Two things tie the tree to its readers, child order and node names, since
 * UiNode.Ref holds a path from the prefab's root.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>
/// The quest book: three tabs (chapters, NPCs, special stories), each a group list and an entry list, with the back
/// button, and the buttons, rows, prompts and replay list its lists make.
/// </summary>
public static class QuestBookScreens
{
    /// <summary>
    /// Text ids, not words to show: they are handed to the LangageText widget, so a literal caption
    /// does not belong here. Some ids serve two places. The three tab ids caption both the tab and
    /// the large title of its page, and CloseText labels the book's back button as well as the exit
    /// button of the unlock prompt, so changing one changes both uses.
    /// </summary>
    private const string BookTitle = "935011", ChapterTab = "935012", NpcTab = "935013", SpecialTab = "935014", ReplayTitle = "935015",
        PriceTitle = "935016", CloseText = "935017", GoText = "935018";
    /// <summary>
    /// GroupHeight is the height of chapter, special and NPC buttons; RowHeight that of story rows,
    /// prompts and replay entries. The row lists set no Spacing, so the gap between rows comes from
    /// RowHeight itself: a view 200 high centred in a row of 219 leaves 9.5 above and below, hence
    /// 19 between neighbours. Group lists add 8, so their buttons repeat every 357.
    /// </summary>
    private const float GroupHeight = 349, RowHeight = 219;
    /// <summary>
    /// Tints the NPC portrait's frame and the current story's view, which sets that view apart from
    /// the read and locked ones using the same row picture.
    /// </summary>
    private static readonly Color Gold = Color.FromBytes(0xFF, 0xD8, 0x6E);

    /// <summary>
    /// Every call builds new trees, so a caller may change one without touching the result of
    /// another call. The last segment of a path equals the name of its root node; keep them in step
    /// when renaming. Chapter and SpecialItem share GroupButton, and TaskBefore and SpecialBefore
    /// share Prompt, so an edit to either builder reaches two prefabs.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/TaskView/TaskViewBackGround", Book()),
        ("Prefab/TaskView/Chapter", GroupButton("Chapter")),
        ("Prefab/TaskView/Npc", NpcButton()),
        ("Prefab/TaskView/SpecialItem", GroupButton("SpecialItem")),
        ("Prefab/TaskView/Story", StoryRow()),
        ("Prefab/TaskView/TaskBefore", Prompt("TaskBefore")),
        ("Prefab/TaskView/BeforeItem", BeforeItem()),
        ("Prefab/TaskView/Special", SpecialRow()),
        ("Prefab/TaskView/SpecialBefore", Prompt("SpecialBefore")),
        ("Prefab/TaskView/SpecialUnlockmethod", UnlockMethod()),
        ("Prefab/TaskView/Special_Unlock_Prompt", UnlockPrompt()),
        ("Prefab/TaskView/DTView", ReplayList()),
        ("Prefab/TaskView/DTselect", ReplayTree()),
    ];

    /// <summary>
    /// Children are the three pairs of group list and entry list at 0 to 5 (chapters, NPCs,
    /// specials), the tabs at 6, the back button at 7, the titles at 8 and the heading at 9. The
    /// tabs and the back button refer to lists and titles by path, so renaming a node here means
    /// changing the paths that mention it too.
    /// </summary>
    private static UiNode Book()
    {
        // Path prefixes that must match the names of the Tabs and Titles nodes created below,
        // because the references are plain strings which the compiler cannot check.
        const string tabs = "Tabs/", titles = "Titles/";
        // Makes a tab whose Press child tells PanelControl what to show and what to hide. Each
        // array must hold two names: a shorter one throws on index 1, and further entries are
        // ignored. For NpcTab, the shown paths are Npcs and Titles/NpcTitle, the hidden ones
        // Chapters, Specials and the other two titles, and the other buttons are
        // Tabs/ChapterTab/Press and Tabs/SpecialTab/Press. Only group lists are named here; the
        // entry lists are passed to CloseTaskView on the back button. Tabs 320 wide at -340, 0 and
        // 340 stand 20 apart.
        UiNode Tab(string name, string label, float x, string shown, string title, string[] hidden, string[] otherTitles, string[] others) =>
            Ui.Image(name, UiStyle.Tab, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(x, -230).Size(320, 110).With("Button").Child(
                Ui.Image("Press", UiStyle.TabOn, sliced: true).Stretch(6).With("Button").With("PanelControl",
                    ("activeTrue", UiNode.Ref(shown)), ("activeTrue2", UiNode.Ref(titles + title)),
                    ("activeFalse", UiNode.Ref(hidden[0])), ("activeFalse2", UiNode.Ref(hidden[1])),
                    ("activeFalse3", UiNode.Ref(titles + otherTitles[0])), ("activeFalse4", UiNode.Ref(titles + otherTitles[1])),
                    ("anotherBtn", UiNode.Ref(tabs + others[0])), ("anotherBtn2", UiNode.Ref(tabs + others[1])))
                .Child(Ui.Text("Text", label, UiStyle.ButtonSize, UiStyle.Ink, widget: "LangageText").Stretch()));

        // Of the six lists and three titles only Chapters and ChapterTitle start active, so the
        // book opens on the chapter tab; a new list or title must start inactive to keep that.
        // Reset is added after the scroll view of SpecialStories, which leaves the rows at 0/0 as
        // in the other entry lists.
        return Ui.Image("TaskViewBackGround", Art.Story.QuestBookArt.Page).Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 520)).With("GraphicRaycaster").Child(
                GroupList("Chapters", "ChapterLayout", "LoadChapter"),
                RowList("ChapterStories", "LoadStory", "StoryLayout", 930).Inactive(),
                GroupList("Npcs", "NpcLayout", "LoadNpc").Inactive(),
                RowList("NpcStories", "LoadNpcTask", "StoryLayout", 930).Inactive(),
                GroupList("Specials", "SpecialLayout", "LoadSpecial").Inactive(),
                RowList("SpecialStories", "LoadSpecialTask", "StoryLayout", 930).Inactive().Child(
                    // Leaving the offer's special page turns the NPC tab back to the plain quest book.
                    Ui.Image("Reset", UiStyle.Veil, new Color(1, 1, 1, 0.01f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -120).Size(600, 100).With("Button")),
                Ui.Node("Tabs").Stretch().Child(
                    Tab("ChapterTab", ChapterTab, -340, "Chapters", "ChapterTitle", ["Npcs", "Specials"], ["NpcTitle", "SpecialTitle"], ["NpcTab/Press", "SpecialTab/Press"]),
                    Tab("NpcTab", NpcTab, 0, "Npcs", "NpcTitle", ["Chapters", "Specials"], ["ChapterTitle", "SpecialTitle"], ["ChapterTab/Press", "SpecialTab/Press"]),
                    Tab("SpecialTab", SpecialTab, 340, "Specials", "SpecialTitle", ["Chapters", "Npcs"], ["ChapterTitle", "NpcTitle"], ["ChapterTab/Press", "NpcTab/Press"])),
                Ui.Button("Back", CloseText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(30, -40)
                    .With("CloseTaskView", ("storylevel1", UiNode.Ref("Chapters")), ("storylevel2", UiNode.Ref("ChapterStories")), ("npclevel1", UiNode.Ref("Npcs")),
                        ("npclevel2", UiNode.Ref("NpcStories")), ("speciallevel1", UiNode.Ref("Specials")), ("speciallevel2", UiNode.Ref("SpecialStories")), ("btnGroup", UiNode.Ref("Tabs")),
                        ("imagetitle1", UiNode.Ref(titles + "ChapterTitle")), ("imagetitle2", UiNode.Ref(titles + "NpcTitle")),
                        ("imagetitle3", UiNode.Ref(titles + "SpecialTitle"))),
                // The titles let taps through to the special page's way back, which lies under them.
                Ui.Node("Titles").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(700, 90).Child(
                    Ui.Text("ChapterTitle", ChapterTab, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").Stretch().Field("LangageText", "RaycastTarget", false),
                    Ui.Text("NpcTitle", NpcTab, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").Stretch().Inactive().Field("LangageText", "RaycastTarget", false),
                    Ui.Text("SpecialTitle", SpecialTab, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").Stretch().Inactive().Field("LangageText", "RaycastTarget", false)),
                Heading(BookTitle));
    }

    /// <summary>A scrolling group list: its child 0 holds the buttons, sized by its layout component.</summary>
    private static UiNode GroupList(string name, string sizing, string logic) =>
        Scroll(name, name + "/List", Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).With(logic).With(sizing)
            .With("VerticalLayoutGroup", ("Spacing", 8f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter")));

    /// <summary>A scrolling row list three levels below the book: panel, scroll view, rows.</summary>
    private static UiNode RowList(string name, string logic, string sizing, float width) =>
        Ui.Node(name).Stretch().Child(
            Scroll("Scroll", name + "/Scroll/Rows", Ui.Node("Rows").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(width, RowHeight).With(logic).With(sizing)
                .With("VerticalLayoutGroup", ("ChildControlWidth", false), ("ChildControlHeight", false),
                    ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))));

    /// <summary>
    /// The content path is separate from the list because the two can differ: the replay list
    /// passes a viewport and scrolls the node inside it. The path starts at the prefab's root, so
    /// it must include the scroll node's own name and its parents, as in
    /// ChapterStories/Scroll/Rows. The negative size is taken off the parent's height: with a
    /// centred pivot, 380 less and 170 down puts the top edge 360 below the parent's top, 20 under
    /// the tabs that end at 340, and the bottom edge 20 above the parent's bottom.
    /// </summary>
    private static UiNode Scroll(string name, string content, UiNode list) =>
        Ui.Node(name).Anchors(0, 0, 1, 1).At(0, -170).Size(0, -380)
            .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(content))).Child(list);

    /// <summary>A group button: the title at child 0, a second text at 1, the count at 2 and the total at 3.</summary>
    private static UiNode GroupButton(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(1000, GroupHeight).With("Button").With("SaveChapterNum").Child(
            Ui.Text("Title", "", UiStyle.TitleSize, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(60, 40).Size(700, 90),
            Ui.Text("Fixed", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(60, -50).Size(300, 60),
            Ui.Text("Progress", "0", UiStyle.TitleSize, UiStyle.Ink, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-200, 0).Size(120, 80),
            Ui.Text("Total", "/0", UiStyle.TitleSize, UiStyle.InkSoft, "MiddleLeft").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-60, 0).Size(140, 80));

    /// <summary>
    /// Keeps the count at 2 and the total at 3, as GroupButton does, since both carry
    /// SaveChapterNum; the empty Spacer holds index 4 so that the picture is at 5. The picture
    /// comes after the frame to draw over it, and 240 at x 55 is centred in 270 at x 40. The count
    /// ends at 800 and the total begins there, so a count of 3 and a total of /10 read as 3/10.
    /// </summary>
    private static UiNode NpcButton() =>
        Ui.Image("Npc", UiStyle.Row, sliced: true).Size(1000, GroupHeight).With("Button").With("SaveChapterNum").Child(
            Ui.Text("Name", "", UiStyle.TitleSize, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(330, 40).Size(400, 90),
            Ui.Image("Frame", UiStyle.Badge, Gold).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40, 0).Size(270, 270),
            Ui.Text("Progress", "0", UiStyle.TitleSize, UiStyle.Ink, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-200, 0).Size(120, 80),
            Ui.Text("Total", "/0", UiStyle.TitleSize, UiStyle.InkSoft, "MiddleLeft").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-60, 0).Size(140, 80),
            Ui.Node("Spacer"),
            Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(55, 0).Size(240, 240));

    /// <summary>A story row: the sequence, the read view, the locked view and the current view, as the tabs read them.</summary>
    private static UiNode StoryRow() =>
        Ui.Node("Story").Size(930, RowHeight).Child(SequenceReadLocked()).Child(
            Ui.Image("Current", UiStyle.Row, Gold, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(110, 0).Size(810, 200).Inactive().Child(
                Ui.Node("Glow"),
                Ui.Node("Mark"),
                Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(160, 160),
                Ui.Node("Spacer1"),
                Ui.Node("Spacer2"),
                Ui.Text("Title", "", UiStyle.BodySize, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(200, 0).Size(380, 150),
                Ui.Button("Go", GoText, 200, 96, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0)));

    /// <summary>A prompt below a row: its content (child 0/0) holds the rows.</summary>
    private static UiNode Prompt(string name) =>
        Ui.Node(name).Size(930, RowHeight).Child(
            Ui.Image("Frame", UiStyle.Panel, sliced: true).Stretch().Child(
                Ui.Node("Content").AnchorAt(0.5f, 0.5f).Size(875, 105)
                    .With("VerticalLayoutGroup", ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))));

    /// <summary>
    /// Has the same 875 by 105 as the content of Prompt, whose layout group does not control child
    /// sizes, so the row must bring its own. The label ends at 640 and the badge starts at 665; a
    /// longer label would run into the badge.
    /// </summary>
    private static UiNode BeforeItem() =>
        Ui.Node("BeforeItem").Size(875, 105).Child(
            Ui.Text("Label", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(620, 90),
            Ui.Button("Badge", "", 190, 80, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0));

    /// <summary>
    /// Has just the three shared children and no current view at 3, so code that handles both row
    /// kinds must not expect that child here. The row starts as locked: Locked is active and Read,
    /// which occupies the same rectangle, is not.
    /// </summary>
    private static UiNode SpecialRow() =>
        Ui.Node("Special").Size(930, RowHeight).Child(SequenceReadLocked());

    /// <summary>
    /// The texts sit under 0/0 and the unlock button at 0/1. Description and Price both start at
    /// 230, so filling both would print one over the other. Price's children hang from its right
    /// edge at 360: the icon starts at 366 and at 90 wide ends at 456, the amount runs from 460 to
    /// 530 and the second text to 650, before the button's left edge at 665. Widening Price shifts
    /// all three to the right.
    /// </summary>
    private static UiNode UnlockMethod() =>
        Ui.Node("SpecialUnlockmethod").Size(875, 105).Child(
            Ui.Node("Method").Stretch().Child(
                Ui.Node("Content").Stretch().Child(
                    Ui.Text("Heading", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(200, 90),
                    Ui.Text("Description", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(230, 0).Size(420, 90),
                    // The price's words, icon and amount end short of the unlock button: wider, the last words ran under it.
                    // The icon takes its picture's own size, up to 90 wide.
                    Ui.Text("Price", "", 28, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(230, 0).Size(130, 90).Child(
                        Ui.Image("Icon").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(6, 0).Size(60, 60),
                        Ui.Text("Amount", "", 28, UiStyle.Ink, "MiddleLeft").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(100, 0).Size(70, 90),
                        Ui.Text("Second", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(120, 90))),
                Ui.Button("Unlock", PriceTitle, 190, 80, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0)));

    /// <summary>
    /// Starts hidden and has no canvas of its own, unlike the book and the replay list, so its
    /// place in the drawing order depends on where it is put. Buttons has the size and centre of
    /// the Texts panel, which lets its children be placed as if inside that panel while drawing
    /// over it. The exit button has a fixed text id; the buy caption, coin picture and amount start
    /// empty and need filling before the prompt is shown.
    /// </summary>
    private static UiNode UnlockPrompt() =>
        Ui.Image("Special_Unlock_Prompt", UiStyle.Veil).Stretch().Inactive().Child(
            Ui.Panel("Texts", 860, 560).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("RefreshPrompt_ConstValue_Font1", "", UiStyle.BodySize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(760, 80),
                Ui.Text("RefreshPrompt_ConstValue_Font2", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(760, 70)),
            Ui.Node("Buttons").AnchorAt(0.5f, 0.5f).Size(860, 560).Child(
                Ui.Button("RefreshPrompt_ChangeValue_Buy", "", 300, 110).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 60),
                Ui.Button("RefreshPrompt_ChangeValue_Exit", CloseText, 300, 110, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 60),
                Ui.Image("RefreshPrompt_ChangeValue_CoinType").AnchorAt(0.5f, 0.5f).At(-60, 10).Size(80, 80),
                Ui.Text("RefreshPrompt_ChangeValue_CoinNum", "", UiStyle.TitleSize, UiStyle.Ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(0, 10).Size(200, 80)));

    /// <summary>
    /// Sorting order 530 against the book's 520 places this page over the book. The mask and
    /// scrolling belong to Scroll, while the entries go into Trees, one level further down than in
    /// the group lists, so the content path has to name Viewport as well.
    /// </summary>
    private static UiNode ReplayList() =>
        Ui.Image("DTView", Art.Story.QuestBookArt.Page).Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 530)).With("GraphicRaycaster").Child(
                Scroll("Scroll", "Scroll/Viewport/Trees", Ui.Node("Viewport").Stretch().Child(
                    Ui.Node("Trees").AnchorAt(0.5f, 1).Pivot(0.5f, 1).With("DtViewLayout")
                        .With("VerticalLayoutGroup", ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter")))),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -40),
                Heading(ReplayTitle));

    /// <summary>
    /// The play button is at 0/0, inside a holder that fills the entry, and its caption starts
    /// empty. Trees sets no Spacing, so the 39 left over between the button's 180 and the row's 219
    /// is what separates one button from the next.
    /// </summary>
    private static UiNode ReplayTree() =>
        Ui.Node("DTselect").Size(1080, RowHeight).Child(
            Ui.Node("Holder").Stretch().Child(
                Ui.Button("Play", "", 800, 180)));

    /// <summary>A heading across the top edge; its text is a text id.</summary>
    private static UiNode Heading(string title) =>
        Ui.Image("Heading", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(600, 100)
            .Child(Ui.Text("Title", title, UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").Stretch());

    /// <summary>The first three children of a story row: its sequence, the read view and the locked view.</summary>
    private static UiNode[] SequenceReadLocked() =>
    [
        Ui.Text("Sequence", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(90, 90),
        Ui.Image("Read", UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(110, 0).Size(810, 200).With("Button").Inactive().Child(
            Ui.Text("Summary", "", 30, UiStyle.Ink, "MiddleLeft").Stretch(30)),
        Ui.Image("Locked", UiStyle.Row, new Color(0.8f, 0.8f, 0.8f, 1), sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(110, 0).Size(810, 200)
            .With("Button").Child(
                Ui.Image("Lock", UiStyle.Badge, UiStyle.InkSoft).AnchorAt(1, 0.5f).At(-60, 0).Size(60, 60),
                Ui.Text("Title", "", UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft").Stretch(30)),
    ];
}
