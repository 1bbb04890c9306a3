using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Dressing;

/// <summary>
/// The wardrobe's search panel in its plain and reskinned forms, and their tag items. The panel is made under
/// a room at (-374, 0), so its root is a veil about that place whose children sit 374 to the right of its centre.
/// </summary>
public static class SearchScreens
{
    public const string NormalNature = "UI/Searou/1_sousuo_3", SelectedNature = "UI/Searou/1_sousuo_4";
    // Text ids of the tag tip's caption and the notice after OK.
    private const string ChosenText = "930401", NoticeText = "930402";
    private const float X = 374;
    private static readonly string[] NatureWords = ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Party/SearouUIPanle", Panel("SearouUIPanle", titled: true)),
        ("Prefab/Party/SearouChineseUIPanle", Panel("SearouChineseUIPanle", titled: false)),
        ("Prefab/Party/SearouTagItem", TagItem("SearouTagItem", UiStyle.Row)),
        ("Prefab/Party/SearouChineseTagItem", TagItem("SearouChineseTagItem", UiStyle.Tab)),
    ];

    /// <summary>A tag: its label at child 0 and its highlight at child 1, a tinted frame over the label.</summary>
    private static UiNode TagItem(string name, string sprite) =>
        Ui.Image(name, sprite, sliced: true).Size(180, 64).With("Button")
            .With("SearouTagItem", ("content", UiNode.Ref("Label")), ("image", UiNode.Ref("On")))
            .Child(
                Ui.Text("Label", "", 26).Stretch(),
                Ui.Image("On", UiStyle.TabOn, UiStyle.OnButton.WithAlpha(0.45f), sliced: true).Stretch());

    internal static UiNode Panel(string name, bool titled, int menu = 0, string root = "", bool ownCanvas = true)
    {
        var search = Ui.Node("Search").AnchorAt(0.5f, 0.5f).At(X, 620).Size(900, 100).Child(
            Ui.Text("Label", "", UiStyle.BodySize, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(200, 90),
            Ui.Image("Clear", UiStyle.Row, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(680, 96).With("Button").Child(
                Ui.InputBox("Field", root + "Search/Clear/Field/Text").Anchors(0, 0, 1, 1).Pivot(0, 0.5f).Size(-90, 0).At(-45, 0),
                Ui.Text("X", "×", UiStyle.TitleSize, UiStyle.InkSoft).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(60, 80)));

        var natures = Ui.Node("Natures").AnchorAt(0.5f, 0.5f).At(X, 390).Size(900, 300);
        if (titled) natures.Child(Title());
        for (int i = 0; i < NatureWords.Length; i++)
            natures.Child(Ui.Image(NatureWords[i], NormalNature, sliced: true).AnchorAt(0.5f, 0.5f)
                .At(-360 + 180 * (i % 5), i < 5 ? 10 : -90).Size(168, 80).With("Button")
                .Child(Ui.Text("Label", "", 28).Stretch()));

        string tags = root + "Tags/";
        var view = Ui.Node("View").AnchorAt(0.5f, 0.5f).At(0, titled ? -5 : 60).Size(800, 260)
            .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
            .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(tags + "View/Content")))
            .Child(Ui.Node("Content").AnchorAt(0.5f, 0.5f).Size(784, 100)
                .With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(184, 64)), ("Spacing", new System.Numerics.Vector2(16, 12)),
                    ("Constraint", "FixedColumnCount"), ("ConstraintCount", 4)));
        var tagGroup = Ui.Node("Tags").AnchorAt(0.5f, 0.5f).At(X, -60).Size(900, 560);
        if (titled) tagGroup.Child(Title(), view, TagTip(tags + "TagTip/"));
        else tagGroup.Child(view);

        // Made inside a screen, the panel draws as that screen's last child; on its own it sorts over the room. Its root
        // is a veil over the whole screen, wherever it is made, so the room under it takes no taps while it is open.
        var panel = Ui.Image(name, UiStyle.Veil).CoverScreen();
        if (ownCanvas) panel.With("Canvas", ("overrideSorting", true), ("sortingOrder", 120)).With("GraphicRaycaster");
        return panel.With("SearouUIPanle", menu == 0 ? [] : [("UIMenu", menu)])
            .Child(
                Ui.Panel("Back", 980, 1560).AnchorAt(0.5f, 0.5f).At(X, 20),
                search,
                natures,
                tagGroup,
                Ui.Button("ClearAll", "", 300, 110, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(X - 190, -640),
                Ui.Button("Ok", "", 300, 110).AnchorAt(0.5f, 0.5f).At(X + 190, -640),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(X + 450, 760),
                Ui.Panel("Notice", 640, 160).AnchorAt(0.5f, 0.5f).At(X, 0).Inactive().Child(
                    Ui.Text("Text", NoticeText, UiStyle.BodySize, widget: "LangageText").Stretch(20)));
    }

    private static UiNode Title() =>
        Ui.Text("Title", "", UiStyle.BodySize, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(900, 60);

    /// <summary>The tag tip: its caption, the chips (under child 1's child 0) and the colour, style and design toggles.</summary>
    private static UiNode TagTip(string at)
    {
        var chips = Ui.Node("Row").Stretch();
        for (int i = 0; i < 4; i++)
            chips.Child(Ui.Button("Chip" + i, "", 190, 60, UiStyle.TabOn).AnchorAt(0.5f, 0.5f).At(-300 + 200 * i + 80, 0).Inactive());
        var tip = Ui.Node("TagTip").Stretch().With("ToggleGroup").Child(
            Ui.Text("Caption", ChosenText, 28, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 20).Size(900, 50),
            Ui.Node("Chips").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 70).Size(900, 70).Child(chips));
        string[] names = ["Colour", "Style", "Design"];
        for (int i = 0; i < names.Length; i++)
            tip.Child(Ui.Image(names[i], UiStyle.Tab, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-290 + 290 * i, -64).Size(270, 70)
                .With("Toggle", ("Graphic", UiNode.Ref(at + names[i] + "/On")), ("Group", UiNode.Ref(at.TrimEnd('/'))), ("IsOn", i == 0))
                .Child(Ui.Image("On", UiStyle.TabOn, sliced: true).Stretch(), Ui.Text("Label", "", 26).Stretch()));
        return tip;
    }
}
