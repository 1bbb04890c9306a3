using System.Numerics;
using Gala.Content.Art.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>
/// The invitations: the screen "GameInvi" with its card, the guests pop-up with the look-for table and its cell,
/// the rules pop-up and the NPC card the guests open.
/// </summary>
public static class InvitationScreens
{
    public const float CellWidth = 220, CellHeight = 265;
    public const int Columns = 4;
    // The height of the screen's bottom bar of buttons (guests, enter).
    private const float BottomBar = 200;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameInvi", Screen()),
        ("Prefab/Invitation/Npc_Infomation", Guests()),
        ("Prefab/Invitation/Dance_Promt_Infomation", Rules()),
        ("Prefab/Talk/Talk_Find_Table", FindTable()),
        ("Prefab/Talk/Talk_Find_Item", FindItem()),
    ];

    // Children 2, 3 and 6 are the parts the carousel shows or hides with the list; "ForeCanvas" holds guide pictures.
    private static UiNode Screen() =>
        Ui.Canvas("GameInvi").With("HttpDanceParty").With("InvitationConent",
                ("ICselectL", UiNode.Ref("Card")), ("btnNext", UiNode.Ref("Next")), ("btnLast", UiNode.Ref("Last")),
                ("mNpcDance", UiNode.Ref("Bottom/Guests")), ("ICtex", UiNode.Ref("Bottom/Page")), ("enterButton", UiNode.Ref("Bottom/Enter")),
                ("dancePromtNum", UiNode.Ref("Notice")), ("ICinitialSpr", UiNode.Res(InvitationArt.Folder + InvitationArt.InitialCard)))
            .Child(
                Ui.Image("Back", color: Color.FromBytes(0x3A, 0x2B, 0x45)).Stretch(),
                Ui.Node("Top").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 160).Child(
                    Ui.Button("Home", "Home", 220, 100).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0),
                    Ui.Text("Title", "Invitations", UiStyle.TitleSize, Color.White).AnchorAt(0.5f, 0.5f).Size(500, 100),
                    Ui.Button("Venues", "Venues", 220, 100).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0)),
                Ui.Image("Stage", color: Color.FromBytes(0xF6, 0xE9, 0xEF, 0x30)).AnchorAt(0.5f, 0.5f).At(0, 40).Size(980, 1420),
                Ui.Button("Rules", "?", 96, 96).AnchorAt(1, 1).Pivot(1, 1).At(-40, -200).Inactive(),
                Card(),
                Ui.Button("Last", "<", 110, 160).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 40),
                Ui.Node("Bottom").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, BottomBar).Inactive().Child(
                    Ui.Text("Page", "", UiStyle.BodySize, Color.White).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(300, 60),
                    Ui.Button("Guests", "Guests", 260, 100).AnchorAt(0.5f, 0.5f).At(-200, -30),
                    Ui.Button("Enter", "Enter", 260, 100).AnchorAt(0.5f, 0.5f).At(200, -30)),
                Ui.Button("Next", ">", 110, 160).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(0, 40),
                Ui.Text("Notice", "No party tonight.", UiStyle.TitleSize, Color.White).AnchorAt(0.5f, 0.5f).Size(900, 200).Inactive(),
                Ui.Node("ForeCanvas").Stretch(),
                // Last, so the carousel's children keep their places: the parent of the guide's masks, with its guide.
                Ui.Node("BackUI").Stretch().With("TeachInviTask",
                    ("npcobj", UiNode.Ref("Bottom/Guests")), ("go", UiNode.Ref("Bottom/Enter")), ("addr", UiNode.Ref("Top/Venues"))));

    // The card's parts stand at the child positions and widget orders the card reads (see the card's code). It is
    // shown once the evening's parties have come, and filled then: before, its pictures have nothing to show.
    private static UiNode Card()
    {
        var pips = Ui.Node("Pips").AnchorAt(0.5f, 0.5f).At(0, -50).Size(5 * 56, 48)
            .With("HorizontalLayoutGroup", ("Spacing", 16f), ("ChildForceExpandWidth", false), ("ChildControlWidth", false),
                ("ChildControlHeight", false), ("ChildAlignment", "MiddleCenter"));
        // A star a level of the party, not the bare square of a picture-less block; raw images, so the card's images
        // keep their order.
        for (int i = 0; i < 5; i++)
            pips.Child(Ui.Node("Pip" + i).With("RawImage", ("texture", UiNode.Res(UiStyle.SpriteFolder + "star")), ("color", Color.FromBytes(0xE8, 0xB4, 0x4A))).Size(40, 40));
        var ink = Color.FromBytes(0x4A, 0x3C, 0x42);
        return Ui.Image("Card", InvitationArt.Folder + InvitationArt.InitialCard).AnchorAt(0.5f, 0.5f).At(0, 40).Size(860, 1240)
            .With("InvitationTask").With("InvitationSelect", ("is_EndAnimator", false), ("mDanceInfomation", UiNode.Ref("Rules")), ("npcSetParent", UiNode.Ref("Card/NpcSet")))
            .Inactive()
            .Child(
                Ui.Image("Emblem").AnchorAt(0.5f, 0.5f).At(-320, 500).Size(120, 120),
                Ui.Image("Interview").AnchorAt(0.5f, 0.5f).At(320, 500).Size(110, 110).With("Button"),
                Ui.Image("Title").AnchorAt(0.5f, 0.5f).At(0, 500).Size(300, 100),
                Ui.Text("Name", "", 52, ink).AnchorAt(0.5f, 0.5f).At(0, 390).Size(760, 90),
                Ui.Image("Ribbon", color: Color.FromBytes(0xC9, 0x8F, 0xA8)).AnchorAt(0.5f, 0.5f).At(0, 330).Size(640, 8),
                Ui.Image("CostPlate", color: Color.FromBytes(0xF3, 0xE3, 0xC8)).AnchorAt(0.5f, 0.5f).At(250, -470).Size(300, 100).Child(
                    Ui.Text("CostLabel", "Power", 30, ink).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(130, 60)),
                Ui.Image("Sentence").AnchorAt(0.5f, 0.5f).At(0, 250).Size(600, 80),
                Ui.Text("Invitations", "", 34, ink).AnchorAt(0.5f, 0.5f).At(0, 100).Size(720, 200),
                pips,
                Ui.Image("Shade", color: Color.FromBytes(0xFF, 0xFF, 0xFF, 0x60)).AnchorAt(0.5f, 0.5f).At(0, -250).Size(420, 300),
                Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(0, -250).Size(280, 280),
                Ui.Node("TaskLine").AnchorAt(0.5f, 0.5f).At(0, -540).Size(700, 60).Inactive().Child(
                    Ui.Text("Text", "", 30, ink).Stretch()),
                Ui.Image("Badge").AnchorAt(0.5f, 0.5f).At(-300, -470).Size(120, 80),
                Ui.Node("Digits").AnchorAt(0.5f, 0.5f).At(330, -470).Size(100, 70).Child(
                    Ui.Image("Digit1").AnchorAt(0.5f, 0.5f).At(-24, 0).Size(44, 64),
                    Ui.Image("Digit2").AnchorAt(0.5f, 0.5f).At(24, 0).Size(44, 64)),
                Ui.Image("Cover").Stretch().Inactive().Child(
                    Ui.Image("Seal").AnchorAt(0.5f, 0.5f).Size(200, 200),
                    Ui.Image("Ribbon").AnchorAt(0.5f, 0).Size(400, 60)),
                Ui.Button("Sweep", "Sweep", 220, 80).AnchorAt(0.5f, 0.5f).At(250, -580).Inactive(),
                // Last, so the card's pictures and texts keep their order; the badges carry no text of their own.
                Ui.Node("NpcSet").AnchorAt(0.5f, 0.5f).At(-340, -250).Size(110, 110)
                    .With("InvitationNpcSet", ("btnOnly", UiNode.Ref("Card/NpcSet/Only")), ("btnRandom", UiNode.Ref("Card/NpcSet/Random"))).Child(
                        Ui.Image("Only", InvitationArt.Folder + InvitationArt.OnlyBadge).Stretch().With("Button").Inactive(),
                        Ui.Image("Random", InvitationArt.Folder + InvitationArt.RandomBadge).Stretch().With("Button").Inactive()));
    }

    // The host's picture at child 0 (her face at its child 0), the NPC card's holder at child 0 of child 1; the
    // look-for table is made under the pop-up by its code. The host stands on the bottom bar, not over its buttons.
    private static UiNode Guests() =>
        Ui.Node("Npc_Infomation").Stretch().With("TouchArea").Child(
            Ui.Image("Host").AnchorAt(0, 0).Pivot(0, 0).At(-60, BottomBar).Size(540, 1050).Child(Ui.Image("Face").Stretch()),
            Ui.Node("CardLayer").Stretch().Child(Ui.Node("Holder").Stretch()));

    private static UiNode Rules() =>
        Ui.Node("Dance_Promt_Infomation").Stretch().With("TouchArea").With("InvitationPromt").Child(
            Ui.Panel("Panel", 820, 700).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "Invitations", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(700, 70),
                Ui.Text("Body", "Each card is a party you may attend. Entering costs the power on the card; "
                    + "the guests button shows who will be there.", UiStyle.BodySize, alignment: "UpperLeft").Stretch(60).At(0, -40)),
            Ui.Button("Close", "OK", 240, 90).AnchorAt(0.5f, 0.5f).At(0, -420));

    private static UiNode FindTable() =>
        Ui.Node("Talk_Find_Table").AnchorAt(0.5f, 0.5f).At(120, 0).Size(980, 1300).With("TalkLookOption",
                ("TLOnoBtn", UiNode.Ref("LookForSb_No_Btn")), ("TLOscrBar", UiNode.Ref("Scrollbar")), ("TLOgridRect", UiNode.Ref("View/Grid")),
                ("TLETexPromt", UiNode.Ref("Prompt")))
            .With("Image", ("sprite", UiNode.Res(UiStyle.Panel)), ("Type", "Sliced"))
            .Child(
                Ui.Text("Prompt", "", UiStyle.BodySize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(860, 60),
                Ui.Node("View").Anchors(0, 0, 1, 1).Size(-60, -260).At(0, 0).With("Image", ("color", Color.White.WithAlpha(0.01f)))
                    .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("View/Grid"))).Child(
                        Ui.Node("Grid").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(Columns * CellWidth, 2 * CellHeight)
                            .With("GridLayoutGroup", ("CellSize", new Vector2(CellWidth, CellHeight)), ("Spacing", new Vector2(0, 0)),
                                ("Constraint", "FixedColumnCount"), ("ConstraintCount", Columns))),
                Ui.Bar("Scrollbar", 24, 900).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 0),
                Ui.Button("LookForSb_No_Btn", "", 240, 90).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30));

    private static UiNode FindItem() =>
        Ui.Node("Talk_Find_Item").Size(CellWidth, CellHeight).With("TalkLookFor",
                ("TLFnpcTopImg", UiNode.Ref("Head")), ("TLFnpcTopBtn", UiNode.Ref("Head")), ("TLFnpcStateObj", UiNode.Ref("Mark")),
                ("TLFnpcNameTex", UiNode.Ref("Name")))
            .Child(
                Ui.Image("Head", color: Color.White).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(180, 180).With("Button"),
                Ui.Image("Mark").AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(56, 56).Inactive(),
                Ui.Text("Name", "", 28).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(CellWidth, 60));
}
