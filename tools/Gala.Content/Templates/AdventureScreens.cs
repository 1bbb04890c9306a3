using Gala.Engine;

namespace Gala.Content.Templates;

/// <summary>The adventure's dice board "GameChinese": two map layers, the point layer, the view and the fixed controls.</summary>
public static class AdventureScreens
{
    public const string Art = "UI/Chinese/Map/";
    public const int SpecialDice = 6;
    private const string Fixed = "ChineseFixedUIFrame/";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameChinese", Board()),
        ("Prefab/Chinese/GridCell", CellMarker()),
        ("Prefab/Chinese/GridPoint", PointMarker()),
        ("Prefab/Chinese/ChineseLevelFail", PartySummary()),
        ("Prefab/Chinese/ChineseDialogPlay", DialogScreens.Root("ChineseDialogPlay")),
        ("Prefab/Shop/SpecialShopChinese", AdventureShop()),
    ];

    /// <summary>
    /// The adventure's shop, paid in the adventure's currency: its title at child 0, the goods at 1, the close
    /// button at 2, and the balance of the adventure's currency (its icon and amount) at 3.
    /// </summary>
    private static UiNode AdventureShop() =>
        Ui.Image("SpecialShopChinese", UiStyle.Veil).Stretch().With("TouchArea").With("SpecialShopManage")
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 300)).With("GraphicRaycaster").Child(
                Ui.Text("Title", "Travelling stall", UiStyle.TitleSize, Color.White).AnchorAt(0.5f, 0.5f).At(0, 640).Size(800, 90),
                Ui.Panel("Goods", 900, 1000).AnchorAt(0.5f, 0.5f).At(0, 40).Child(
                    Ui.Text("Note", "A pedlar spreads out wares from the road.", alignment: "MiddleCenter").Stretch(60)),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(420, 600),
                Ui.Image("Balance", UiStyle.TitleBar, Jade, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -520).Size(360, 90).Child(
                    Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(16, 0).Size(64, 64),
                    Ui.Text("Amount", "0", 34, UiStyle.OnButton).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(240, 60)));

    /// <summary>The summary of a party settled without playing it: a veil that takes the tap that closes it, the lines at child 0.</summary>
    private static UiNode PartySummary() =>
        Ui.Image("ChineseLevelFail", UiStyle.Veil).Stretch().With("Button").With("Canvas", ("overrideSorting", true), ("sortingOrder", 300))
            .With("GraphicRaycaster").Child(
                Ui.Image("Panel", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).Size(1080, 380).Child(
                    Ui.Text("Lines", "", 30, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(1000, 292)));

    private static readonly Color Jade = Color.FromBytes(0x2E, 0x7D, 0x6B), Lacquer = Color.FromBytes(0x9E, 0x2B, 0x25);

    /// <summary>
    /// The front map at 0 and the back map at 1 (each its picture, its path and its cell layer at 2, the front's holding
    /// the cell marker template), the point layer at 2 (its point marker template at 0), the view at 3 (its idle
    /// indicator at 1), the fixed controls at 4, and the piece marker, which the board moves onto the point markers.
    /// </summary>
    private static UiNode Board() =>
        Ui.Canvas("GameChinese").Stretch()
            .With("ChineseUIFrame", ("mEffectTrack", UiNode.Ref("Piece")), ("mEffectTouzi", UiNode.Ref(Fixed + "Dice")))
            .Child(
                Map("FrontMap", "map_front", CellMarker().Inactive()),
                Map("BackMap", "map_back", null).Inactive(),
                Ui.Node("Points").Stretch().Child(PointMarker().Inactive()),
                Ui.Node("View").AnchorAt(0.5f, 0.5f).Size(10, 10).Child(
                    Ui.Node("Focus"),
                    Ui.Image("Idle", Art + "idle").AnchorAt(0.5f, 0.5f).At(-50, -210).Size(150, 72).Child(
                        Ui.Text("Text", "Your roll", 26, UiStyle.OnButton).Stretch())),
                FixedUi(),
                Ui.Image("Piece", Art + "piece").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.1f).Size(72, 90).Inactive());

    private static UiNode Map(string name, string picture, UiNode? marker)
    {
        var cells = Ui.Node("Cells").Stretch();
        if (marker is not null) cells.Child(marker);
        return Ui.Node(name).Stretch().Child(
            Ui.Image("Picture", Art + picture).Stretch(),
            Ui.Text("Title", name == "FrontMap" ? "The harbour town" : "The palace gardens", 40, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(100, -160).Size(700, 60),
            cells);
    }

    private static UiNode PointMarker() => Ui.Node("Point").AnchorAt(0.5f, 0.5f).Size(10, 10);

    /// <summary>A cell marker, itself the tap target: its badge at 0 (with the cell timer), its serial at 1, its tile at 2, the NPC picture at 3.</summary>
    private static UiNode CellMarker() =>
        Ui.Image("Cell", Art + "cell").AnchorAt(0.5f, 0.5f).Size(170, 170).With("Button").Child(
            Ui.Image("Badge").AnchorAt(1, 1).Pivot(1, 1).At(10, 10).Size(80, 80).With("ChineseTime").Inactive(),
            Ui.Text("Serial", "", 44, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(120, 56),
            Ui.Node("Tile").Stretch(),
            Ui.Image("Npc").AnchorAt(0, 1).Pivot(0, 1).At(-10, 10).Size(80, 80).Inactive());

    /// <summary>
    /// The fixed controls: the top bar at 0 (the panel mark under 0/0, the automatic mark at 1, the treasure meter at 2
    /// with its light and its mode picture), the message pop-up at 1 (its text at 1), the cell pop-up's place at 2, the
    /// special-dice panel at 3, the bottom bar at 4 (roll, currency, exit, special dice), the shop button at 5, the
    /// dice effects at 6 and the heroine at 7.
    /// </summary>
    private static UiNode FixedUi() =>
        Ui.Node("ChineseFixedUIFrame").Stretch().Child(
            Ui.Image("Top", UiStyle.TitleBar, Jade, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).Size(0, 130).Child(
                Ui.Node("Panel").AnchorAt(0.5f, 0.5f).Size(10, 10).Child(
                    Ui.Text("Open", "Special dice", 30, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(300, 50).Inactive()),
                Ui.Text("Auto", "Automatic", 26, UiStyle.OnButton).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(200, 50).Inactive(),
                Ui.Image("Treasure", UiStyle.ButtonQuiet, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(200, 96)
                    .With("Button").With("ChineseTreasure").Child(
                        Ui.Image("Light", UiStyle.Badge, Color.FromBytes(0xF4, 0xD0, 0x3F)).AnchorAt(0, 1).Size(30, 30).Inactive(),
                        Ui.Image("Mode").AnchorAt(0.5f, 0.5f).Size(84, 84),
                        Ui.Text("Text", "Treasure", 22, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(200, 30),
                        // The charge: its bar under the meter and its count below that.
                        new UiNode("Charge").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -4).Size(200, 12)
                            .With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f)),
                        Ui.Text("Count", "", 18, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -18).Size(240, 26))),
            Ui.Image("Message", UiStyle.Panel, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 200).Size(800, 220).With("Button").Inactive().Child(
                Ui.Node("Frame").Stretch(),
                Ui.Text("Text", "", 36).Stretch(30)),
            Ui.Node("GridInfo").Stretch().Inactive(),
            DicePanel(),
            Ui.Image("Bottom", UiStyle.TitleBar, Lacquer, sliced: true).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, 190).Child(
                Ui.Button("Roll", "Roll", 280, 130).AnchorAt(0.5f, 0.5f),
                Ui.Text("Money", "0", 34, UiStyle.OnButton).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(200, 60),
                Ui.Button("Exit", "Leave", 180, 100, UiStyle.ButtonQuiet).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0),
                Ui.Button("Special", "Dice", 180, 100).AnchorAt(0.5f, 0.5f).At(-280, 0)),
            Ui.Button("Shop", "Shop", 180, 100).AnchorAt(1, 0).Pivot(1, 0).At(-30, 220).Inactive(),
            DiceEffects(),
            DancePvpScreens.SuitShowBoby("Heroine").AnchorAt(0.12f, 0.83f).Scale(0.2f));

    /// <summary>
    /// The special-dice panel: close at 0, then the six dice under 1, each its roll button (its face at 1, its stock
    /// at 2) and its use button.
    /// </summary>
    private static UiNode DicePanel()
    {
        var dice = Ui.Node("Dice").Stretch();
        for (int die = 0; die < SpecialDice; die++)
        {
            float x = -300 + 300 * (die % 3), y = die < 3 ? 130 : -80;
            dice.Child(Ui.Node("Die" + (die + 1)).AnchorAt(0.5f, 0.5f).At(x, y).Size(170, 250).Child(
                Ui.Button("Roll", "", 170, 170, UiStyle.Tab).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Child(
                    Ui.Image("Face", Art + "1_dice_" + (die + 1)).AnchorAt(0.5f, 0.5f).Size(110, 110),
                    Ui.Text("Stock", "0", 30).AnchorAt(1, 0).Pivot(1, 0).At(-8, 4).Size(60, 40)),
                Ui.Button("Use", "Use", 140, 60, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0)));
        }
        return Ui.Panel("DicePanel", 900, 600).AnchorAt(0.5f, 0.5f).Inactive().Child(
            Ui.Button("Close", "Close", 200, 90, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 24),
            dice);
    }

    /// <summary>The dice effects: the result animation at 0, the waiting animation at 1, the result face at 2, the layer change at 3.</summary>
    private static UiNode DiceEffects() =>
        Ui.Node("Dice").AnchorAt(0.5f, 0.5f).Size(300, 300).Child(
            Ui.Image("Result", Art + "dice_glow").Stretch().Inactive(),
            Ui.Image("Waiting", Art + "dice_glow", Color.White.WithAlpha(0.6f)).Stretch().Inactive(),
            Ui.Image("Face").AnchorAt(0.5f, 0.5f).Size(200, 200).Inactive(),
            Ui.Image("Layer", UiStyle.Veil).AnchorAt(0.5f, 0.5f).Size(2160, 3840).Inactive());
}
