using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Boot;

/// <summary>
/// The first scene's own screens: the front canvas for short messages and the agreement text screen. The
/// background and the login screen are the login road's (LoginScreens).
/// </summary>
public static class BootScreens
{
    private static readonly Gala.Engine.Color Cream = Gala.Engine.Color.FromBytes(0xFF, 0xF6, 0xFA);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/ForeCanvas", Ui.Node("ForeCanvas").Stretch()
            .With("Canvas", ("SortingOrder", 100)).With("CanvasScaler").With("GraphicRaycaster")),
        ("MainMenu/LoginProtocol", LoginProtocol()),
        // After a failed SDK start-up: "OK" tries again, "Cancel" ends the game.
        ("Prefab/System/Dialog/InitSDK", UiShapes.Prompt("InitSDK", "21160", "21161", "21162", "21163", okName: "OK",
            widget: "LangageText", veiled: true)),
        ("Prefab/PlayerFeedBack/PlayerFeedBackPlane", FeedbackPanel()),
        ("Prefab/ScenePath/CheckObbForm", CheckObbForm()),
    ];

    /// <summary>
    /// The expansion-file check's screens, all hidden until used: the progress panel (title, bar, sizes), the
    /// busy note, the restart dialog, the download dialog and the step log.
    /// </summary>
    private static UiNode CheckObbForm() =>
        Ui.Node("CheckObbForm").Stretch().Child(
            Ui.Panel("DownLoadUIForm", 900, 420).AnchorAt(0.5f, 0.5f).Inactive().Child(
                Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(780, 70),
                Ui.Text("Size", "").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60).Size(780, 60),
                Ui.Bar("Bar", 760, 40).AnchorAt(0.5f, 0.5f)),
            Ui.Text("CheckOBB", "…", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, -300).Size(400, 80).Inactive(),
            Ui.Panel("RestartDialog", 860, 460).AnchorAt(0.5f, 0.5f).Inactive().Child(
                Ui.Text("Info", "70016", widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 60).Size(760, 200),
                Ui.Button("Confirm", "20008", labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50)),
            Ui.Panel("DownloadObbDialog", 860, 460).AnchorAt(0.5f, 0.5f).Inactive(),
            Ui.Text("AndroidPath", "", 24, alignment: "UpperLeft").Anchors(0, 0, 1, 0.4f).Size(-60, 0));

    /// <summary>
    /// The feedback panel, carrying its actions: a veil, and the window at child 0 with the title, the close
    /// button, the typing box (child 2) and the send button.
    /// </summary>
    private static UiNode FeedbackPanel() =>
        Ui.Image("PlayerFeedBackPlane", UiStyle.Veil).Stretch().With("TouchArea").With("FeedBackBtn").Child(
            Ui.Panel("Window", 900, 900).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "21164", UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(760, 70),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.InputBox("Input", "Window/Input/Text").AnchorAt(0.5f, 0.5f).At(0, 40).Size(780, 460),
                Ui.Button("Send", "21166", labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60)));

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
