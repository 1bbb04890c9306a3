using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>The adventure lobby's pieces: its activity strip (with its banner and dot) and the credits; the poster window is the hub's.</summary>
public static class AdventureLobbyScreens
{
    public const string Developer = "UI/Chinese/Enter/Developer/";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Chinese/EnterActive", Strip()),
        ("Prefab/Chinese/EnterActiveBanner", Banner()),
        ("Prefab/Chinese/EnterActiveDot", Dot()),
        ("Prefab/Chinese/DeveloperEntmy", Credits()),
        ("Prefab/ScenePath/GameEnterChinese", Lobby()),
    ];

    private static readonly Color Ink = Color.FromBytes(0x3A, 0x2A, 0x30), Gold = Color.FromBytes(0xF4, 0xD0, 0x3F);

    /// <summary>
    /// The lobby, over its background picture: the top bar at 0 (currency icon, amount, exit), the start button at 1,
    /// the greeting NPC at 2 (face at 0, bubble at 1 with the line), the six art buttons at 3 (the achievements at 3
    /// with its red dot, the credits at 4), the doll at 4, the NPC button at 5, the title at 7, the activity strip at 10,
    /// the windows at 11 and last the cover, so that destroying it moves no other child.
    /// </summary>
    private static UiNode Lobby() =>
        Ui.Canvas("GameEnterChinese").Stretch().With("RawImage").With("EnterMainUI").Child(
            Ui.Image("Top", UiStyle.TitleBar, Color.FromBytes(0x2E, 0x7D, 0x6B), sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 130).Child(
                Ui.Image("CoinImg").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40, 0).Size(80, 80),
                Ui.Text("CoinNumber", "0", 40, UiStyle.OnButton, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(140, 0).Size(300, 60),
                Ui.Button("Exit", "Back", 200, 90).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0)),
            // The attempts left today under the word that says what the button does: a bare "5/5" reads as a count, not a start.
            Ui.Image("Start", UiStyle.Button, sliced: true).Size(420, 150).With("Button").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 120).Child(
                Ui.Text("Text", "0/0", 30, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16).Size(340, 44),
                Ui.Text("Caption", "Start", UiStyle.ButtonSize + 4, UiStyle.OnButton).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -18).Size(340, 70)),
            // Hidden until a greeting line gives it a speaker.
            Ui.Image("Greeter").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, -100).Size(420, 760).Inactive().Child(
                Ui.Image("Face").Stretch(),
                Ui.Image("Bubble", UiStyle.Panel, sliced: true).AnchorAt(1, 1).Pivot(0, 1).At(-40, 340).Size(520, 180).Child(
                    Ui.Text("Word", "", 32, Ink).Stretch(24))),
            Ui.Node("Buttons").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 320).Size(0, 180)
                .With("HorizontalLayoutGroup", ("Spacing", 20f), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false),
                    ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)).Child(
                    ArtButton("Title", "Adventure"),
                    ArtButton("Shop", "Shop"),
                    ArtButton("Story", "Story"),
                    ArtButton("Achievement", "Achievements",
                        Ui.Image("RedDot", UiStyle.Badge, Color.FromBytes(0xD0, 0x30, 0x30)).AnchorAt(1, 1).Pivot(1, 1).Size(34, 34).Inactive()),
                    ArtButton("Credits", "Credits"),
                    ArtButton("Team", "Team")),
            // The player's dressed doll at the reference size, scaled down; it places itself on its anchor, so the anchor
            // alone keeps her feet off the NPC button and her head under the greeting.
            DancePvpScreens.SuitShowBoby("Doll").AnchorAt(0.82f, 0.56f).Scale(0.42f),
            Ui.Button("Npc", "NPCs", 220, 100).AnchorAt(1, 0).Pivot(1, 0).At(-40, 540),
            Ui.Node("Frame").Stretch(),
            Ui.Text("Title", "The moon festival", 52, Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -170).Size(900, 80),
            Ui.Node("Footer").Stretch(),
            Ui.Node("Overlay").Stretch(),
            Strip().AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -280),
            // The doll's layers are canvases sorted on their own: the windows opened from the lobby sort above them.
            Ui.Node("Windows").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", WindowsOrder)).With("GraphicRaycaster"),
            Ui.Image("ZzGame", UiStyle.Veil).Stretch());

    /// <summary>The sorting order of the lobby's windows, over every layer of the doll.</summary>
    public const int WindowsOrder = 500;

    // A button picture with its caption under it; the achievements' red dot comes before the caption, at child 0.
    private static UiNode ArtButton(string name, string caption, UiNode? dot = null)
    {
        var button = Ui.Image(name, UiStyle.ButtonQuiet, sliced: true).Size(150, 150).With("Button");
        if (dot is not null) button.Child(dot);
        return button.Child(Ui.Text("Caption", caption, 26, Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -6).Size(200, 40));
    }

    /// <summary>
    /// One page wide and a banner high: the masked scroll view at 0 with its content (the first banner in it), the
    /// page dots at 1 and the current-page marker at 2. The view's pivot and the content's sit on their left edges, so
    /// the content's local x is 0 on the first page and -1080 times the page after it.
    /// </summary>
    public static UiNode Strip() =>
        Ui.Node("EnterActive").AnchorAt(0.5f, 0.5f).Size(1080, 400).With("EnterActive").Child(
            Ui.Node("Scroll").Stretch().Pivot(0, 0.5f).With("RectMask")
                .With("CenterScorllRect", ("Vertical", false)).Child(
                    Ui.Node("Content").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(1090, 400)
                        .With("HorizontalLayoutGroup", ("Spacing", 10f), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)).Child(Banner())),
            Ui.Node("Dots").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 16).Size(400, 24)
                .With("HorizontalLayoutGroup", ("Spacing", 16f), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)).Child(Dot()),
            Ui.Image("Marker", UiStyle.Badge, Color.FromBytes(0xF4, 0xD0, 0x3F)).AnchorAt(0.5f, 0.5f).Size(24, 24));

    private static UiNode Banner() =>
        Ui.Image("Banner", UiStyle.Panel, sliced: true).Size(1080, 400).With("Button").Child(
            Ui.Text("Text", "", 40, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50).Size(900, 60));

    private static UiNode Dot() => Ui.Image("Dot", UiStyle.Badge, Color.FromBytes(0xC8, 0xC0, 0xB8)).Size(24, 24);

    private static UiNode Credits() =>
        Ui.Image("DeveloperEntmy", UiStyle.Veil).Stretch().With("ChineseDeveloper").Child(
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-40, -160),
            Ui.Image("Picture", Developer + "1_zhizuozu_1").AnchorAt(0.5f, 0.5f).Size(900, 1400).With("Button"));
}
