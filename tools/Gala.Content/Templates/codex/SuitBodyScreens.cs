using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Codex;

/// <summary>
/// The body-type cards of the suit detail (a simple card and its detailed twin) and the confirmation of a
/// body choice.
/// </summary>
public static class SuitBodyScreens
{
    public const float CardWidth = 300, CardHeight = 120, DetailedHeight = 300;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/Body_Simple", Simple()),
        ("Prefab/MainMenu/Body_Detailed", Detailed()),
        // The message inside its frame at child 0, the cancel button at child 1 and the confirm button at child 2.
        ("Prefab/BodyChangeSure", Ui.Image("BodyChangeSure", UiStyle.Veil).Stretch().With("TouchArea").Child(
            Ui.Panel("Content", 860, 460).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Message", "").AnchorAt(0.5f, 0.5f).At(0, 60).Size(740, 220)),
            Ui.Button("Cancel", "20028", sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-190, -120),
            Ui.Button("Confirm", "20001", labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(190, -120))),
    ];

    private static UiNode Simple() =>
        Ui.Image("Body_Simple", UiStyle.Row, sliced: true).Size(CardWidth, CardHeight).With("Button")
            .With("BodySimple", ("ImgWear", UiNode.Ref("Wear")), ("ImgNotOwned", UiNode.Ref("NotOwned")), ("TextClothName", UiNode.Ref("Name")))
            .Child(
                Ui.Text("Name", "", 30).Stretch(10),
                Wear(),
                NotOwned());

    /// <summary>The press area (child 0) tries the suit on the body; the close button folds the card back.</summary>
    private static UiNode Detailed() =>
        Ui.Image("Body_Detailed", UiStyle.Panel, sliced: true).Size(CardWidth, DetailedHeight)
            .With("BodyDetailed", ("ImgWear", UiNode.Ref("Wear")), ("ImgNotOwned", UiNode.Ref("NotOwned")), ("TextClothName", UiNode.Ref("Name")),
                ("btnShowDetailedInfo", UiNode.Ref("Fold")), ("BtnChangeOn", UiNode.Ref("ChangeOn")), ("opeartion", UiNode.Ref("Press")))
            .Child(
                Ui.Image("Press", UiStyle.Row, UiStyle.InkSoft.WithAlpha(0.3f), sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10)
                    .Size(CardWidth - 20, 160).With("LongPressed").Child(Ui.Text("Try", "Try on", 28).Stretch()),
                Ui.Text("Name", "", 30).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80).Size(CardWidth - 20, 40),
                Ui.Button("ChangeOn", "Choose", 180, 60).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-40, 12),
                Ui.Button("Fold", "▲", 60, 60, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-10, 12),
                Wear(),
                NotOwned());

    private static UiNode Wear() =>
        Ui.Image("Wear", UiStyle.Badge, UiStyle.Ink).AnchorAt(0, 1).Pivot(0, 1).At(6, -6).Size(36, 36).Inactive();

    private static UiNode NotOwned() =>
        Ui.Image("NotOwned", UiStyle.Badge, UiStyle.InkSoft).AnchorAt(1, 1).Pivot(1, 1).At(-6, -6).Size(44, 44).Inactive()
            .Child(Ui.Text("Text", "✕", 30, UiStyle.OnButton).Stretch());
}
