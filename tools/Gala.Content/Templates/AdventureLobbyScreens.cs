using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The adventure lobby's pieces: its activity strip (with its banner and dot), the poster window and the credits.</summary>
public static class AdventureLobbyScreens
{
    public const string Developer = "UI/Chinese/Enter/Developer/";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Chinese/EnterActive", Strip()),
        ("Prefab/Chinese/EnterActiveBanner", Banner()),
        ("Prefab/Chinese/EnterActiveDot", Dot()),
        ("Prefab/MainMenu/ActiveClothImage", Poster()),
        ("Prefab/Chinese/ChineseDeveloper", Credits()),
    ];

    /// <summary>
    /// One page wide and a banner high: the masked scroll view at 0 with its content (the first banner in it), the
    /// page dots at 1 and the current-page marker at 2. The view's pivot and the content's sit on their left edges, so
    /// the content's local x is 0 on the first page and -1080 times the page after it.
    /// </summary>
    public static UiNode Strip() =>
        Ui.Node("EnterActive").AnchorAt(0.5f, 0.5f).Size(1080, 400).With("EnterActive").Child(
            Ui.Node("Scroll").Stretch().Pivot(0, 0.5f).With("RectMask")
                .With("CenterScorllRect", ("Vertical", false), ("Content", UiNode.Ref("Scroll/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(1090, 400)
                        .With("HorizontalLayoutGroup", ("Spacing", 10f), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)).Child(Banner())),
            Ui.Node("Dots").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16).Size(400, 24)
                .With("HorizontalLayoutGroup", ("Spacing", 16f), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)).Child(Dot()),
            Ui.Image("Marker", UiStyle.Badge, Color.FromBytes(0xF4, 0xD0, 0x3F)).AnchorAt(0.5f, 0.5f).Size(24, 24));

    private static UiNode Banner() =>
        Ui.Image("Banner", UiStyle.Panel, sliced: true).Size(1080, 400).With("Button").Child(
            Ui.Text("Text", "", 40, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50).Size(900, 60));

    private static UiNode Dot() => Ui.Image("Dot", UiStyle.Badge, Color.FromBytes(0xC8, 0xC0, 0xB8)).Size(24, 24);

    private static UiNode Poster() =>
        Ui.Image("ActiveClothImage", UiStyle.Veil).Stretch().Child(
            Ui.Image("Picture").AnchorAt(0.5f, 0.5f).Size(900, 1400),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -160));

    private static UiNode Credits() =>
        Ui.Image("ChineseDeveloper", UiStyle.Veil).Stretch().With("ChineseDeveloper").Child(
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -160),
            Ui.Image("Picture", Developer + "1_zhizuozu_1").AnchorAt(0.5f, 0.5f).Size(900, 1400).With("Button"));
}
