using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Battle;

/// <summary>The rival battle: its scene, the result panel, the NPC tip panel, the adventure's result panels and the result effects.</summary>
public static class RivalScreens
{
    public const string Title = "936004", Leave = "936005", Tips = "936006", Victory = "936007", Total = "936003";
    private const int Slots = 4, Natures = 10;
    // The nature rows fill the lower part of each half, under the dolls, which stand above them at a size that leaves
    // the rows clear: the rival's picture is drawn at the heroine's height.
    private const int SlotPitch = 120, StandW = 300, StandH = 600;
    private static readonly Color Gold = Color.FromBytes(0xE8, 0xB9, 0x3C), Rose = Color.FromBytes(0xE8, 0x6A, 0x9A);
    // The flowers won or lost, deep enough to read on the lost battle's grey backing as on the won one's.
    private static readonly Color FlowerInk = Color.FromBytes(0xB0, 0x30, 0x66);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameRivalOrDance", Scene()),
        ("Prefab/Rival/Object_Rival_end_plane", ResultPanel()),
        ("Prefab/Rival/RivalChineseTip", TipPanel()),
        ("Prefab/Rival/RivalChineseWin", ChineseResult("RivalChineseWin", 12, 10)),
        ("Prefab/Rival/RivalChineseLost", ChineseResult("RivalChineseLost", 8, 6)),
        ("Effect/Eft_Par/UI/Eft_UI_BM_Result_01", Ui.Image("Eft_UI_BM_Result_01", UiStyle.Badge, Gold.WithAlpha(0.5f)).Size(2, 2)),
        ("Effect/Eft_Par/UI/Eft_UI_BM_Result_Win_01", Ui.Image("Eft_UI_BM_Result_Win_01", UiStyle.Badge, Rose.WithAlpha(0.4f)).Size(1.5f, 1.5f)),
    ];

    /// <summary>
    /// The scene's canvas holds the battle screen (the director's object) first, so that the result panel made
    /// under the canvas lies over it. The screen: background 0, the versus mark 1 and the tip button 2 (both
    /// hidden against a player), the player's side 3, the opponent's side 4 (its bar, then the two tie marks),
    /// the player's and the opponent's nature rows 5 and 6, the master's picture 7, skip 8 and leave 9.
    /// </summary>
    private const string Player = "Object_Rival_1_Player/", Npc = "Object_Rival_1_Entmy/";

    private static UiNode Scene()
    {
        const string at = "RivalScreen/";
        var screen = Ui.Node("RivalScreen").Stretch()
            .With("RivalManger", ("RPNplayer", UiNode.Ref(at + "PlayerRow")), ("RPNnpc", UiNode.Ref(at + "NpcRow")),
                ("masterNpc", UiNode.Ref(at + "Master")), ("spr", UiNode.Res(DebutScreens.Flower)), ("m_dance_back", UiNode.Ref(at + "Background")),
                ("JumpRival", UiNode.Ref(at + "Jump")), ("OpenTip", UiNode.Ref(at + "Tip")), ("leaveRial", UiNode.Ref(at + "Leave")))
            .With("RivalChineseUI", ("background", UiNode.Ref(at + "Background")),
                ("rivalPlayerBarImg", UiNode.Ref(at + Player + "Bar")), ("rivalPlayerBar1Img", UiNode.Ref(at + Player + "Bar/Fill1")),
                ("rivalPlayerBar2Img", UiNode.Ref(at + Player + "Bar/Fill2")), ("rivalNpcBarImg", UiNode.Ref(at + Npc + "Bar")),
                ("rivalNpcBar1Img", UiNode.Ref(at + Npc + "Bar/Fill1")), ("rivalNPCBar2Img", UiNode.Ref(at + Npc + "Bar/Fill2")),
                ("rivalJump", UiNode.Ref(at + "Jump")), ("rivalTip", UiNode.Ref(at + "Tip")),
                ("playerName", UiNode.Ref(at + Player + "Bar/Name")), ("npcName", UiNode.Ref(at + Npc + "Bar/Name")),
                ("playerScore", UiNode.Ref(at + Player + "Bar/TotalPanel/Total")), ("npcScore", UiNode.Ref(at + Npc + "Bar/TotalPanel/Total")))
            .Child(
                Ui.Image("Background", color: Color.FromBytes(0xEF, 0xE2, 0xEC)).Stretch(),
                Ui.Image("Vs", UiStyle.Badge, Rose).AnchorAt(0.5f, 1).At(0, -260).Size(120, 120)
                    .Child(Ui.Text("Text", "VS", 48, UiStyle.OnButton).Stretch()),
                Ui.Button("Tip", Tips, 200, 90, UiStyle.ButtonQuiet, "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-40, -40).Inactive(),
                Ui.Node("Object_Rival_1_Player").AnchorAt(0.25f, 1).Pivot(0.5f, 1).At(0, -200).Size(460, 140)
                    .Child(FillBar(at + "Object_Rival_1_Player/Bar/", "player", false)),
                Ui.Node("Object_Rival_1_Entmy").AnchorAt(0.75f, 1).Pivot(0.5f, 1).At(0, -200).Size(460, 140).Child(
                    FillBar(at + "Object_Rival_1_Entmy/Bar/", "npc", true),
                    Ui.Text("Tie1", "=", 56, Gold).AnchorAt(0, 0).At(-40, -60).Size(80, 80).Inactive(),
                    // Within the holder's right end: the holder reaches the screen's right edge.
                    Ui.Text("Tie2", "=", 56, Gold).AnchorAt(1, 0).At(-40, -60).Size(80, 80).Inactive()),
                NatureRow("PlayerRow", 0.25f),
                NatureRow("NpcRow", 0.75f),
                Ui.Image("Master").AnchorAt(0.25f, 0.5f).At(0, 100).Size(520, 1040).Inactive().Child(Ui.Image("Picture").Stretch()),
                Ui.Image("Jump", UiStyle.ButtonQuiet, sliced: true).AnchorAt(0.5f, 0.5f).At(360, -850).Size(240, 96).With("Button").Inactive()
                    .Child(Ui.Text("Text", DebutScreens.Skip, UiStyle.ButtonSize, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.Button("Leave", Leave, 320, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -720).Inactive());
        return Ui.Canvas("GameRivalOrDance").Child(screen);
    }

    /// <summary>
    /// A side's bar: first bar 0, overflow bar 1, the total-score panel 2 (its total at child 0), the name 3, the
    /// fill effect 4, and the stand's "_0" variant 5 with the picture at its child 0 (shown for the NPC side only).
    /// </summary>
    private static UiNode FillBar(string at, string side, bool stand) =>
        // Sizes of their own, as the adventure's bar pictures have, so that those show at their natural size.
        Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(460, 56)
            .With("RivalFillBar", ("mFillFirst", UiNode.Ref(at + "Fill1")), ("mFillTwo", UiNode.Ref(at + "Fill2")),
                ("mNpcStand", UiNode.Ref(at + "StandVariant/Stand")), ("mPlayerOrNpcTotal", UiNode.Ref(at + "TotalPanel/Total")),
                ("mPlayerOrNpcName", UiNode.Ref(at + "Name")), ("eEftPlay", UiNode.Ref(at + "Effect")), ("ePlayerNpc", side))
            .Child(
                Filled("Fill1", Color.FromBytes(0xF2, 0xB4, 0xC8)),
                Filled("Fill2", Rose),
                Ui.Panel("TotalPanel", 300, 70).Anchors(0.5f, 0, 0.5f, 0).Pivot(0.5f, 1).At(0, -10).Inactive()
                    .Child(Ui.Text("Total", "0", 40).Stretch()),
                Ui.Text("Name", "", 34).Anchors(0, 1, 1, 1).Pivot(0.5f, 0).At(0, 4).Size(0, 50),
                Ui.Image("Effect", UiStyle.Badge, Gold.WithAlpha(0.6f)).AnchorAt(1, 0.5f).Size(70, 70).Inactive(),
                // Hidden until the ball's NPC is known and her picture found, so no empty sheet stands in for her.
                stand
                    ? Ui.Image("StandVariant").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -90).Size(StandW, StandH).Inactive().Child(Ui.Image("Stand").Stretch())
                    : Ui.Image("StandVariant").AnchorAt(0.5f, 0).Pivot(0.5f, 1).Size(10, 10).Inactive().Child(Ui.Image("Stand").Stretch()));

    private static UiNode Filled(string name, Color color) =>
        new UiNode(name).AnchorAt(0.5f, 0.5f).Size(452, 48).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"),
            ("FillMethod", "Horizontal"), ("FillAmount", 0f), ("color", color));

    /// <summary>Four nature slots stacked: each the frame with its five flowers at children 0 to 4 and its label at 5.</summary>
    private static UiNode NatureRow(string name, float x)
    {
        var row = Ui.Node(name).AnchorAt(x, 0).Pivot(0.5f, 0).At(0, 180).Size(460, SlotPitch * Slots).With("RivalPlayerNpc");
        for (int slot = 0; slot < Slots; slot++)
        {
            var frame = Ui.Image("Slot" + slot, DebutScreens.Frame, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -SlotPitch * slot).Size(440, SlotPitch - 10)
                .With("RivalNature");
            for (int f = 0; f < 5; f++)
                frame.Child(Ui.Image("Flower" + (f + 1), UiStyle.Badge, DebutScreens.Unlit).AnchorAt(0.1f + 0.2f * f, 0.28f).Size(48, 48));
            row.Child(frame.Child(Ui.Text("Label", "", UiStyle.BodySize, UiStyle.OnButton).Anchors(0, 0.55f, 1, 1).Size(0, 0)));
        }
        return row;
    }

    /// <summary>
    /// The result over the battle: its box holds the backing 0, the title 1 (its caption at 0), the total 2, the
    /// flowers 3 and the effects' place 4; then the labels that say what the two numbers are.
    /// </summary>
    private static UiNode ResultPanel() =>
        Ui.Image("Object_Rival_end_plane", UiStyle.Veil).Stretch()
            .With("RivalResultView", ("RRVfail", UiNode.Ref("Box/Fail")), ("RRVresult", UiNode.Ref("Box/Result")),
                ("RRVscore", UiNode.Ref("Box/Score")), ("RRVflower", UiNode.Ref("Box/Flower")))
            .Child(Ui.Node("Box").AnchorAt(0.5f, 0.5f).Size(760, 620).Child(
                Ui.Panel("Fail", 760, 620).Stretch(),
                Ui.Image("Result", UiStyle.TitleBar, Gold, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 0.5f).At(0, -40).Size(480, 120)
                    .Child(Ui.Text("Caption", Victory, UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").Stretch()),
                Ui.Text("Score", "0", 72).AnchorAt(0.5f, 0.5f).At(0, 80).Size(600, 100),
                Ui.Text("Flower", "", 56, FlowerInk).AnchorAt(0.5f, 0.5f).At(0, -100).Size(600, 90),
                Ui.Node("Effects").AnchorAt(0.5f, 0.5f).Size(10, 10),
                Ui.Text("ScoreLabel", TotalScoreText, UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 160).Size(600, 50),
                Ui.Text("FlowerLabel", FlowersText, UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -20).Size(600, 50)));

    private const string TotalScoreText = "936003", FlowersText = "910025";

    /// <summary>
    /// The rival NPC's nature levels: the panel (child 0 of the veil) holds its name bar 0 (the name at its child
    /// 0), the ten rows under 1 (the nature at 0, five flowers under 1, the mark at 2) and the close button 2.
    /// </summary>
    private static UiNode TipPanel()
    {
        const string at = "Panel/";
        string[] natures = ["Sexy", "Pure", "Lively", "Graceful", "Gorgeous", "Simple", "Mature", "Lovely", "Warm", "Cool"];
        var panel = Ui.Panel("Panel", 760, 1300).AnchorAt(0.5f, 0.5f)
            .With("RivalTipManager", ("natures", new JsonArray(Enumerable.Range(0, Natures).Select(i => (JsonNode)UiNode.Ref(at + "Rows/Row" + i)).ToArray())),
                ("btnclose", UiNode.Ref(at + "Close")))
            .Child(Ui.Image("NameBar", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(520, 100)
                .Child(Ui.Text("Name", "", UiStyle.TitleSize, UiStyle.OnButton).Stretch()));
        var rows = Ui.Node("Rows").Stretch();
        for (int i = 0; i < Natures; i++)
        {
            var flowers = Ui.Node("Flowers").AnchorAt(0.55f, 0.5f).Size(360, 60);
            for (int f = 0; f < 5; f++)
                flowers.Child(Ui.Image("Flower" + f, DebutScreens.Flower).AnchorAt(0.1f + 0.2f * f, 0.5f).Size(56, 56).Inactive());
            rows.Child(Ui.Node("Row" + i).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -150 - 105 * i).Size(-60, 96).Child(
                Ui.Text("Nature", natures[i], 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(180, 60),
                flowers,
                Ui.Image("Mark", UiStyle.Badge, Gold).AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(48, 48).Inactive()));
        }
        return Ui.Image("RivalChineseTip", UiStyle.Veil).Stretch().With("TouchArea")
            .Child(panel.Child(rows, Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-16, -16)));
    }

    /// <summary>The adventure's result: a backing, plain pictures, and the flower and score texts at <paramref name="text"/> and after it.</summary>
    private static UiNode ChineseResult(string name, int count, int text)
    {
        var root = Ui.Image(name, UiStyle.Veil).Stretch();
        for (int i = 0; i < count; i++)
            root.Child(i == text || i == text + 1
                ? Ui.Text("Text" + i, "", 56, Gold).AnchorAt(0.5f, 0.5f).At(0, i == text ? -40 : 60).Size(600, 90)
                : Ui.Node("Piece" + i).AnchorAt(0.5f, 0.5f).Size(10, 10));
        return root;
    }
}
