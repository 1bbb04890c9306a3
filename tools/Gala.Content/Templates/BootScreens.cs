namespace Gala.Content.Templates;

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
    ];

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
