using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Foundation;

/// <summary>
/// The test and tool scenes of the development build: the SDK test over a roll-a-ball board, the dialogue
/// tool and the lottery probe. Each is a whole scene, so each root carries its own canvas.
/// </summary>
public static class DevScreens
{
    private static readonly string[] SdkButtons =
        ["Init", "Login", "RateUs", "FbShare", "UserCenter", "KkShare", "Forum", "Pay", "Exit", "TrackEvent", "Logout"];

    // What each button says: its call's name in words.
    private static readonly string[] SdkLabels =
        ["Init", "Login", "Rate us", "Share", "User centre", "Share 2", "Forum", "Pay", "Exit", "Track event", "Logout"];

    private static readonly string[] SdkFields =
        ["initButton", "loginButton", "rateUsBtn", "fbShareBtn", "userCenterBtn", "kkShareBtn", "formBtn", "payBtn", "exitBtn",
         "trackEventBtn", "logoutBtn"];

    public const int PickUps = 12;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/DevTools/SdkTest", SdkTest()),
        // The tool's button at child 1 of the panel, its field before it and the way to the hub after it.
        ("Prefab/DevTools/DialogTool", DialogTool()),
        ("Prefab/DevTools/LotteryTest", SceneRoot("LotteryTest").Child(
            Ui.Text("Title", "draw_lottery", UiStyle.TitleSize).AnchorAt(0.5f, 0.7f).Size(900, 80),
            Ui.Button("Send", "Send").AnchorAt(0.5f, 0.5f).With("HttpLotteryTest"))),
        // The doll on a plain backdrop, at the reference size of the canvas.
        ("Prefab/DevTools/DollShow", SceneRoot("DollShow").With("DollShow").Child(
            Ui.Image("Backdrop", color: Color.FromBytes(0xF6, 0xEE, 0xF3)).Stretch(),
            Ui.Node("Doll").AnchorAt(0.5f, 0.5f).Size(1080, 1920)
                .With("PartManage").With("EffectCloth"))),
        (BallTalkScreen.Path, BallTalkScreen.Root()),
        // The dressing room's doll holder alone, framed as the room frames her, for the scenes after the room.
        ("Prefab/DevTools/DollHolder", Ui.Node("UIRoot").Stretch().With("Canvas").With("CanvasScaler")
            .With("PartyPlayerDont", ("mPlayerGame", UiNode.Ref("Doll")), ("effectCloth", UiNode.Ref("Effects")))
            .With("DollShow").Child(
                Ui.Node("Doll").AnchorAt(1040f / 1080, 859f / 1920).At(-500, 101).Size(1080, 1920)
                    .With("PartManage").With("EffectCloth", ("ECtrans", UiNode.Ref("Effects"))),
                Ui.Node("Effects").AnchorAt(0.5f, 0.5f))),
    ];

    private static UiNode SceneRoot(string name) => Ui.Canvas(name).Stretch();

    /// <summary>The board with the ball and its ring of pick-ups, the counter texts, and one button per SDK operation.</summary>
    private static UiNode SdkTest()
    {
        var fields = new List<(string, object?)>
        {
            ("countText", UiNode.Ref("Texts/Count")), ("winText", UiNode.Ref("Texts/Win")), ("txt", UiNode.Ref("Texts/Info")),
        };
        fields.AddRange(SdkFields.Select((f, i) => (f, (object?)UiNode.Ref("Buttons/" + SdkButtons[i]))));

        var board = Ui.Node("Board").Anchors(0, 0.35f, 1, 1).Size(0, 0).Child(
            Ui.Image("Ball", UiStyle.Badge, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(80, 80).With("PlayerController", fields.ToArray()));
        for (int i = 0; i < PickUps; i++)
        {
            double angle = 2 * Math.PI * i / PickUps;
            board.Child(Ui.Image("PickUp" + i, UiStyle.Badge, UiStyle.InkSoft).Tag("Pick Up").AnchorAt(0.5f, 0.5f)
                .At((float)(360 * Math.Cos(angle)), (float)(360 * Math.Sin(angle))).Size(60, 60).With("Rotator"));
        }

        var buttons = Ui.Node("Buttons").Anchors(0, 0, 1, 0.35f).Size(0, 0);
        for (int i = 0; i < SdkButtons.Length; i++)
            buttons.Child(Ui.Button(SdkButtons[i], SdkLabels[i], 320, 100).AnchorAt(0.18f + 0.32f * (i % 3), 0.88f - 0.22f * (i / 3)));

        return SceneRoot("SdkTest").Child(
            board,
            Ui.Node("Texts").Anchors(0, 0.9f, 1, 1).Size(0, 0).Child(
                Ui.Text("Count", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40, 0).Size(400, 60),
                Ui.Text("Win", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).Size(400, 60),
                Ui.Text("Info", "", 28, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-40, 0).Size(400, 60)),
            buttons);
    }

    private static UiNode DialogTool() =>
        SceneRoot("DialogTool").Child(
            Ui.Node("Panel").AnchorAt(0.5f, 0.5f).Size(900, 600).Child(
                Ui.InputBox("Field", "Panel/Field/Text", 20).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(800, 110),
                Ui.Button("Play", "Play").AnchorAt(0.3f, 0.4f)
                    .With("Dialogtool", ("treesid", UiNode.Ref("Panel/Field"))),
                Ui.Button("Hub", "Hub").AnchorAt(0.7f, 0.4f)));
}
