using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Codex;

/// <summary>The suit story panel the suit detail opens, with its picture viewer and share box.</summary>
public static class SuitStoryScreens
{
    public const string PlayText = "972001", PicturesText = "972002", ConditionsText = "972003", ShareText = "972004";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/System/SuitStroyShow", Panel()),
    ];

    /// <summary>
    /// Veil 0, content 1, close 2, the viewer "CheckDraw" 3. Content: window 0, title 1, story text 2, the
    /// conditions' caption 3, the condition rows 4 (each: its state image, text 0, tick 1), play 5 (its lock mark
    /// at child 0), pictures 6.
    /// </summary>
    private static UiNode Panel() =>
        // No canvas of its own: the detail, its controls and its doll are out of view while the panel stands in
        // their place, and the story's dialogue player must come over it.
        Ui.Node("SuitStroyShow").Stretch().Child(
                Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
                Ui.Node("Content").AnchorAt(0.5f, 0.5f).Size(960, 1400).Child(
                    Ui.Panel("Window", 960, 1400).Stretch(),
                    Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -50).Size(800, 70),
                    Ui.Text("Story", "", 30, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(840, 420),
                    Ui.Text("Caption", ConditionsText, 32, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1)
                        .At(0, -600).Size(800, 50),
                    Ui.Node("Conditions").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -670).Size(780, 420)
                        .With("VerticalLayoutGroup", ("Spacing", 14), ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                        .Child(Enumerable.Range(0, 4).Select(Row).ToArray()),
                    Ui.Image("Play", UiStyle.Button, sliced: true).With("Button").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-180, 70).Size(300, 110).Child(
                        Ui.Image("Lock", UiStyle.Badge, UiStyle.Ink).AnchorAt(0, 1).Pivot(0.5f, 0.5f).Size(48, 48),
                        Ui.Text("Text", PlayText, UiStyle.ButtonSize, UiStyle.OnButton, widget: "LangageText").Stretch()),
                    Ui.Button("Pictures", PicturesText, 300, 110, UiStyle.ButtonQuiet, labelWidget: "LangageText")
                        .AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(180, 70)),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(440, 680),
                Viewer());

    /// <summary>
    /// The picture 0 ("drawItem"), the buttons next 1, previous 2 and share 3, each fading on its own group, the
    /// close button 4 ("Button", which stays while the others fade), and the share box 5 ("share": the nickname 0,
    /// the id 1, its close button "BtnClose").
    /// </summary>
    private static UiNode Viewer() =>
        Ui.Node("CheckDraw").Stretch().Inactive().Child(
            Ui.Image("drawItem").Stretch().With("TouchArea"),
            Ui.Button("Next", "▶", 110, 160, UiStyle.ButtonQuiet).With("CanvasGroup").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0),
            Ui.Button("Previous", "◀", 110, 160, UiStyle.ButtonQuiet).With("CanvasGroup").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0),
            Ui.Button("Share", ShareText, 280, 100, labelWidget: "LangageText").With("CanvasGroup").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 80),
            Ui.Image("Button", UiStyle.Close).With("Button").AnchorAt(1, 1).Pivot(1, 1).At(-30, -40).Size(96, 96),
            Ui.Panel("share", 620, 200).AnchorAt(0, 0).Pivot(0, 0).At(40, 40).Inactive().Child(
                Ui.Text("Nick", "", 32, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -30).Size(480, 60),
                Ui.Text("Uid", "", 28, UiStyle.InkSoft, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -100).Size(480, 50),
                Ui.Image("BtnClose", UiStyle.Close).With("Button").AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Size(72, 72)));

    private static UiNode Row(int i) =>
        Ui.Image("Row" + i, sliced: false).Size(760, 90).Child(
            Ui.Text("Text", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(620, 80),
            Ui.Image("Tick", UiStyle.Badge, UiStyle.Ink).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0).Size(48, 48).Inactive());
}
