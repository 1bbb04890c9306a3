using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Boot;

/// <summary>
/// The login road's screens: the first scene's background with the account form and the start button, the
/// login screen with its notice board and queue panel, the account form's short message, and the nickname
/// window of a new player.
/// </summary>
public static class LoginScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/LoginBackGround", BackGround()),
        ("TaskView/NoticeUIForm", NoticeUIForm()),
        ("PlayerInfo/FirstChangeUserName", NicknameWindow()),
    ];

    /// <summary>
    /// The first scene's background on a canvas of its own: child 0 the account form (shown by the login
    /// screen in the development modes), child 3 the start button, child 4 what waits for the notice.
    /// </summary>
    private static UiNode BackGround() =>
        Ui.Canvas("BackGround")
            .With("RawImage", ("texture", UiNode.Res("UI/lodingBG/" + Art.Data.ItemArt.DefaultLoading)))
            .Child(
                AccountForm(),
                Ui.Text("Logo", "Gala", 170, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -230).Size(900, 220),
                Ui.Text("Tagline", "dress-up & story", 50, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -450).Size(900, 80),
                StartButton(),
                Ui.Panel("Connecting", 620, 110).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 480).Child(
                    Ui.Text("Text", "Connecting…", UiStyle.BodySize).Stretch()));

    /// <summary>
    /// The start button: its picture (child 0) takes no touches, the invisible hit area (child 1) does, and
    /// the user-centre button is child 2.
    /// </summary>
    private static UiNode StartButton() =>
        Ui.Node("StartBtn").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 300).Size(420, 130).With("Button").Child(
            Ui.Node("Art").Stretch()
                .With("Image", ("sprite", UiNode.Res(UiStyle.Button)), ("Type", "Sliced"), ("RaycastTarget", false)).Child(
                Ui.Node("Text").Stretch().With("Text", ("content", "Start"), ("fontSize", UiStyle.ButtonSize),
                    ("color", UiStyle.OnButton), ("alignment", "MiddleCenter"), ("RaycastTarget", false))),
            Ui.Node("Hit").Stretch().With("NonDrawingGraphic"),
            Ui.Button("UserCenter", "Account", 200, 90, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(30, 0).Inactive());

    /// <summary>
    /// The account form: the user name, password and password-again boxes first, each labelled above it, then the
    /// login frame ("Login") and the registration frame, each with its action button and the switch to the other
    /// frame. It stands between the tagline and the start button, overlapping neither.
    /// </summary>
    private static UiNode AccountForm()
    {
        var frames = new (string Field, object? Value)[]
        {
            ("LoginFrame", UiNode.Ref("Account/Login")), ("RegistFrame", UiNode.Ref("Account/Regist")),
        };
        return Ui.Panel("Account", 900, 920).AnchorAt(0.5f, 0.5f).At(0, -40).Inactive().Child(
            Box("User", "Account/User/Text", false, 320, AccountLabel),
            Box("Pass", "Account/Pass/Text", true, 146, PasswordLabel),
            Box("Again", "Account/Again/Text", true, -28, AgainLabel).Inactive(),
            Ui.Node("Login").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, 300).With("NewRegist", frames).Child(
                Ui.Button("LoginBtn", "Log in", 340, 110).AnchorAt(0.5f, 0.5f).At(0, 60),
                Ui.Button("ToRegist", "New account", 340, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(0, -80)),
            Ui.Node("Regist").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, 300).Inactive().With("NewRegist", frames).Child(
                Ui.Button("RegistBtn", "Register", 340, 110).AnchorAt(0.5f, 0.5f).At(0, 60),
                Ui.Button("ToLogin", "Back to login", 340, 100, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(0, -80)));
    }

    /// <summary>The fields' labels (text ids), shown in the game's language.</summary>
    public const string AccountLabel = "21990", PasswordLabel = "21991", AgainLabel = "21992";

    // The label sits above its box, as a child, so it comes and goes with the box.
    private static UiNode Box(string name, string textPath, bool password, float y, string label) =>
        Ui.InputBox(name, textPath, contentType: password ? "Password" : "Standard").AnchorAt(0.5f, 0.5f).At(0, y).Size(760, 100).Child(
            Ui.Text("Label", label, 30, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0, 1).Pivot(0, 0).At(12, 6).Size(700, 44));

    /// <summary>
    /// The login screen: child 0 holds the change-account button, child 1 the notice board (its close button
    /// first, the notice text in a grid cell of its scroll area), child 2 the queue panel (its close button at
    /// child 2, the place at child 8, the time at child 9), child 3 the agreement line.
    /// </summary>
    private static UiNode NoticeUIForm() =>
        Ui.Node("NoticeUIForm").Stretch().With("NoticeUIForm", ("contentNotice", UiNode.Ref("Board/Scroll/Content/Text"))).Child(
            Ui.Node("Top").Stretch().Child(
                Ui.Button("ChangeAccount", "Account", 240, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-40, -40)),
            // Between the background's tagline and its start button, its title bar included: taller, it lay over the
            // game's name.
            Ui.Panel("Board", 940, 860).AnchorAt(0.5f, 0.5f).At(0, -70).Child(
                Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-36, -36),
                UiShapes.TitleBar("Notice", 620),
                Ui.Node("Scroll").Anchors(0, 0, 1, 1).At(0, -40).Size(-60, -260).With("RectMask").Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(875, 100).With("GridLayoutGroup").Child(
                        Ui.Text("Text", "", 35, alignment: "UpperLeft")))),
            QueuePanel(),
            Ui.Image("Agreement", UiStyle.Panel, UiStyle.Ink.WithAlpha(0.75f), sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 90).Size(1020, 130)
                .With("LoginAgreeFrame").Child(
                Ui.Image("CheckBox", UiStyle.Panel, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 0).Size(64, 64).With("Button").Child(
                    Ui.Node("Box").Stretch().Child(Ui.Image("Tick", UiStyle.Badge, UiStyle.Ink).Stretch(10).Inactive())),
                Ui.Node("Line").Anchors(0, 0, 1, 1).Pivot(0, 0.5f).At(110, 0).Size(-140, 0)
                    .With("RichLinkText", ("fontSize", 30), ("color", UiStyle.OnButton), ("alignment", "MiddleLeft"))));

    private static UiNode QueuePanel() =>
        Ui.Panel("Queue", 900, 620).AnchorAt(0.5f, 0.5f).Inactive().Child(
            Ui.Text("Title", "Waiting to enter", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(800, 70),
            Ui.Text("Hint", "Many players are entering. You will be let in shortly.", 30, UiStyle.InkSoft)
                .AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -120).Size(800, 90),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-36, -36),
            Ui.Text("SeatLabel", "Place in queue", alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(80, 30).Size(400, 60),
            Ui.Text("TimeLabel", "Time left", alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(80, -60).Size(400, 60),
            Ui.Image("Rule", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -15).Size(740, 4),
            Ui.Image("Mark", UiStyle.Badge, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Size(80, 80),
            Ui.Node("Spare"),
            Ui.Text("Seat", "", alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-80, 30).Size(360, 60),
            Ui.Text("Time", "", alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-80, -60).Size(360, 60));

    /// <summary>The nickname window: the title, the name box at child 1, a hint, the confirm button at child 3, the random-name button at 4.</summary>
    private static UiNode NicknameWindow() =>
        Ui.Panel("FirstChangeUserName", 860, 560).AnchorAt(0.5f, 0.5f).With("CheckCannotUseWord").Child(
            Ui.Text("Title", "Your name", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(740, 70),
            Ui.InputBox("Name", "Name/Text").AnchorAt(0.5f, 0.5f).At(-50, 40).Size(600, 110),
            Ui.Text("Hint", "Up to 14 letters, or 7 wide characters.", 28, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, -50).Size(700, 50),
            Ui.Button("Ok", "OK").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60),
            Ui.Button("Random", "?", 90, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(305, 40)
                .With("RandomNameGet", ("namefield", UiNode.Ref("Name"))));
}
