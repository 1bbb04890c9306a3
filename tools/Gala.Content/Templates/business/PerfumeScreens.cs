using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>The perfume shop's incense house, its list item, and the settlement of a visit with its reward item.</summary>
public static class PerfumeScreens
{
    public const string Folder = KaufhausScreens.IncenseFolder;
    // Text ids: leave, give up, the four stage tabs, burn, the settlement's rewards, extra rewards, story and close.
    private const string LeaveText = "956005", GiveUpText = "959013", BurnText = "959018", RewardsText = "959019", ExtraText = "959020",
        StoryText = "959021", CloseText = "956008";
    private static readonly string[] TabTexts = ["959014", "959015", "959016", "959017"];
    private static readonly string[] TabNames = ["Foreplay", "StartTune", "MediumTone", "FinalAdjustment"];
    private const int Pieces = 4;
    private static readonly Color Ink = Color.FromBytes(0x5A, 0x46, 0x3C), Gold = Color.FromBytes(0xE8, 0xB8, 0x48);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Kaufhaus/IncenseHouseView", House()),
        ("Prefab/Kaufhaus/IncenseListItem", ListItem()),
        ("Prefab/Kaufhaus/SettlementRewardView", Settlement()),
        ("Prefab/Kaufhaus/IncenseSettlementItem", SettlementItem()),
    ];

    /// <summary>
    /// The house on its backdrop: the top bar with the exit and the give-up buttons, the customer (picture and her
    /// words in a best-fit box), the four stage tabs, the incense grid in its scroll view, the incense's
    /// description in a best-fit box, and the burn button, shown while an incense is chosen.
    /// </summary>
    private static UiNode House()
    {
        var tabs = Ui.Node("Tabs").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -600).Size(960, 90)
            .With("HorizontalLayoutGroup", ("Spacing", 16f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < TabNames.Length; i++)
            tabs.Child(Ui.Image(TabNames[i], UiStyle.Tab, sliced: true).Size(220, 90).With("Button").Child(
                Ui.Text("Text", TabTexts[i], 28, Ink, widget: "LangageText").Stretch(6)));
        return TaskScreens.Above(Ui.Node("IncenseHouseView").Stretch()
                .With("RawImage", ("texture", UiNode.Res(Folder + "1_di_house"))).With("TouchArea").With("IncenseHouseView")).Child(
            Ui.Image("TopBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
                Ui.Button("Exit", LeaveText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0),
                Ui.Button("GiveUp", GiveUpText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0)),
            Ui.Node("Customer").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -200).Size(1000, 360).Child(
                Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(300, 300),
                Ui.Panel("Words", 640, 320).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 0).Child(
                    Ui.Text("Text", "", UiStyle.BodySize, Ink, alignment: "UpperLeft").Stretch(28).With("TextBestFit"))),
            tabs,
            Ui.Node("List").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -710).Size(720, 760)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Grid"))).Child(
                    Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(700, 1065)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(200, 220)), ("Spacing", new Vector2(17, 17)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))),
            Ui.Image("Describe", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -1490).Size(940, 150).Child(
                Ui.Text("Text", "", 30, Ink, alignment: "UpperLeft").Stretch(18).With("TextBestFit", ("MinFit", 30), ("MaxFit", 15))),
            Ui.Button("Use", BurnText, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 150).Inactive());
    }

    /// <summary>An incense of the grid: its background and button, the icon, the count, the name, the selection frame and the hint mark.</summary>
    private static UiNode ListItem() =>
        Ui.Image("IncenseListItem", UiStyle.Row, sliced: true).Size(200, 220).With("Button").Child(
            // The selection tint lies first, under the icon and texts, so the chosen incense's name and count still read.
            new UiNode("Frame").Stretch(-4).With("Image", ("sprite", UiNode.Res(UiStyle.Row)), ("Type", "Sliced"), ("color", Gold.WithAlpha(0.55f)),
                ("RaycastTarget", false)).Inactive(),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -12).Size(120, 120),
            Ui.Text("Count", "", 22, Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 8).Size(190, 32),
            Ui.Text("Name", "", 24, Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 42).Size(190, 36),
            new UiNode("Hint").AnchorAt(1, 1).At(-22, -22).Size(34, 34)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", Color.FromBytes(0xD8, 0x4A, 0x5A)), ("RaycastTarget", false)).Inactive());

    /// <summary>
    /// The settlement over a veil: the title, a scroll view whose column holds the rewards and the extra rewards
    /// (each a caption over a grid) and the story panel (NPC picture, four progress pieces and the completed
    /// stamp, shown for a story customer), and the close button.
    /// </summary>
    private static UiNode Settlement()
    {
        var pieces = Ui.Node("Pieces").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, -30).Size(500, 40)
            .With("HorizontalLayoutGroup", ("Spacing", 12f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Pieces; i++) pieces.Child(Ui.Image("Piece" + i, Folder + "2_jindu_2").Size(108, 28));
        return TaskScreens.Above(Ui.Image("SettlementRewardView", UiStyle.Veil).Stretch().With("TouchArea")).Child(
            // Tall enough that both reward grids at their least height and the story panel show without scrolling.
            Ui.Panel("Frame", 980, 1800).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(900, 130),
                Ui.Node("Body").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -190).Size(920, 1410)
                    .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                    .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Frame/Body/Column"))).Child(
                        Ui.Node("Column").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 0)
                            .With("VerticalLayoutGroup", ("Spacing", 16f), ("ChildAlignment", "UpperCenter"), ("ChildControlWidth", false),
                                ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                            .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")).Child(
                                Ui.Text("RewardsCaption", RewardsText, UiStyle.ButtonSize, UiStyle.Ink, widget: "LangageText").Size(876, 60),
                                Grid("Rewards"),
                                Ui.Text("ExtraCaption", ExtraText, UiStyle.ButtonSize, UiStyle.Ink, widget: "LangageText").Size(876, 60),
                                Grid("Extra"),
                                Ui.Image("Story", UiStyle.Row, sliced: true).Size(876, 260).Inactive().Child(
                                    Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(220, 220),
                                    Ui.Text("Caption", StoryText, UiStyle.ButtonSize, UiStyle.Ink, widget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 50).Size(500, 60),
                                    pieces,
                                    // Held by its right edge inside the panel, which the scroll view's mask would cut.
                                    Ui.Image("Stamp").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-16, 0).Size(220, 220).Inactive()))),
                Ui.Button("Close", CloseText, 320, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40)));
    }

    private static UiNode Grid(string name) =>
        Ui.Node(name).Size(876, 483).With("GridLayoutGroup", ("CellSize", new Vector2(260, 200)), ("Spacing", new Vector2(48, 16)),
            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"));

    /// <summary>One reward of the settlement: its picture over its text.</summary>
    private static UiNode SettlementItem() =>
        Ui.Image("IncenseSettlementItem", UiStyle.Row, sliced: true).Size(260, 200).Child(
            Ui.Image("Picture").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -12).Size(120, 120),
            Ui.Text("Text", "", 26, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(250, 56));
}
