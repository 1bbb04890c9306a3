/*
 * Builds the quest-tree screens as UiNode trees and hands them out from All, paired with the
 * prefab path each belongs to. A builder lays out nodes with the Ui helpers, then attaches a
 * behaviour by name and binds its fields with UiNode.Ref strings. Those strings are paths from the
 * tree's root, without the root's own name, so renaming or moving a node means changing its path
 * as well. The sorting orders stack the screens: map 510, pop-up 515, accept and detail windows
 * 520. These last two take their panel from TaskWindowScreens.Detail.
 */
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>The quest-tree map, its node view and the node pop-up with its condition rows and hand-in question.</summary>
public static class QuestTreeScreens
{
    /// <summary>
    /// Frame ends in a slash because it is joined straight onto child paths: Frame +
    /// "Scroll/Viewport" gives "Frame/Scroll/Viewport". It must match the name of the node Map
    /// creates. The other three are text ids, shown through a LangageText label rather than as
    /// literal words.
    /// </summary>
    private const string Frame = "Frame/", ExitText = "935017", OverviewText = "109005", MapText = "109006";
    /// <summary>
    /// Static readonly because a Color made by a constructor or a call cannot be a C# constant.
    /// Paper is fully opaque, so the map's root hides what lies behind it; Gold tints the badge
    /// behind a node's head and a reward's frame.
    /// </summary>
    private static readonly Color Paper = new(0.96f, 0.93f, 0.88f, 1), Gold = Color.FromBytes(0xFF, 0xD8, 0x6E);

    /// <summary>
    /// The list is built whole on each call, so all the builders run before the first pair is read,
    /// and a second call gives separate trees. The last part of each path equals the name of its
    /// root node; keep the two in step when renaming.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/TaskView/TaskNewMain", Map()),
        ("Prefab/TaskView/TaskNewItem", Item()),
        ("Prefab/TaskView/TaskNewPropup", Propup()),
        ("Prefab/TaskView/TaskConditionItem", Condition()),
        ("Prefab/TaskView/ConfirmFrame", Confirm()),
        ("Prefab/TaskView/RewardItem", Reward()),
        ("Prefab/TaskView/TaskNewAccept", Accept()),
        ("Prefab/TaskView/TaskNewDetail", TaskDetail()),
    ];

    /// <summary>
    /// The content is 2160 wide, two pages of the 1080 frame, to agree with m_horizontalPageNum.
    /// With the 40 border taken off both sides, five nodes across a page get (1080 - 80) / 5 = 200
    /// each, the width of TaskNewItem. Lines is the first child of Content, so nodes added after it
    /// draw over the lines. The viewport's image is almost clear: it gives drags something to land
    /// on without showing. Detailed starts hidden, and its Return button occupies the same corner
    /// as Global.
    /// </summary>
    private static UiNode Map() =>
        Ui.Image("TaskNewMain", color: Paper).Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 510)).With("GraphicRaycaster")
            .With("TaskNewMain", ("m_horizontalPageNum", 2), ("m_horizontalPageItemNum", 5), ("m_verticalPageItemNum", 6),
                ("m_horizontalBorderSpace", 40f), ("m_VerticalBorderSpace", 60f),
                ("m_scrollView", UiNode.Ref(Frame + "Scroll")), ("m_viewContent", UiNode.Ref(Frame + "Scroll/Viewport/Content")),
                ("m_Viewport", UiNode.Ref(Frame + "Scroll/Viewport")), ("m_LineLayer", UiNode.Ref(Frame + "Scroll/Viewport/Content/Lines")),
                ("btn_Global", UiNode.Ref("Global")), ("btn_return_detailed", UiNode.Ref("Detailed/Return")))
            .Child(
                Ui.Node("Frame").AnchorAt(0.5f, 0.5f).At(0, -60).Size(1080, 1600).Child(
                    Ui.Node("Scroll").Stretch()
                        .With("ScrollRect", ("Content", UiNode.Ref(Frame + "Scroll/Viewport/Content")), ("Viewport", UiNode.Ref(Frame + "Scroll/Viewport")))
                        .Child(Ui.Image("Viewport", color: new Color(1, 1, 1, 0.01f)).Stretch().With("RectMask").Child(
                            Ui.Node("Content").AnchorAt(0.5f, 0.5f).Size(2160, 1600).Child(Ui.Node("Lines").Stretch())))),
                // Worded buttons: a close mark here read as the way out, which is the exit at the other corner.
                Ui.Button("Global", OverviewText, 240, 90, UiStyle.Button, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(40, -50),
                Ui.Node("Detailed").Stretch().Inactive().Child(
                    Ui.Button("Return", MapText, 280, 90, UiStyle.Button, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(40, -50)),
                Ui.Button("Exit", ExitText, 180, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-40, -50));

    /// <summary>
    /// The node has two faces and two buttons. GlobalFace starts hidden; once shown, its 200 by 200
    /// button covers the whole root and, as a later child, takes taps ahead of the root's own
    /// button. The name hangs out of the node: the head's bottom edge is 45 above the root's, and
    /// the 60-high text starts 85 below that, so it reaches 40 under the root, and its 260 width
    /// sticks out 30 on either side.
    /// </summary>
    private static UiNode Item() =>
        Ui.Image("TaskNewItem", color: new Color(1, 1, 1, 0.01f)).Size(200, 200).With("Button")
            .With("TaskNewItem", ("obj_headIcon", UiNode.Ref("Head/Icon")), ("obj_stateSign", UiNode.Ref("State")),
                ("obj_nameText", UiNode.Ref("Head/Name")), ("btn_global_state", UiNode.Ref("GlobalFace/Button")), ("img_new_tag", UiNode.Ref("New")))
            .Child(
                // The name belongs to the detailed face, which the overview hides with the head: drawn at the
                // overview's scale it could not be read. The overview's state sign fills the node, for a fingertip there.
                Ui.Image("Head", UiStyle.Badge, Gold).AnchorAt(0.5f, 0.5f).At(0, 20).Size(150, 150).Child(
                    Ui.Image("Icon").AnchorAt(0.5f, 0.5f).Size(120, 120).Inactive(),
                    Ui.Text("Name", "", 28, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, -85).Size(260, 60)),
                Ui.Image("State").AnchorAt(1, 1).Pivot(1, 1).Size(60, 60),
                Ui.Node("GlobalFace").Stretch().Inactive().Child(
                    Ui.Image("Button").AnchorAt(0.5f, 0.5f).Size(200, 200).With("Button")),
                Ui.Image("New", UiStyle.Badge, new Color(0.9f, 0.3f, 0.4f, 1)).AnchorAt(0, 1).Pivot(0, 1).Size(50, 50).Inactive());

    /// <summary>
    /// Conditions and Rewards fill the same rectangle, so just one should be active at a time;
    /// Rewards starts hidden. Measured from the top of the 1400-high panel, the lists run from 250
    /// to 890 and the description from 920 to 1160, which leaves the page marks and the bottom
    /// button the space beneath. A taller list has to take its height from these.
    /// </summary>
    private static UiNode Propup()
    {
        // Must match the name of the panel created below. Being a constant with its slash
        // included, it can be used by the local function as well as by the bindings.
        const string main = "Main/";
        // Builds a scroll list and derives its bindings from the same name it gives the node, so
        // the two cannot drift apart: "Rewards" binds "Main/Rewards/Viewport/Content". This holds
        // only if the node passed in is called Content and the list is placed directly under Main.
        UiNode List(string name, UiNode content) =>
            Ui.Node(name).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -250).Size(840, 640)
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(main + name + "/Viewport/Content")),
                    ("Viewport", UiNode.Ref(main + name + "/Viewport")))
                .Child(Ui.Image("Viewport", color: new Color(1, 1, 1, 0.01f)).Stretch().With("RectMask").Child(content));
        // Anchored across the viewport's top with a height of 0: the fitter sets the height from
        // the rows, and the top pivot makes it grow downwards. The layout leaves the rows' own
        // size alone, so it relies on TaskConditionItem being 820 by 110. Five rows take 5 * 110 +
        // 4 * 16 = 614 of the 640 in view; a sixth makes the list scroll.
        var conditions = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("VerticalLayoutGroup", ("Spacing", 16f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"));
        // A grid forces its cell size on its children, so 240 by 300 has to stay equal to the root
        // size in Reward. Three columns take 3 * 240 + 2 * 20 = 760 of the 840 width. Two rows
        // need 620 and fit the 640 in view; a seventh reward opens a third row and the list
        // scrolls.
        var rewards = Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
            .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(240, 300)), ("Spacing", new System.Numerics.Vector2(20, 20)),
                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))
            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"));
        // ConfirmLayer and DtLayer are bound without the main prefix because they are siblings of
        // the panel, not children. They come after it so that whatever is put in them draws over
        // the panel; the same reason puts Load last inside Main.
        return Ui.Image("TaskNewPropup", UiStyle.Veil).Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 515)).With("GraphicRaycaster")
            .With("TaskNewPropup", ("m_textTittle", UiNode.Ref(main + "Title")), ("m_textMinTittle", UiNode.Ref(main + "PageTitle")),
                ("m_tittleLock", UiNode.Ref(main + "PageTitle/Lock")), ("m_leftBtn", UiNode.Ref(main + "Left")), ("m_rightBtn", UiNode.Ref(main + "Right")),
                ("m_pageLayer", UiNode.Ref(main + "Pages")), ("m_conditionListScroll", UiNode.Ref(main + "Conditions")),
                ("m_contentCondition", UiNode.Ref(main + "Conditions/Viewport/Content")), ("m_rewardListScroll", UiNode.Ref(main + "Rewards")),
                ("m_contentReward", UiNode.Ref(main + "Rewards/Viewport/Content")), ("m_textConditionDesc", UiNode.Ref(main + "Description")),
                ("m_btnBottom", UiNode.Ref(main + "Bottom")), ("m_btnBottomText", UiNode.Ref(main + "Bottom/Text")),
                ("m_closeBtn", UiNode.Ref(main + "Close")), ("m_loadLayer", UiNode.Ref(main + "Load")),
                ("m_ConfirmFrameLayer", UiNode.Ref("ConfirmLayer")), ("m_DtLayer", UiNode.Ref("DtLayer")))
            .Child(
                Ui.Panel("Main", 960, 1400).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Title", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -50).Size(760, 80),
                    Ui.Text("PageTitle", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(640, 70).Child(
                        Ui.Image("Lock", "UI/TaskNew/16_weikaiqi_1").AnchorAt(0, 0.5f).Pivot(1, 0.5f).Size(56, 56).Inactive()),
                    Ui.Button("Left", "<", 90, 90, UiStyle.ButtonQuiet).AnchorAt(0, 1).Pivot(0, 1).At(30, -140).Inactive(),
                    Ui.Button("Right", ">", 90, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-30, -140).Inactive(),
                    Ui.Node("Pages").AnchorAt(0.5f, 0).Size(400, 30).At(0, 200),
                    List("Conditions", conditions),
                    List("Rewards", rewards).Inactive(),
                    Ui.Text("Description", "", 30, UiStyle.InkSoft, "UpperLeft").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 240).Size(820, 240),
                    Ui.Button("Bottom", "", 320, 110).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Inactive(),
                    Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-30, -30),
                    Ui.Node("Load").Stretch()),
                Ui.Node("ConfirmLayer").Stretch(),
                Ui.Node("DtLayer").Stretch());
    }

    /// <summary>
    /// Select comes first so that it lies behind the name and the sign. The name's box is the row's
    /// width less 140, moved 40 left: in an 820 row it runs from 30 to 710, and the state sign from
    /// 720 to 800. Widening one means narrowing the other. The nearly clear root image is the
    /// button's touch area.
    /// </summary>
    private static UiNode Condition() =>
        Ui.Image("TaskConditionItem", color: new Color(1, 1, 1, 0.01f)).Size(820, 110).With("Button")
            .With("TaskConditionItem", ("m_selectSign", UiNode.Ref("Select")), ("m_strName", UiNode.Ref("Name")), ("m_stateSign", UiNode.Ref("State")))
            .Child(
                Ui.Image("Select", "UI/TaskNew/1_di_4").Stretch(),
                Ui.Text("Name", "", 32, UiStyle.Ink, "MiddleLeft").Anchors(0, 0, 1, 1).At(-40, 0).Size(-140, 0),
                Ui.Image("State").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(80, 80));

    // The words are written by the code, so only the title and the buttons are text ids.
    private static UiNode Confirm() =>
        Ui.Image("ConfirmFrame", UiStyle.Veil).Stretch()
            .With("ConfirmFrame", ("m_textWords", UiNode.Ref("Prompt/Body")), ("m_btnSure", UiNode.Ref("Prompt/Ok")), ("m_btnCancle", UiNode.Ref("Prompt/Cancel")))
            .Child(Ui.Panel("Prompt", 860, 560).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "940001", UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(740, 70),
                Ui.Text("Body", "").AnchorAt(0.5f, 0.5f).At(0, 20).Size(720, 260),
                Ui.Button("Ok", "940002", labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 70),
                Ui.Button("Cancel", "940003", sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 70)));

    /// <summary>
    /// Sized to fill one cell of the pop-up's reward grid. From the top, the frame spans 10 to 210
    /// with the icon centred in it, the stars lie over its lower edge at 186 to 206, and the number
    /// starts at 210. The blueprint mark sits exactly in the frame's top right corner and comes
    /// later so that it draws over it. Frame, stars and mark start hidden, while icon, number and
    /// name start shown.
    /// </summary>
    private static UiNode Reward() =>
        Ui.Node("RewardItem").Size(240, 300)
            .With("TaskNewRewardItem", ("m_frame", UiNode.Ref("Frame")), ("m_imgIcon", UiNode.Ref("Icon")), ("m_starLayer", UiNode.Ref("Stars")),
                ("m_blueprint", UiNode.Ref("Blueprint")), ("m_textNum", UiNode.Ref("Num")), ("m_textName", UiNode.Ref("Name")))
            .Child(
                Ui.Image("Frame", UiStyle.Badge, Gold).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(200, 200).Inactive(),
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(160, 160),
                Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -186).Size(200, 20).Inactive()
                    .With("HorizontalLayoutGroup", ("Spacing", 4f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "MiddleCenter")),
                Ui.Image("Blueprint", UiStyle.Badge, new Color(0.35f, 0.55f, 0.8f, 1)).AnchorAt(1, 1).Pivot(1, 1).At(-20, -10).Size(48, 48).Inactive(),
                Ui.Text("Num", "", 26, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Size(220, 30),
                Ui.Text("Name", "", 28, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(236, 60));

    // The window that carries the behaviours, and the shade with it, is child 2: hiding it must leave nothing
    // that takes a touch, so the root draws nothing.
    private static UiNode Accept() =>
        Ui.Node("TaskNewAccept").Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 520)).With("GraphicRaycaster")
            .Child(
                Ui.Node("Shade").Stretch(),
                Ui.Node("Holder").Stretch(),
                Ui.Image("Window", UiStyle.Veil).Stretch()
                    .With("TaskNewAccept", ("taskDeil", UiNode.Ref("Window/TaskDetails")), ("m_loadLayer", UiNode.Ref("Window/TaskDetails")))
                    .With("TaskAccpetFrame")
                    .Child(TaskWindowScreens.Detail("Window/TaskDetails/").AnchorAt(0.5f, 0.5f)));

    /// <summary>
    /// Unlike Accept, the behaviour sits on the root itself, so the panel is one level higher and
    /// the prefix given to Detail is "TaskDetails/" rather than "Window/TaskDetails/". The prefix
    /// has to follow the panel's place in the tree, or the bindings made from it miss their nodes.
    /// Both fields point to the same panel.
    /// </summary>
    private static UiNode TaskDetail() =>
        Ui.Image("TaskNewDetail", UiStyle.Veil).Stretch()
            .With("Canvas", ("OverrideSorting", true), ("SortingOrder", 520)).With("GraphicRaycaster")
            .With("TaskNewDetail", ("DetailsGame", UiNode.Ref("TaskDetails")), ("m_loadLayer", UiNode.Ref("TaskDetails")))
            .Child(TaskWindowScreens.Detail("TaskDetails/").AnchorAt(0.5f, 0.5f));
}
