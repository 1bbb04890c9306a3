/*
 * Builds the mailbox's prefabs as trees of UI nodes and pairs each root with its prefab path. No
 * press is handled here: components are attached by name, and texts, icons and counts that vary
 * start empty or hidden. The mailbox nests the same row builder that also yields the standalone
 * row, so a change to the row reaches both lists and its own prefab. Links between nodes are paths
 * written from the prefab's root without the root's own name, so renaming or moving a node means
 * changing the strings that lead to it. Later siblings draw over earlier ones, which is why
 * overlays come last among their siblings.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Social;

/// <summary>
/// The mailbox with its two lists of seven mail rows, the row on its own, an attachment icon, the take-all result
/// with its slot, and the full-bag prompt.
/// </summary>
public static class MailScreens
{
    /// <summary>
    /// Rows are built once per list, as Row0 to Row6, and not added per mail. A longer mailbox
    /// therefore has to be shown page by page, which is what the pagers under the lists are for.
    /// </summary>
    private const int Rows = 7;
    /// <summary>
    /// RowH is the folded height. The detail area hangs directly below it and takes what is left of
    /// an open row's 1088, so DetailH is 1088 - 144 = 944. Changing RowH moves the detail area and
    /// resizes it, while the offsets of the parts inside stay as they are.
    /// </summary>
    private const float RowW = 1010, RowH = 144, DetailH = 1088 - RowH;
    // Text ids: the title, the empty tip, the two tabs, the edit buttons, the delete confirmation, the result's
    // title, the full-bag prompt's title and its forced take, the pager's two buttons; shared: cancel, delete, take.
    private const string TitleText = "21640", EmptyText = "21641", NewTabText = "21642", ReadTabText = "21643", EditText = "21644",
        SelectAllText = "21645", DeselectAllText = "21646", DeleteSelectedText = "21647", FinishText = "21648", DeleteTitleText = "21649",
        DeleteBodyText = "21650", ResultText = "21651", FullTitleText = "21652", ForceText = "21653", PreviousText = "21654", NextText = "21655",
        CancelText = "20028", DeleteText = "30232", TakeText = "20004";
    /// <summary>
    /// Folded frames a row as it is built, before any state is applied. Unselected backs both the
    /// select-all and the deselect-all button, which differ by their labels alone.
    /// </summary>
    private const string Folded = "UI/Mailbox/MailBack_1", Selected = "UI/Mailbox/1_youjian_1", Unselected = "UI/Mailbox/1_youjian_2";

    /// <summary>
    /// The list is filled at once, and each call builds new trees, so changing a returned root does
    /// not affect a later call. The standalone row passes an empty prefix because it is itself the
    /// root: its toggle then points to "Select/Mark".
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MailBox/MailBoxPlane", Box()),
        ("Prefab/MailBox/MailItem", Row("MailItem", "")),
        ("Prefab/MailBox/MailBoxAwardItem", AwardItem()),
        ("Prefab/MailBox/AllAttachmentPanel", Result()),
        ("Prefab/MailBox/MailAttachmentSlot", Slot()),
        ("Prefab/MailBox/MallExceedMax", FullBag()),
    ];

    /// <summary>
    /// Positions are offsets from the middle of the screen. The list spans -650 to 650, the pager
    /// -730 to -650 and the take-all row -840 to -740, so a taller list would run under the pager.
    /// The empty tip follows the list in order to draw over it, and the read panel comes last so
    /// that it draws over the new-mail parts.
    /// </summary>
    private static UiNode Box() =>
        Ui.Image("MailBoxPlane", UiStyle.Veil).Stretch().With("TouchArea").With("MailBoxMgr").Child(
            Ui.Panel("Frame", 1060, 1780).AnchorAt(0.5f, 0.5f),
            Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 830).Size(700, 70),
            Ui.Button("Exit", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(470, 830),
            Tab("NewTab", NewTabText, UiStyle.TabOn, -160),
            Tab("ReadTab", ReadTabText, UiStyle.Tab, 160),
            List("NewList", "NewList"),
            Ui.Image("EmptyTip", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 300).Size(760, 140).Inactive().Child(
                Ui.Text("Text", EmptyText, UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").Stretch(20)),
            Pager("NewPager"),
            Ui.Text("TakeAllCaption", "", 28, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0.5f, 0.5f).At(-170, -790).Size(620, 80),
            Ui.Button("TakeAll", "", 300, 100).AnchorAt(0.5f, 0.5f).At(330, -790),
            ReadPanel());

    /// <summary>
    /// With a width of 300, centres at -160 and 160 leave a gap of 20 between the two tabs. The
    /// sprite passed in sets the starting look: the new-mail tab is built as the chosen one, which
    /// matches the read panel starting hidden.
    /// </summary>
    private static UiNode Tab(string name, string label, string sprite, float x) =>
        Ui.Image(name, sprite, sliced: true).AnchorAt(0.5f, 0.5f).At(x, 730).Size(300, 90).With("Button").Child(
            Ui.Text("Text", label, UiStyle.ButtonSize, UiStyle.Ink, widget: "LangageText").Stretch());

    // A scroll view stacking seven rows; the open row grows the stack.
    private static UiNode List(string name, string path)
    {
        // The 10 is a starting height, as the fitter sets it from the rows. The layout group
        // controls no child size, so a row keeps its own height and a row that grows pushes down
        // those below it. The top pivot makes the content grow downwards.
        var content = Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(RowW, 10)
            .With("VerticalLayoutGroup", ("Spacing", 12f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"));
        // The prefix handed to the row must spell its real place, for example
        // "ReadPanel/ReadList/Content/Row0/", or its toggle would not find its mark. Child adds to
        // the node in place, so its result can be dropped here. Rows start hidden until there is a
        // mail to show.
        for (int i = 0; i < Rows; i++) content.Child(Row("Row" + i, path + "/Content/Row" + i + "/").Inactive());
        // Seven folded rows take 7 * 144 + 6 * 12 = 1080 and fit the view's 1300; one open row
        // brings that to 2024, which has to scroll. The almost transparent image gives drags
        // something to hit in the gaps between rows, and the mask cuts off what lies outside the
        // view.
        return Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, 0).Size(RowW + 20, 1300)
            .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(path + "/Content"))).Child(content);
    }

    /// <summary>
    /// Used under both lists, with a different name for each. It starts hidden, and its page text
    /// is empty until it is filled in. The buttons end 130 from the middle and the text 100 from
    /// it, which leaves 30 on either side.
    /// </summary>
    private static UiNode Pager(string name) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, -690).Size(700, 80).Inactive().Child(
            Ui.Button("Previous", PreviousText, 180, 76, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).At(-220, 0),
            Ui.Text("Page", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).Size(200, 70),
            Ui.Button("Next", NextText, 180, 76, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).At(220, 0));

    /// <summary>
    /// It stretches over the whole mailbox, so the same offsets from the middle put its list and
    /// pager exactly where the new-mail ones are. The four edit-mode buttons stand 250 apart and
    /// start hidden; Edit overlaps FinishEdit, so the two have to be shown in turn. The
    /// confirmation is last so that its veil covers the list and the buttons.
    /// </summary>
    private static UiNode ReadPanel() =>
        Ui.Node("ReadPanel").Stretch().Inactive().Child(
            List("ReadList", "ReadPanel/ReadList"),
            Ui.Button("Edit", EditText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(370, -790),
            Ui.Button("SelectAll", SelectAllText, 230, 96, Unselected, "LangageText").AnchorAt(0.5f, 0.5f).At(-375, -790).Inactive(),
            Ui.Button("DeselectAll", DeselectAllText, 230, 96, Unselected, "LangageText").AnchorAt(0.5f, 0.5f).At(-125, -790).Inactive(),
            Ui.Button("DeleteSelected", DeleteSelectedText, 230, 96, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(125, -790).Inactive(),
            Ui.Button("FinishEdit", FinishText, 230, 96, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).At(375, -790).Inactive(),
            Pager("Pager"),
            Ui.Image("DeleteConfirm", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                UiShapes.Prompt("Prompt", DeleteTitleText, DeleteBodyText, DeleteText, CancelText, okName: "Yes", cancelName: "No", widget: "LangageText")));

    /// <summary>
    /// One mail: the row is its own frame; the title, the time, the attachment marker, the open/close button, the
    /// edit mode's toggle, and the detail area: body, row button, rule and background (attachment icons follow).
    /// </summary>
    private static UiNode Row(string name, string at) =>
        Ui.Image(name, Folded, sliced: true).Size(RowW, RowH).With("MialItem").Child(
            Ui.Text("Title", "", 36, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(70, -18).Size(560, 56),
            Ui.Text("Time", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(70, -80).Size(560, 44),
            Ui.Image("Marker", UiStyle.Badge).AnchorAt(0, 1).Pivot(0, 1).At(22, -56).Size(34, 34).Inactive(),
            Ui.Button("Check", "", 190, 80, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-28, -32),
            Ui.Image("Select", UiStyle.Row, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-240, -36).Size(72, 72).Inactive()
                .With("Toggle", ("Graphic", UiNode.Ref(at + "Select/Mark"))).Child(
                    Ui.Image("Mark", UiStyle.Badge).AnchorAt(0.5f, 0.5f).Size(44, 44)),
            Ui.Node("Detail").AnchorAt(0, 1).Pivot(0, 1).At(0, -RowH).Size(RowW, DetailH).Inactive().Child(
                Ui.Node("Body").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(960, 600).With("RectMask").Child(
                    Ui.Text("Text", "", 35, alignment: "UpperLeft", widget: "HyperlinkText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(945, 100)),
                Ui.Button("Receive", TakeText, 300, 90, labelWidget: "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-40, 14),
                Ui.Image("Line", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -620).Size(960, 8),
                Ui.Image("MoneyBack", UiStyle.Row, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(0, -630).Size(RowW, 220)));

    // Placed by its top-left corner, as the row lays its icons out from there.
    private static UiNode AwardItem() =>
        Ui.Node("MailBoxAwardItem").AnchorAt(0, 1).Pivot(0, 1).Size(180, 200).Child(
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(160, 160),
            Ui.Text("Count", "", 28, alignment: "MiddleCenter").AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(180, 40),
            Ui.Image("Taken", UiStyle.Badge).AnchorAt(1, 1).Pivot(1, 1).Size(44, 44).Inactive());

    /// <summary>
    /// Three cells of 250 and two gaps of 15 make exactly the content's width of 780, and a cell
    /// has the slot prefab's size, so the numbers must change together. Three rows take 930 of the
    /// view's 960; a fourth makes the content 1245 high and it scrolls. The grid starts without
    /// slots.
    /// </summary>
    private static UiNode Result() =>
        Ui.Image("AllAttachmentPanel", UiStyle.Veil).Stretch().With("TouchArea").With("GetAllAttachment").Child(
            Ui.Panel("Frame", 900, 1180).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", ResultText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 70),
                Ui.Button("Exit", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.Node("Slots").AnchorAt(0.5f, 0.5f).At(0, -40).Size(780, 960)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Frame/Slots/Content"))).Child(
                        Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(780, 10)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(250, 300)), ("Spacing", new Vector2(15, 15)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")))));

    // A cloth shows its picture, frame and stars; any other reward its plain icon. The caption is under both.
    private static UiNode Slot()
    {
        // The star strip is made first because it is filled in a loop, then hung inside the cloth
        // picture. It therefore shows and hides with the cloth, and follows the frame so as to
        // draw over it.
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(200, 30);
        // The offsets run -72, -36, 0, 36, 72, which centres five stars of 30 with gaps of 6.
        // Another number of stars needs another starting offset. They start hidden, so that a
        // cloth can show as many as it has earned.
        for (int i = 0; i < 5; i++) stars.Child(Ui.Image("Star" + i, UiStyle.Spark).AnchorAt(0.5f, 0.5f).At(-72 + 36 * i, 0).Size(30, 30).Inactive());
        // Cloth and plain icon share the same middle, 195 above the slot's bottom, and both start
        // hidden, so one of them has to be switched on for each reward. The name fills the lowest
        // 80 and stays clear of the cloth, which ends at 90.
        return Ui.Node("MailAttachmentSlot").Size(250, 300).Child(
            Ui.Image("Cloth", color: UiStyle.OnButton).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(210, 210).Inactive().Child(
                Ui.Image("Frame", UiStyle.Row, UiStyle.OnButton.WithAlpha(0.3f), sliced: true).Stretch(), stars),
            Ui.Image("Plain").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(170, 170).Inactive(),
            Ui.Text("Name", "", 26).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(250, 80));
    }

    // Its text comes from code; the confirm takes anyway, cancel and the corner close leave the mail.
    private static UiNode FullBag() =>
        Ui.Image("MallExceedMax", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Prompt", 860, 560).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", FullTitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(740, 70),
                Ui.Text("Body", "", UiStyle.BodySize).AnchorAt(0.5f, 0.5f).At(0, 20).Size(720, 260),
                Ui.Button("Ok", ForceText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 70),
                Ui.Button("Cancel", CancelText, sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 70),
                Ui.Button("Close", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(1, 1).At(-16, -16)));
}
