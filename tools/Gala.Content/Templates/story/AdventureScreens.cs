using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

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
        ("Prefab/Chinese/ChineseTreasureRule", TreasureRule()),
    ];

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
                // The piece stands on a cell, whose pop-up a tap on it opens.
                new UiNode("Piece").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.1f).Size(72, 90).Inactive()
                    .With("Image", ("sprite", UiNode.Res(Art + "piece")), ("RaycastTarget", false)));

    private static UiNode Map(string name, string picture, UiNode? marker)
    {
        var cells = Ui.Node("Cells").Stretch();
        if (marker is not null) cells.Child(marker);
        return Ui.Node(name).Stretch().Child(
            Ui.Image("Picture", Art + picture).Stretch(),
            Ui.Text("Title", name == "FrontMap" ? "The harbour town" : "The palace gardens", 40, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(-100, -160).Size(700, 60),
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
    /// with its light and its mode picture), the message pop-up at 1 (over its veil, its text last), the cell pop-up's place at 2, the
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
                    .With("ChineseTreasure").Child(
                        Ui.Image("Light", UiStyle.Badge, Color.FromBytes(0xF4, 0xD0, 0x3F)).AnchorAt(0, 1).Size(30, 30).Inactive(),
                        // The mode's picture above the caption, which reads on the meter's own pill.
                        Ui.Image("Mode").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -6).Size(60, 60),
                        Ui.Text("Text", "Treasure", 22, UiStyle.OnButton).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(200, 30),
                        // The charge: its bar under the meter and its count below that.
                        new UiNode("Charge").AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -4).Size(200, 12)
                            .With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f)),
                        Ui.Text("Count", "", 18, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -18).Size(240, 26),
                        Ui.Text("Dice", "0", 24, UiStyle.OnButton).AnchorAt(1, 1).Pivot(1, 1).At(-6, -4).Size(60, 34),
                        TreasureSwitch(),
                        Ui.Button("Use", "Use die", 240, 70).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(-20, -120).Inactive(),
                        Ui.Button("Rules", "?", 60, 60, UiStyle.ButtonQuiet).AnchorAt(0, 0.5f).Pivot(1, 0.5f).At(-10, 0))),
            // The board waits on the message: a veil over it, a tap anywhere on which closes the message as one on it does.
            Ui.Node("Message").AnchorAt(0.5f, 0.5f).At(0, 200).Size(800, 220).With("Button").Inactive().Child(
                Ui.Image("Veil", UiStyle.Veil).CoverScreen().With("TouchArea"),
                Ui.Image("Back", UiStyle.Panel, sliced: true).Stretch(),
                Ui.Node("Frame").Stretch(),
                Ui.Text("Text", "", 36).Stretch(30)),
            GridInfo(),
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
    /// The treasure meter's mode switch: an area without a picture whose top left the knob's places are measured
    /// from, the track (the switch itself) at 0, the knob at 1 and the mode caption at 2; it sits under the meter.
    /// </summary>
    private static UiNode TreasureSwitch() =>
        Ui.Node("Switch").AnchorAt(0.5f, 0).Pivot(0, 1).At(-440, 530).Size(600, 650).Child(
            // Tall enough for a fingertip.
            Ui.Image("Track", UiStyle.BarBack, sliced: true).AnchorAt(0, 1).At(438, -610).Size(100, 64).With("Button"),
            // The knob lies over the track and must leave its taps to it.
            new UiNode("Knob").AnchorAt(0, 1).At(418, -610).Size(44, 44)
                .With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", Color.FromBytes(0xF4, 0xD0, 0x3F)), ("RaycastTarget", false)),
            Ui.Text("Caption", "", 22, UiStyle.Ink).AnchorAt(0, 1).Pivot(1, 0.5f).At(380, -610).Size(200, 40));

    /// <summary>The treasure meter's rules: a veil that takes the tap that closes it, over the panel of rules.</summary>
    private static UiNode TreasureRule() =>
        Ui.Image("ChineseTreasureRule", UiStyle.Veil).Stretch().With("Button").With("Canvas", ("overrideSorting", true), ("sortingOrder", 320))
            .With("GraphicRaycaster").Child(
                Ui.Panel("Panel", 960, 760).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Title", "The treasure meter", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(860, 80),
                    Ui.Text("Rules", "Every roll charges the meter. A full meter gives a treasure die.\n\n"
                        + "Automatic: when a treasure lies within six cells, your roll becomes a treasure roll and walks straight to it.\n\n"
                        + "By hand: keep your treasure dice and use one when you choose.", 30, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, -40).Size(860, 520)));

    /// <summary>
    /// The cell pop-up, which hides itself when the board opens: a veil at 0, the panel at 1, its title bar at 2, the
    /// shop button at 3, the first-touch and treasure places under 4, four further places under 5, the two captions at
    /// 6 and 7, the title at 8, the description at 9, two ornaments at 10 and 11 and the close button at 12.
    /// </summary>
    private static UiNode GridInfo()
    {
        var first = Ui.Node("First").AnchorAt(0.5f, 0.5f).At(0, 130).Size(900, 200);
        for (int i = 0; i < 2; i++) first.Child(RewardPlace("Place" + (i + 1)).At(-200 + 400 * i, 0));
        var places = Ui.Node("Places").AnchorAt(0.5f, 0.5f).At(0, -210).Size(900, 200);
        for (int i = 0; i < 4; i++) places.Child(RewardPlace("Place" + (i + 1)).At(-330 + 220 * i, 0));
        return Ui.Node("GridInfo").Stretch().With("ChineseGridInfo").With("Canvas", ("overrideSorting", true), ("sortingOrder", 250))
            .With("GraphicRaycaster").Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Panel", 1000, 1100).AnchorAt(0.5f, 0.5f),
            Ui.Image("Bar", UiStyle.TitleBar, Jade, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 500).Size(1000, 110),
            Ui.Button("Shop", "Shop", 240, 100).AnchorAt(0.5f, 0.5f).At(0, -440).Inactive(),
            first,
            places,
            Ui.Text("FirstCaption", "First visit and treasure", 28, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, 250).Size(800, 44),
            Ui.Text("PlacesCaption", "Each visit", 28, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, -90).Size(800, 44),
            Ui.Text("Tip", "", 40, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(0, 500).Size(900, 70),
            Ui.Text("Text", "", 32, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, 380).Size(880, 120),
            Ui.Image("OrnamentLeft", UiStyle.SpriteFolder + "star").AnchorAt(0.5f, 0.5f).At(-380, 500).Size(50, 50),
            Ui.Image("OrnamentRight", UiStyle.SpriteFolder + "star").AnchorAt(0.5f, 0.5f).At(360, 500).Size(50, 50),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(460, 520));
    }

    /// <summary>A reward place: its icon at 0, its text at 1, the treasure badge at 2, the end-time line at 3.</summary>
    private static UiNode RewardPlace(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).Size(200, 200).Child(
            Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 20).Size(62, 59),
            Ui.Text("Info", "", 24, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 4).Size(200, 40),
            Ui.Image("Treasure", UiStyle.Badge, Color.FromBytes(0xF4, 0xD0, 0x3F)).AnchorAt(1, 1).Pivot(1, 1).Size(44, 44).Inactive(),
            Ui.Text("End", "", 20, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -4).Size(240, 34).Inactive());

    /// <summary>
    /// The special-dice panel: its veil and its backing, the close button, then the six dice, each its roll button
    /// (its face at 1, its stock at 2) and its use button.
    /// </summary>
    private static UiNode DicePanel()
    {
        var dice = Ui.Node("Dice").Stretch();
        for (int die = 0; die < SpecialDice; die++)
        {
            // Two rows apart, and both above the close button: the lower row's roll buttons covered the upper row's use buttons.
            float x = -300 + 300 * (die % 3), y = die < 3 ? 160 : -110;
            dice.Child(Ui.Node("Die" + (die + 1)).AnchorAt(0.5f, 0.5f).At(x, y).Size(170, 250).Child(
                Ui.Button("Roll", "", 170, 170, UiStyle.Tab).AnchorAt(0.5f, 1).Pivot(0.5f, 1).Child(
                    Ui.Image("Face", Art + "1_dice_" + (die + 1)).AnchorAt(0.5f, 0.5f).Size(110, 110),
                    Ui.Text("Stock", "0", 30).AnchorAt(1, 0).Pivot(1, 0).At(-8, 4).Size(60, 40)),
                Ui.Button("Use", "Use", 140, 60, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0).Pivot(0.5f, 0)));
        }
        // Over a veil: the board under the panel waits for a die to be chosen or the panel closed.
        return Ui.Node("DicePanel").AnchorAt(0.5f, 0.5f).Size(900, 700).Inactive().Child(
            Ui.Image("Veil", UiStyle.Veil).CoverScreen().With("TouchArea"),
            Ui.Panel("Back", 900, 700).Stretch(),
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
