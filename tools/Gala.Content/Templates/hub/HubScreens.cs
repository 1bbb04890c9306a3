using Gala.Content.Templates.Npc;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Hub;

/// <summary>
/// The hub "GameMain" with its nineteen menu entries, the heroine's doll, the player card and the decoration
/// effects; the chooser the hub and the player-run shops share; and the one placeholder, as a scene and as a
/// window, that stands in for a feature not built yet.
/// </summary>
public static class HubScreens
{
    public const int MenuEntries = 19, Effects = 4;
    private const string Menu = "ForeCanvas/UI_MainMenu_View_Foreground/MainMenu_12_Function/";
    // The doll's centre stays 325 units left of the hub's centre: its left edge half its scaled width further left.
    private const float BobyScale = 0.62f, BobyAnchorX = (540 - 1080 * BobyScale / 2) / 1080;
    // Text ids: the labels the template gives itself (entries 12, 14, 15, 16 and 18, whose labels the hub leaves alone),
    // the dress-up button, the chooser's title, the placeholder's words and its way back.
    private const string MonthCardsText = "930603", GrowthText = "930415", OffersText = "930416", AdventureText = "930418", DressUpText = "930405",
        ChooserText = "930406", PlaceholderText = "930403", BackText = "930404";
    // Entries with a badge (child 1 of the button).
    private static readonly int[] Badged = [0, 1, 4, 5, 10, 11, 14, 15, 17];

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameMain", Hub()),
        ("Prefab/Kaufhaus/KaufhausShopEnter", Chooser()),
        ("Prefab/ScenePath/FeaturePlaceholder", Ui.Canvas("FeaturePlaceholder").Stretch().With("FeaturePlaceholder").Child(
            UiShapes.LoadingBackground(),
            Ui.Image("Veil", UiStyle.Veil).Stretch(),
            Placeholder())),
        ("Prefab/MainMenu/FeaturePlaceholder", Ui.Image("FeaturePlaceholder", UiStyle.Veil).Stretch().With("TouchArea").With("FeaturePlaceholder").Child(
            Placeholder())),
    ];

    /// <summary>The placeholder's card: what is missing at child 0, the way back at child 1.</summary>
    private static UiNode Placeholder() =>
        Ui.Panel("Card", 860, 520).AnchorAt(0.5f, 0.5f).Child(
            Ui.Text("Words", PlaceholderText, UiStyle.BodySize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 70).Size(740, 200),
            Ui.Button("Back", BackText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 60));

    private static UiNode Hub()
    {
        var menu = Ui.Node("MainMenu_12_Function").Stretch()
            .With("PartyMainDown", ("parent", UiNode.Ref("ForeCanvas/ChooserParent")), ("bobyGame", UiNode.Ref("ForeCanvas/UI_MainMenu_View_Foreground/BobyHolder/Boby")),
                ("effect", new System.Text.Json.Nodes.JsonArray(Enumerable.Range(0, Effects)
                    .Select(i => (System.Text.Json.Nodes.JsonNode)UiNode.Ref("ForeCanvas/Effects/Effect" + i)).ToArray())),
                ("MainBack", UiNode.Ref("ForeCanvas/MainBack")), ("LoadScok", UiNode.Ref("ForeCanvas/LoadScok")));
        for (int i = 0; i < MenuEntries; i++) menu.Child(Entry(i));

        var effects = Ui.Node("Effects").Stretch();
        for (int i = 0; i < Effects; i++)
        {
            var effect = Ui.Node("Effect" + i).Stretch();
            // Glints around the window behind the doll; the fourth group's last one belongs to one event and goes for the others.
            for (int s = 0; s < 4; s++)
                effect.Child(Ui.Image("Spark" + s, UiStyle.Badge, new Color(1f, 0.85f, 0.95f, 0.5f))
                    .AnchorAt(0.3f + 0.09f * s + 0.02f * i, 0.6f + 0.07f * i + 0.03f * (s % 2)).Size(10 + 3 * ((s + i) % 3), 10 + 3 * ((s + i) % 3)));
            effects.Child(effect);
        }

        return Ui.Node("GameMain").Stretch()
            .With("BackMainManage", ("parentPlane", UiNode.Ref("ForeCanvas/Windows")), ("npcChangePanel", UiNode.Ref("NpcChangePanel")),
                ("playerInfomation", UiNode.Ref("ForeCanvas/UI_MainMenu_View_Foreground/" + TopBarScreens.InformationName)))
            .Child(Ui.Canvas("ForeCanvas").Stretch().With("RapidBlurEffect").Child(
                UiShapes.LoadingBackground(),
                // The player information comes first: a panel that borrowed it puts it back first.
                Ui.Node("UI_MainMenu_View_Foreground").Stretch().With("MoveMainMenu").Child(
                    TopBarScreens.Information(),
                    menu,
                    // The doll's place is its left edge: a dialogue moves it to a point left of the screen's centre
                    // to stand it on the left speaker's place. Anchored where its home leaves it left of the hub's centre.
                    Ui.Node("BobyHolder").Stretch().Child(
                        Ui.Node("Boby").AnchorAt(BobyAnchorX, 0.5f).Pivot(0, 0.5f).Size(1080, 1920).At(-325, 5).Scale(BobyScale)
                            .With("PartManage").With("EffectCloth")),
                    Ui.Button("DressUp", DressUpText, 260, 100, labelWidget: "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(80, 90),
                    TaskScreens.HubOffer(),
                    // The guide button's parent, clear of the menu's columns and the dress-up button.
                    Ui.Node("MainMenu_Panle").AnchorAt(0, 0).At(140, 290).Size(120, 120)),
                effects,
                // The doll's layers are canvases sorted on their own; the veil, the windows and the chooser sort above
                // them (and below the doll lifted over a dialogue), so a window or a reward is never drawn under her.
                OverDoll(Ui.Image("MainBack", UiStyle.Veil).Stretch().Inactive()),
                OverDoll(Ui.Node("Windows").Stretch()),
                // The hub puts its chooser at (-313, 47) from here: the parent stands that far the other way, so the
                // chooser's veil covers the screen and its frame stands in the middle.
                OverDoll(Ui.Node("ChooserParent").Stretch().At(-ChooserX, -ChooserY)),
                Ui.Image("LoadScok", UiStyle.Badge, UiStyle.Ink.WithAlpha(0.6f)).AnchorAt(1, 0).Pivot(1, 0).At(-30, 30).Size(60, 60),
                Ui.Node("NewPlayerTeachObject").With("TeachMainTask", ("mainMenu", UiNode.Ref(Menu.TrimEnd('/'))))),
                // The NPC pictures panel opens here, over the NPC card in the windows: a canvas of its own beside the
                // hub's, so the hub's numbered children stay as they are.
                Ui.Node("NpcChangePanel").Stretch().Inactive().With("Canvas", ("sortingOrder", OverDollOrder + 100)).With("CanvasScaler")
                    .With("GraphicRaycaster"),
                TrumpetScreens.Window(""),
                // The guide's dispatcher: it leaves the scene to outlive it, once it has acted on the hub.
                Ui.Node("NewTeach").With("NewTeach"));
    }

    private const int OverDollOrder = 500;
    private const float ChooserX = -313, ChooserY = 47;
    private const int FriendEntry = 1;
    private const string FriendName = "MainMenu_12_Friend";
    private const int TradeEntry = 12, ChampionshipEntry = 13, GrowthEntry = 15, OffersEntry = 16;

    private static UiNode OverDoll(UiNode node) =>
        node.With("Canvas", ("overrideSorting", true), ("sortingOrder", OverDollOrder)).With("GraphicRaycaster");

    /// <summary>
    /// A menu entry: a button with its label at child 0 and its badge at child 1, in a column on the right of the
    /// hub. Entry 7 sits in its event drawer (the drawer's picture first), entry 17's label one level deeper.
    /// </summary>
    private static UiNode Entry(int i)
    {
        // The trade's entry shows the offering NPC and the time left in place of a label.
        if (i == TradeEntry) return TradeScreens.Entry("Entry" + i).AnchorAt(1, 1).At(-320, -260 - 96 * (i - 10));
        string label = i switch { 14 => MonthCardsText, 15 => GrowthText, 16 => OffersText, 18 => AdventureText, _ => "" };
        var text = Ui.Text("Text", label, 26, UiStyle.OnButton, widget: "LangageText").Stretch(8);
        // The championship's one long word shrinks to its button rather than break across two lines.
        if (i == ChampionshipEntry) text.BestFit(18, oneLine: true);
        // The friends' entry keeps the name the guide button forwards its taps to.
        var button = Ui.Image(i == FriendEntry ? FriendName : "Entry" + i, i is 7 or 18 ? UiStyle.Button : UiStyle.ButtonQuiet, sliced: true).Size(190, 84).With("Button")
            .Child(i == 17 ? Ui.Node("Frame").Stretch().Child(text) : text);
        // The offers button carries the offers window's owner.
        if (i == OffersEntry) button.With("_SpecialOffersView");
        // The growth-plan button carries the plan window's owner and its red dot.
        if (i == GrowthEntry) button.With("ShopGrowing");
        if (Badged.Contains(i)) button.Child(Ui.Image("Badge", UiStyle.Badge, new Color(0.9f, 0.25f, 0.3f)).AnchorAt(1, 1).At(-8, -8).Size(26, 26).Inactive());
        else button.Child(Ui.Node("NoBadge"));
        // Two columns of entries down the right side; the event drawer and the adventure at the top of the left one.
        int column = i < 10 ? 0 : 1, row = i < 10 ? i : i - 10;
        float x = column == 0 ? -120 : -320, y = -260 - 96 * row;
        if (i != 7) return button.AnchorAt(1, 1).At(x, y);
        // The drawer is the button's own size: larger, its gold rim stood out past the pill on both sides.
        return Ui.Image("Drawer", UiStyle.TitleBar, sliced: true).AnchorAt(1, 1).At(x, y).Size(190, 84).Child(
            Ui.Image("Picture", UiStyle.Badge, UiStyle.OnButton.WithAlpha(0.5f)).AnchorAt(0, 0.5f).At(14, 0).Size(30, 30),
            button.AnchorAt(0.5f, 0.5f));
    }

    /// <summary>
    /// A two-way chooser: its frame, the title at its head and its caption, then the close button at 3 in the frame's
    /// top corner and the two choices at 4 and 5 side by side below the title. The close is a clear tap area with its
    /// cross as a child of its own size, so the hub, which gives the area a size and place of its own, can leave the
    /// cross in the corner.
    /// </summary>
    private static UiNode Chooser() =>
        Ui.Image("KaufhausShopEnter", UiStyle.Veil).Stretch().With("TouchArea").With("KaufhausShopEnterView").Child(
            Ui.Panel("Frame", 820, 400).AnchorAt(0.5f, 0.5f).At(0, 20),
            Ui.Text("Title", ChooserText, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 150).Size(600, 80),
            Ui.Node("Caption").AnchorAt(0.5f, 0.5f),
            Ui.Image("Close", color: new Color(1, 1, 1, 0)).AnchorAt(0.5f, 0.5f).At(342, 152).Size(96, 96).With("Button").Child(
                Ui.Image("Cross", UiStyle.Close).AnchorAt(0.5f, 0.5f).Size(96, 96)),
            Ui.Button("Street", "956001", 340, 140, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-190, -20),
            Ui.Button("Shops", "956003", 340, 140, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(190, -20));
}
