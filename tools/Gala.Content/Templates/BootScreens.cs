namespace Gala.Content.Templates;

/// <summary>
/// The first scene's screens: its background and front canvas, the short message popup, the login screen
/// with its notice board and agreement line, and the agreement text screen.
/// </summary>
public static class BootScreens
{
    private static readonly Gala.Engine.Color Cream = Gala.Engine.Color.FromBytes(0xFF, 0xF6, 0xFA);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/LoginBackGround", BackGround()),
        ("Prefab/ScenePath/ForeCanvas", Ui.Node("ForeCanvas").Stretch()
            .With("Canvas", ("SortingOrder", 100)).With("CanvasScaler").With("GraphicRaycaster")),
        ("TaskView/NoticeUIForm", NoticeUIForm()),
        ("MainMenu/LoginProtocol", LoginProtocol()),
    ];

    /// <summary>
    /// The background of the first scene, on a canvas of its own: child 0 the account form, child 3 the start
    /// button (both shown by the login screen), child 4 what waits for the notice.
    /// </summary>
    private static UiNode BackGround() =>
        Ui.Node("BackGround").With("Canvas").With("CanvasScaler").With("GraphicRaycaster")
            .With("RawImage", ("texture", UiNode.Res("UI/lodingBG/" + Art.ItemArt.DefaultLoading)))
            .Child(
                Ui.Node("Account").Stretch().Inactive(),
                Ui.Text("Logo", "Gala", 170, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -230).Size(900, 220),
                Ui.Text("Tagline", "dress-up & story", 50, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -450).Size(900, 80),
                Ui.Button("StartBtn", "Start", 420, 130).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 300).Inactive(),
                Ui.Panel("Connecting", 620, 110).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 320).Child(
                    Ui.Text("Text", "Connecting…", UiStyle.BodySize).Stretch()));

    /// <summary>
    /// The login screen: child 0 holds the change-account button, child 1 the notice board (its close button
    /// first, the notice text in its scroll area), child 2 the queue panel, child 3 the agreement line.
    /// </summary>
    private static UiNode NoticeUIForm() =>
        Ui.Node("NoticeUIForm").Stretch().With("NoticeUIForm", ("contentNotice", UiNode.Ref("Board/Scroll/Content"))).Child(
            Ui.Node("Top").Stretch().Child(
                Ui.Button("ChangeAccount", "Account", 240, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-40, -40)),
            Ui.Panel("Board", 920, 980).AnchorAt(0.5f, 0.5f).At(0, -170).Child(
                Ui.Button("Close", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-36, -36),
                Ui.Image("TitleBar", UiStyle.TitleBar, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 0.5f).At(0, -10).Size(620, 110)
                    .Child(Ui.Text("Title", "Notice", UiStyle.TitleSize, UiStyle.OnButton).Stretch()),
                Ui.Node("Scroll").Anchors(0, 0, 1, 1).At(0, -40).Size(-110, -260).With("RectMask").Child(
                    Ui.Text("Content", "", UiStyle.BodySize, alignment: "UpperLeft").Stretch())),
            Ui.Node("Queue").AnchorAt(0.5f, 0.5f).Size(900, 600).Inactive(),
            Ui.Image("Agreement", UiStyle.Panel, UiStyle.Ink.WithAlpha(0.75f), sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 90).Size(1020, 130)
                .With("LoginAgreeFrame").Child(
                Ui.Image("CheckBox", UiStyle.Panel, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 0).Size(64, 64).With("Button").Child(
                    Ui.Node("Box").Stretch().Child(Ui.Image("Tick", UiStyle.Badge, UiStyle.Ink).Stretch(10).Inactive())),
                Ui.Node("Line").Anchors(0, 0, 1, 1).Pivot(0, 0.5f).At(110, 0).Size(-140, 0)
                    .With("RichLinkText", ("fontSize", 30), ("color", UiStyle.OnButton), ("alignment", "MiddleLeft"))));

    /// <summary>The agreement text screen: title picture, the text in its scroll area, the scroll bar, the return button.</summary>
    private static UiNode LoginProtocol() =>
        Ui.Image("LoginProtocol", UiStyle.Panel, Cream, sliced: true).Stretch(30).With("LoginProtocol").Child(
            Ui.Image("Title").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 100),
            Ui.Node("Scroll").Anchors(0, 0, 1, 1).At(0, -20).Size(-120, -360).With("RectMask").Child(
                Ui.Text("Content", "", 30, alignment: "UpperLeft").Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 100)
                    .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))),
            Ui.Bar("Scrollbar", 24, 1200).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, -20),
            Ui.Button("Return", "Return").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50));
}
