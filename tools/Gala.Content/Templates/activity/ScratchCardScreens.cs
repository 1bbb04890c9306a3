/*
 * Builds the scratch card's three prefab trees as nested UiNode values, each paired with the path
 * it is stored under. All is the entry point: it calls Screen, CellNode and PackNode, and Screen
 * in turn takes its larger sections from Area, RareList and Commodity. The scrolling lists in the
 * window are built with empty Content nodes, and the grid cell and the pack entry are separate
 * trees. Scroll references are written as slash-separated node names starting below the window's
 * root, so renaming or moving a node on such a path means changing the reference too. Sibling
 * order matters as well, since later siblings lie over earlier ones.
 */
using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The scratch card: its window (the frame, header, close, description with the period, the counters, the
/// double-time line, the rare-list button, the scrolling grid of cells under the sprite mask, the events panel,
/// the end picture, the scratch effect, the rare list, the purchase panel and the blocker over all), a cell of
/// the grid (gift holder 0, cover 1 with its two pictures and sparkle, frame 2, rare effect 3) and a pack entry
/// of the purchase panel.
/// </summary>
public static class ScratchCardScreens
{
    /// <summary>
    /// The last segment of each path is also the name of the root node its builder creates, for
    /// example _ScratchAreaItem for Cell. Keep the two in step when renaming. They are public so
    /// that other code can ask for a prefab by the same constant that All registers.
    /// </summary>
    public const string Window = "Prefab/MainMenu/_ScratchCard", Cell = "Prefab/Shop/_ScratchAreaItem", Pack = "Prefab/Shop/_ScratchCardRMBshop";
    private const string TitleText = "952801", BuyText = "952802", ChancesText = "952803", ScratchedText = "952804", EarnText = "952805",
        EndText = "952806", PacksText = "952807", RareText = "103014";
    // Three rows of cells show whole inside the area's mask; the columns spread across its width.
    public const float CellSize = 200, CellGap = 20, ColumnGap = 60;
    /// <summary>
    /// White at one percent opacity: practically invisible, yet the node still carries an Image.
    /// The close button's hit area and the two full-size Back nodes use it, because a tap can only
    /// land on a node that has a graphic.
    /// </summary>
    private static readonly Color Clear = new(1, 1, 1, 0.01f);

    /// <summary>
    /// Each call builds three new trees straight away, not lazily while the result is read, so no
    /// nodes are shared between two calls. A further prefab of this activity needs its own entry
    /// here to be included in the result.
    /// </summary>
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Window, Screen()),
        (Cell, CellNode()),
        (Pack, PackNode()),
    ];

    /// <summary>
    /// A caption whose words come from a text id through the LangageText widget. Texts made
    /// directly with Ui.Text and an empty string have no id and stay blank until something writes
    /// them. The caller must still place the label, since no anchor or size is set here.
    /// </summary>
    private static UiNode Label(string name, string id, int size = 30) => Ui.Text(name, id, size, UiStyle.Ink, widget: "LangageText");

    /// <summary>
    /// Positions are offsets from the window's centre, with y pointing up. The panel is 1740 high
    /// and so reaches from -870 to 870, and the sections stack down it: the title bar spans 720 to
    /// 860, the description 455 to 705, the grid area -500 to 200 and the events panel -785 to
    /// -535. ActiveEnd shares the centre of the events panel (y -660) and starts inactive, so
    /// showing it calls for hiding Access. RareItems, Commodity and Back come last so that they
    /// cover the card when they are switched on.
    /// </summary>
    private static UiNode Screen() =>
        Ui.Image("_ScratchCard", UiStyle.Veil).Stretch().With("TouchArea").With("_ScratchCard").Child(
            Ui.Panel("Bg", 1000, 1740).AnchorAt(0.5f, 0.5f),
            Ui.Image("Top", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 790).Size(1000, 140).Child(
                Label("Title", TitleText, UiStyle.TitleSize).Stretch()),
            Ui.Image("Close", UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 790).Size(96, 96).Child(
                Ui.Node("Button").Stretch().With("Image", ("color", Clear)).With("Button"),
                Ui.Node("Image").AnchorAt(0.5f, 0.5f).Size(40, 40).With("Image", ("color", Clear), ("RaycastTarget", false))),
            Ui.Node("Activitydescription").AnchorAt(0.5f, 0.5f).At(0, 580).Size(940, 250).Child(
                Ui.Image("Image", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(940, 60).Child(
                    Ui.Text("Time", "", 28, UiStyle.Ink).Stretch(10)),
                Ui.Image("Scroll", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(940, 176)
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Activitydescription/Scroll/Viewport/Description"))).Child(
                        Ui.Node("Viewport").Stretch(12).With("RectMask").Child(
                            Ui.Text("Description", "", 28, UiStyle.Ink, "UpperLeft").Stretch()))),
            Ui.Node("Count").AnchorAt(0.5f, 0.5f).At(0, 405).Size(940, 80).Child(
                Ui.Image("Bg", UiStyle.Row, sliced: true).Stretch(),
                Label("UsedLabel", ChancesText, 28).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(230, 60),
                Ui.Text("Used", "", 34, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(270, 0).Size(150, 60),
                Label("TotalLabel", ScratchedText, 28).AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(200, 60),
                Ui.Text("Total", "", 34, UiStyle.Ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(240, 0).Size(200, 60)),
            // The card's lilac is too close to the soft ink for a line she must read: it is written in the full ink.
            Ui.Text("Double", "", 28, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, 335).Size(940, 50),
            Ui.Image("Check", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(-330, 260).Size(260, 80).With("Button").Child(
                Ui.Text("Text", "", 30, UiStyle.OnButton).Stretch()),
            Area(),
            Ui.Node("Access").AnchorAt(0.5f, 0.5f).At(0, -660).Size(940, 250).Child(
                Ui.Image("Bg", UiStyle.Row, sliced: true).Stretch().Child(
                    Ui.Image("Title", UiStyle.Badge, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(440, 54).Child(
                        Label("Text", EarnText, 28).Stretch())),
                Ui.Node("Manner").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -70).Size(900, 170).Child(EventRow(0), EventRow(-88))),
            Ui.Image("ActiveEnd", UiStyle.Badge, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -660).Size(700, 160).Inactive().Child(
                Label("Text", EndText, 36).Stretch()),
            Ui.Node("Eft_guaguaka_1").AnchorAt(0.5f, 0.5f).Size(10, 10).Child(Sparkle("lizi").With("_ScratchArealEffectEvent")),
            RareList(),
            Commodity(),
            Ui.Node("Back").Stretch().With("Image", ("color", Clear)).Inactive());

    // The grid scrolls under the sprite mask: three cells a row, the arrows over its top and bottom edges.
    private static UiNode Area() =>
        Ui.Image("ScratchArea", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -150).Size(940, 700)
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("ScratchArea/AreaMask/Bg/Content")), ("Viewport", UiNode.Ref("ScratchArea/AreaMask")))
            .With("_ScratchArea").Child(
                Ui.Node("AreaMask").Stretch(10).With("SpriteMask").Child(
                    Ui.Node("Bg").Stretch().Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 3 * CellSize + 2 * CellGap)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(CellSize, CellSize)), ("Spacing", new Vector2(ColumnGap, CellGap)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")))),
                Ui.Node("Back").Stretch().With("Image", ("color", Clear)).Inactive(),
                Arrow("MoveUp", 270).Inactive(),
                Arrow("MoveDown", -270).Inactive());

    /// <summary>
    /// Offsets of 270 and -270 put the 50-high arrow between 245 and 295 from the middle of the
    /// 700-high area, just inside its edge at 350. It overlaps the cells there, so it takes no
    /// raycasts and taps reach the cell beneath. No sprite is set here, and both callers leave the
    /// arrow inactive.
    /// </summary>
    private static UiNode Arrow(string name, float y) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, y).Size(80, 50).With("Image", ("RaycastTarget", false));

    // An event row: the double-time mark (0), the goal and its progress (1), the achieved mark (2).
    private static UiNode EventRow(float y) =>
        Ui.Image("Row", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, y).Size(900, 78).Inactive().Child(
            Ui.Node("Double").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(12, 0).Size(70, 50).With("Image").Inactive(),
            Ui.Text("Text", "", 30, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(100, 0).Size(660, 70),
            Ui.Node("Got").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-12, 0).Size(60, 60).With("Image").Inactive());

    /// <summary>
    /// A single burst that something else must start, as it neither loops nor plays on enable. At
    /// 40 particles a second for half a second it emits about 20, and the last are gone after
    /// roughly 0.85 seconds. Each flies 260 * 0.35 = 91 units, which keeps a burst from the centre
    /// of a 200-wide cell about within that cell. The node is returned so that a caller can add
    /// components, as the window does with its effect event.
    /// </summary>
    private static UiNode Sparkle(string name) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).Size(10, 10).With("ParticleEffect", ("EmissionRate", 40f), ("Duration", 0.5f), ("Looping", false), ("PlayOnEnable", false),
            ("StartLifetime", 0.35f), ("StartSpeed", 260f), ("StartSize", 30f), ("StartColor", new Color(1, 0.9f, 0.5f, 1)), ("Sprite", UiNode.Res(UiStyle.Spark)));

    // The rare list and the purchase panel veil the card while they are open: the cells and buttons under them take no taps.
    private static UiNode RareList() =>
        Ui.Image("RareItems", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Bg", 900, 1000).AnchorAt(0.5f, 0.5f),
            Ui.Image("Top", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 440).Size(900, 120).Child(Label("Text", RareText, UiStyle.TitleSize).Stretch()),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(390, 440),
            Ui.Node("Scroll").AnchorAt(0.5f, 0.5f).At(0, -60).Size(840, 820)
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("RareItems/Scroll/Viewport/Content"))).Child(
                    Ui.Node("Viewport").Stretch().With("RectMask").Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 820)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(250, 300)), ("Spacing", new Vector2(20, 20)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")))));

    /// <summary>
    /// The pack entries go under Content, which starts empty. The layout group controls neither
    /// their width nor their height, so each keeps the 840 by 170 set in PackNode, while the size
    /// fitter makes Content as tall as its entries. Four packs need 4 * 170 + 3 * 16 = 728 and fit
    /// the 800-high view; five need 914 and scroll. Content hangs from the top edge, so the list
    /// grows downwards.
    /// </summary>
    private static UiNode Commodity() =>
        Ui.Image("Commodity", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Bg", 900, 1100).AnchorAt(0.5f, 0.5f),
            Ui.Image("Image", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 490).Size(900, 120).Child(Label("Text", PacksText, UiStyle.TitleSize).Stretch()),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(390, 490),
            Ui.Text("Title_1", "", 34, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, 380).Size(840, 60),
            Ui.Text("Title_2", "", 28, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, 320).Size(840, 50),
            Ui.Node("BuyType").AnchorAt(0.5f, 0.5f).At(0, -120).Size(860, 800)
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Commodity/BuyType/Viewport/Content"))).Child(
                    Ui.Node("Viewport").Stretch().With("RectMask").Child(
                        Ui.Node("Content").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 800)
                            .With("VerticalLayoutGroup", ("Spacing", 16f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                                ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")))));

    /// <summary>
    /// The root has the same CellSize that Area gives its grid, so the insets hold once the cell is
    /// laid out. The order of the children is fixed, because they are known by index: a node
    /// inserted before Frame would shift the later ones. Front comes after Gift and so hides it
    /// while shown. The button sits on the root, and the pictures, sparkle and frame ignore
    /// raycasts so that they do not get in the way of a tap. Icon_A starts visible and Icon_B
    /// hidden, so the two are exchanged by activating one and deactivating the other.
    /// </summary>
    private static UiNode CellNode() =>
        Ui.Image("_ScratchAreaItem", UiStyle.Row, sliced: true).Size(CellSize, CellSize).With("Button").With("_ScratchAreaItem").Child(
            Ui.Node("Gift").Stretch(6).With("Image"),
            Ui.Node("Front").Stretch(6).With("Image").Child(
                Ui.Node("Icon_A").Stretch(24).With("Image", ("RaycastTarget", false)),
                Ui.Node("Icon_B").Stretch(24).With("Image", ("RaycastTarget", false)).Inactive(),
                Ui.Node("Image").AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(60, 60).With("Image", ("RaycastTarget", false))),
            Ui.Node("Frame").Stretch().With("Image", ("sprite", UiNode.Res(UiStyle.Row)), ("color", new Color(1, 1, 1, 0.2f)), ("Type", "Sliced"), ("RaycastTarget", false)),
            Ui.Node("Eft_guaguaka_2").AnchorAt(0.5f, 0.5f).Size(10, 10).Child(Sparkle("lizi")));

    /// <summary>
    /// The columns are tight across the 840 width: the icon takes 24 to 144, the amount 170 to 550
    /// and the button 576 to 816. A wider button needs a narrower amount. The discount mark is
    /// centred 8 below the top edge, so with its height of 60 it stands 22 above the entry and dips
    /// slightly over the button; it ignores raycasts to leave the button's taps alone. Background,
    /// icon and button get no sprite here.
    /// </summary>
    private static UiNode PackNode() =>
        Ui.Node("_ScratchCardRMBshop").Size(840, 170).Child(
            Ui.Node("Bg").Stretch().With("Image", ("Type", "Sliced")),
            Ui.Node("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 0).Size(120, 120).With("Image"),
            Ui.Text("Amount", "", 36, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(170, 0).Size(380, 100),
            Ui.Node("Buy").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0).Size(240, 100).With("Image", ("Type", "Sliced")).With("Button").Child(
                // The pack's button is gold, pale under white words: its price is written in ink.
                Ui.Text("Price", "", 36, UiStyle.Ink).Stretch()),
            Ui.Node("Discount").AnchorAt(1, 1).Pivot(1, 0.5f).At(-200, -8).Size(90, 60).With("Image", ("RaycastTarget", false)).Inactive());
}
