using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>
/// The reward pop-ups: the item card (and its Chinese art set), the cloth card, the experience card with its
/// bar, and the level-up pop-up. Each covers the screen with a veil that is its tap-to-close button.
/// </summary>
public static class RewardScreens
{
    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Award/Level_Up", LevelUp()),
        ("Prefab/Award/Loots_Materia", Materia("Loots_Materia")),
        ("Prefab/Award/LootsChineseMateria", Materia("LootsChineseMateria")),
        ("Prefab/Award/Loots_Cloth", Cloth()),
        ("Prefab/Award/Loots_ExpNew", ExpNew()),
    ];

    public const int ClothOrder = 900;
    private const string NaturesTitle = "982300";

    // Over the whole screen from whatever it is made under: the level-up pop-up opens inside a task's frame.
    private static UiNode Veil(string name) => Ui.Image(name, UiStyle.Veil).CoverScreen().With("Button");

    public const string StaminaLabel = "21337", BonusLabel = "21338";

    // The five texts the pop-up fills come first (title, the stamina before and after, the bonus before and after);
    // each row's label comes after them, so the filled texts keep their order.
    private static UiNode LevelUp() =>
        Veil("Level_Up").With("LevelUp").Child(
            Ui.Panel("Frame", 760, 620).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(680, 80),
                Ui.Text("PowerBefore", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(-150, 100).Size(200, 70),
                Ui.Text("PowerAfter", "", UiStyle.TitleSize, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(150, 100).Size(200, 70),
                Ui.Text("LevelBefore", "").AnchorAt(0.5f, 0.5f).At(-150, -20).Size(200, 60),
                Ui.Text("LevelAfter", "", color: UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(150, -20).Size(200, 60),
                Ui.Text("Arrow", "→", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 100).Size(80, 70),
                Ui.Button("Close", "20001", labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60),
                Ui.Text("PowerLabel", StaminaLabel, 28, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 160).Size(600, 44),
                Ui.Text("BonusLabel", BonusLabel, 28, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 35).Size(600, 44),
                Ui.Text("BonusArrow", "→", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, -20).Size(80, 60)));

    /// <summary>The draw-again group: its close button (child 0) and the draw-again button (child 1).</summary>
    private static UiNode AgainGroup(float y) =>
        Ui.Node("Again").AnchorAt(0.5f, 0.5f).At(0, y).Size(760, 120).Inactive().Child(
            Ui.Button("Close", "20028", sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-180, 0),
            Ui.Button("DrawAgain", "20248", labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(180, 0));

    // The veil reaches far past the screen's edges, so its corner is off the screen: the button is placed from the
    // screen's own top right corner, measured from the veil's centre.
    private static UiNode SkipButton(float y) =>
        Ui.Button("Skip", "Skip", 200, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).Pivot(1, 1).At(UiStyle.ScreenW / 2 - 40, UiStyle.ScreenH / 2 + y).Inactive();

    private static UiNode Mark() => Ui.Text("TapToClose", "·  ·  ·", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(300, 50);

    // A material names no title of its own, so the card's own ribbon is there for it; a currency or a ticket puts its own.
    private static UiNode Materia(string name) =>
        Veil(name).Child(
            Ui.Node("Light").Stretch(),
            Ui.Panel("Card", 700, 820).AnchorAt(0.5f, 0.5f).Child(
                Ui.Image("Title", name == "Loots_Materia" ? Art.Hub.RewardArt.ItemTitle : Art.Hub.RewardArt.ChineseItemTitle)
                    .AnchorAt(0.5f, 1).At(0, -10).Size(520, 120),
                Ui.Image("Background").AnchorAt(0.5f, 0.5f).At(0, 90).Size(320, 320),
                Ui.Image("Picture").AnchorAt(0.5f, 0.5f).At(0, 90).Size(220, 220),
                Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, -150).Size(620, 70),
                Ui.Text("Num", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, -220).Size(400, 60),
                Mark()),
            SkipButton(-200),
            AgainGroup(-560));

    private static UiNode Effect(string name, Color color) =>
        Ui.Image(name, UiStyle.Badge, color).AnchorAt(0.5f, 0.5f).At(0, 180).Size(520, 520).Inactive();

    private static UiNode Cloth() =>
        // A canvas of its own, so a caller can draw it above a screen of its own (a reward's drawing order); by
        // default above the scenes and below the tips.
        Veil("Loots_Cloth").With("TaskClothReward").With("Canvas", ("overrideSorting", true), ("sortingOrder", ClothOrder)).With("GraphicRaycaster").Child(
            Effect("Eft_Rare5", Color.FromBytes(0xF2, 0x9E, 0xC8).WithAlpha(0.55f)),
            Effect("Eft_Rare6", Color.FromBytes(0xC9, 0x8C, 0xF2).WithAlpha(0.55f)),
            Effect("Eft_Plain", Color.FromBytes(0xFF, 0xE6, 0xA8).WithAlpha(0.45f)),
            Ui.Text("Lottery", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, 600).Size(400, 50).Inactive(),
            SkipButton(-200),
            Ui.Node("Spare").Size(0, 0),
            Ui.Panel("Card", 760, 1000).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Rarity", "", UiStyle.TitleSize, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(400, 70),
                // The plain frame, and no icon, until a cloth is given: the card is made before it is filled.
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 200).Size(300, 300).Inactive(),
                Ui.Image("Frame", "UI/FreeCloth/IconInfo/frame_0").AnchorAt(0.5f, 0.5f).At(0, 200).Size(340, 340),
                Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, -10).Size(680, 70),
                Ui.Text("Count", "", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(240, 60).Size(160, 60),
                Mark(),
                Ui.Node("Stars").AnchorAt(0.5f, 0.5f).At(0, -80).Size(400, 50).With("HorizontalLayoutGroup", ("Spacing", 6), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Node("Tags").AnchorAt(0.5f, 0.5f).At(0, -170).Size(680, 120).With("GridLayoutGroup", ("CellSize", new System.Numerics.Vector2(210, 52)), ("Spacing", new System.Numerics.Vector2(12, 12)), ("ChildAlignment", "MiddleCenter"))
                    .Child(Enumerable.Range(0, 6).Select(i => Ui.Image("Tag" + i, UiStyle.Row, sliced: true).Inactive().Child(
                        Ui.Text("Text", "", 26).Stretch())).ToArray()),
                Ui.Image("ProbabilityUp", UiStyle.Badge, Color.FromBytes(0xE8, 0x4A, 0x7A)).AnchorAt(1, 1).Pivot(1, 1).At(-30, -30).Size(120, 120).Inactive().Child(
                    Ui.Text("Text", "UP", 32, UiStyle.OnButton).Stretch()),
                // The cloth's three strongest natures, by name under their heading and on pills as its tags are: three
                // bare words in a row read as the heads of a table whose figures were missing.
                Ui.Node("Natures").AnchorAt(0.5f, 0.5f).At(0, -330).Size(680, 60).With("HorizontalLayoutGroup", ("Spacing", 12), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                    .Child(Enumerable.Range(0, 3).Select(i => Ui.Image("Nature" + i, UiStyle.Tab, sliced: true).Size(210, 56).Child(
                        Ui.Text("Text", "", 28, UiStyle.Ink).Stretch())).ToArray()),
                Ui.Text("NaturesTitle", NaturesTitle, 26, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -272).Size(680, 44),
                Ui.Text("New", "NEW", 32, Color.FromBytes(0xE8, 0x4A, 0x7A)).AnchorAt(0, 1).Pivot(0, 1).At(40, -40).Size(140, 60).Inactive()),
            AgainGroup(-620));

    private static UiNode ExpNew() =>
        Veil("Loots_ExpNew").Child(
            // Top to bottom, each line clear of the next: the level, the bar, its figures, the gain, then OK.
            Ui.Panel("Loots_Exp", 800, 560).AnchorAt(0.5f, 0.5f).With("ExpBar").Child(
                Ui.Text("Level", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 70),
                Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 90).Size(640, 44).Child(
                    new UiNode("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"))),
                Ui.Text("Exp", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, 30).Size(640, 50),
                Ui.Text("Gain", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, -45).Size(640, 70),
                Ui.Button("Confirm", "20001", labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 36),
                Ui.Text("TapToClose", "·  ·  ·", UiStyle.BodySize, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -10).Size(300, 50).Inactive()),
            SkipButton(-200),
            AgainGroup(-420));
}
