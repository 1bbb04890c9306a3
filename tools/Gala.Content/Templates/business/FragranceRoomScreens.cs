using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Content.Templates.Story;
using Gala.Engine;

namespace Gala.Content.Templates.Business;

/// <summary>
/// The perfume shop's fragrance room, with its two tabs (perfume modulation and incense making), and the cell of
/// a modulation material.
/// </summary>
public static class FragranceRoomScreens
{
    public const string Folder = KaufhausScreens.IncenseFolder;
    public const string Sheet = "UI/UIPartyMain/CustomsHospitality/FragranceRoom";
    // Text ids: leave, the collection, the two tabs, modulate, finish now, make, how to play, close, the show-all switch.
    private const string LeaveText = "956005", CollectionText = "951700", PerfumeTabText = "951701", IncenseTabText = "951702",
        InstantText = "951703", MakeText = "951704", HelpText = "951705", CloseText = "956008", ShowAllText = "951706",
        WeightCaption = "951707", EnchantCaption = "951708", CoinCaption = "951709";
    private const int Pips = 10, Stars = 6, Slots = 5;
    private static readonly Color Ink = Color.FromBytes(0x5A, 0x46, 0x3C), Gold = Color.FromBytes(0xE8, 0xB8, 0x48),
        Cream = Color.FromBytes(0xFD, 0xF6, 0xEA), Plum = Color.FromBytes(0x7A, 0x3E, 0x6E);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Kaufhaus/IncenseFragranceRoom", Room()),
        ("Prefab/Kaufhaus/PerfumeItem", Item()),
    ];

    /// <summary>
    /// The room on its backdrop: the top bar (exit, how to play, the collection), the shopkeeper's panel, the
    /// perfume panel, the incense panel, the two tabs with their marker, and the instructions panel over all.
    /// </summary>
    private static UiNode Room() =>
        TaskScreens.Above(Ui.Node("IncenseFragranceRoom").Stretch()
                .With("RawImage", ("texture", UiNode.Res(Folder + "3_di_room"))).With("TouchArea").With("IncenseFragranceRoomView")).Child(
            Ui.Image("TopBar", UiStyle.TitleBar, sliced: true).Anchors(0, 1, 1, 1).Pivot(0.5f, 1).At(0, -40).Size(-40, 130).Child(
                Ui.Button("Exit", LeaveText, 200, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0),
                Ui.Button("Help", HelpText, 280, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 0),
                Ui.Button("Collection", CollectionText, 260, 96, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0)),
            Keeper(),
            PerfumePanel(),
            IncensePanel(),
            Ui.Node("Tabs").Stretch().Child(
                Tab("PerfumeTab", PerfumeTabText, 170),
                Tab("IncenseTab", IncenseTabText, 400),
                // The marker sits under the tab shown; the code moves it.
                new UiNode("Marker").AnchorAt(0, 0).At(170, 832).Size(200, 10)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.Row)), ("Type", "Sliced"), ("color", Gold), ("RaycastTarget", false))),
            Ui.Image("Instructions", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
                Ui.Panel("Frame", 900, 1100).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Node("Box").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -60).Size(800, 860).Child(
                        Ui.Text("Text", "", UiStyle.BodySize, Ink, alignment: "UpperLeft").Stretch().With("TextBestFit")),
                    Ui.Button("Close", CloseText, 300, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50))));

    private static UiNode Tab(string name, string text, float x) =>
        // A mid-tone tab, so that both the black label of the tab shown and the pale one of the other read on it.
        Ui.Image(name, UiStyle.Tab, Color.FromBytes(0xB8, 0x6A, 0x94), sliced: true).AnchorAt(0, 0).At(x, 880).Size(220, 84).With("Button").Child(
            Ui.Text("Text", text, 32, Ink, widget: "LangageText").Stretch(4));

    /// <summary>The shopkeeper's picture and her speech bubble, above the incense tab.</summary>
    private static UiNode Keeper() =>
        Ui.Node("Keeper").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -190).Size(1040, 360).Inactive().Child(
            Ui.Image("Picture").AnchorAt(0, 1).Pivot(0, 1).At(10, 0).Size(300, 360),
            Ui.Panel("Bubble", 680, 200).AnchorAt(1, 1).Pivot(1, 1).At(-10, -10).Child(
                Ui.Text("Text", "", 30, Ink, alignment: "UpperLeft").Stretch(24).With("TextBestFit", ("MinFit", 30), ("MaxFit", 15))));

    /// <summary>
    /// The perfume panel: the show-all switch, the ten pips with the weight or time under them, the modulate
    /// button and the under-way panel in its place, the ready marker, the description, and the material grid.
    /// </summary>
    private static UiNode PerfumePanel()
    {
        var pips = Ui.Node("Pips").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -200).Size(900, 60)
            .With("HorizontalLayoutGroup", ("Spacing", 20f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Pips; i++)
            pips.Child(Ui.Image("Pip" + i, UiStyle.Badge, Color.FromBytes(0xD8, 0xCC, 0xC0)).Size(60, 60).Child(
                new UiNode("Lit").Stretch(6).With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", Plum), ("RaycastTarget", false)).Inactive()));
        return Ui.Node("Perfume").Stretch().Child(
            Ui.Button("ShowAll", ShowAllText, 230, 80, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-30, -415).Child(
                Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(1, 0.5f).At(-8, 0).Size(56, 56)),
            pips,
            Ui.Image("Ready", UiStyle.Badge, Gold).AnchorAt(0.5f, 1).At(490, -230).Size(56, 56).Inactive(),
            Ui.Node("Weight").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -290).Size(700, 70).Child(
                Ui.Text("Caption", WeightCaption, 32, Ink, alignment: "MiddleRight", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).Size(330, 70),
                Ui.Text("Text", "", 40, Plum, alignment: "MiddleLeft").AnchorAt(1, 0.5f).Pivot(1, 0.5f).Size(340, 70)),
            Ui.Image("Modulate", Folder + "3_button_3").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -390).Size(360, 130).With("Button").Child(
                Ui.Text("Text", "", UiStyle.ButtonSize, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).At(40, 0).Size(250, 100)),
            Ui.Node("UnderWay").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -390).Size(700, 130).Inactive().Child(
                Ui.Image("Diamond", UiStyle.Badge, Color.FromBytes(0x7C, 0xC8, 0xF0)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(60, 60),
                Ui.Text("Price", "", 40, Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(96, 0).Size(220, 80),
                Ui.Button("Instant", InstantText, 330, 110, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 0)),
            Ui.Image("Info", UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -550).Size(960, 140).Child(
                Ui.Text("Text", "", 30, Ink, alignment: "UpperLeft").Stretch(18)),
            Ui.Node("Materials").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(1040, 770)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Perfume/Materials/Grid"))).Child(
                    Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(1036, 850)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(330, 300)), ("Spacing", new Vector2(13, 21)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 3), ("ChildAlignment", "UpperCenter"))));
    }

    /// <summary>
    /// The incense panel: the five recipe slots (the incense, then its four materials), the two price boxes with
    /// the coin purchase, the make button, and the recipe list.
    /// </summary>
    private static UiNode IncensePanel()
    {
        var slots = Ui.Node("Slots").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -560).Size(1040, 230)
            .With("HorizontalLayoutGroup", ("Spacing", 14f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Slots; i++)
            slots.Child(Ui.Image("Slot" + i, UiStyle.Row, sliced: true).Size(190, 230).With("Button").Child(
                // Shown once a recipe puts a material's picture in it.
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(110, 110).Inactive(),
                Ui.Text("Count", "", 26, Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50).Size(180, 34),
                Ui.Text("Name", "", 22, Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 10).Size(180, 36),
                new UiNode("Empty").Stretch(8).With("Image", ("sprite", UiNode.Res(UiStyle.Row)), ("Type", "Sliced"),
                    ("color", Color.FromBytes(0xE6, 0xDC, 0xD2)), ("RaycastTarget", false)).Inactive()));
        return Ui.Node("Incense").Stretch().Inactive().Child(
            slots,
            Box("Enchant", EnchantCaption, -800, false),
            Box("Coin", CoinCaption, -890, true),
            Ui.Button("Make", MakeText, 260, 110, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-30, -810),
            Ui.Node("Recipes").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 30).Size(1040, 770)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Incense/Recipes/Grid"))).Child(
                    Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(1036, 1065)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(230, 220)), ("Spacing", new Vector2(22, 22)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 4), ("ChildAlignment", "UpperCenter"))));
    }

    /// <summary>A price box: its caption, the player's holding and the recipe's price; the coin box has the coin purchase.</summary>
    private static UiNode Box(string name, string caption, float y, bool buy)
    {
        var box = Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(30, y).Size(700, 86).Child(
            Ui.Text("Caption", caption, 28, Ink, alignment: "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(170, 70),
            Ui.Text("Held", "", 30, Plum, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(190, 0).Size(170, 70),
            Ui.Text("Price", "", 30, Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(370, 0).Size(230, 70));
        if (buy) box.Child(Ui.Button("Buy", "+", 70, 70).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-8, 0));
        return box;
    }

    /// <summary>
    /// A modulation material: its background (the button), the icon, six star places, the held count, the name,
    /// the selection frame, the units badge, the minus badge and the bonus marker.
    /// </summary>
    private static UiNode Item()
    {
        var stars = Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -150).Size(300, 36)
            .With("HorizontalLayoutGroup", ("Spacing", 6f), ("ChildAlignment", "MiddleCenter"), ("ChildForceExpandWidth", false), ("ChildControlWidth", false));
        for (int i = 0; i < Stars; i++)
            stars.Child(Ui.Image("Star" + i, UiStyle.Badge, Color.FromBytes(0xD8, 0xCC, 0xC0)).Size(34, 34).Child(
                new UiNode("Lit").Stretch(3).With("Image", ("sprite", UiNode.Res(UiStyle.Spark)), ("color", Gold), ("RaycastTarget", false)).Inactive()));
        return Ui.Image("PerfumeItem", UiStyle.Row, sliced: true).Size(330, 300).With("Button").Child(
            // The selection tint lies first, under the icon and texts, so the chosen material's name and count still read.
            new UiNode("Frame").Stretch(-4).With("Image", ("sprite", UiNode.Res(UiStyle.Row)), ("Type", "Sliced"), ("color", Gold.WithAlpha(0.3f)),
                ("RaycastTarget", false)).Inactive(),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(130, 130),
            stars,
            Ui.Text("Count", "", 26, Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 56).Size(310, 36),
            Ui.Text("Name", "", 28, Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 14).Size(310, 40),
            Ui.Image("Units", UiStyle.Badge, Plum).AnchorAt(1, 1).At(-36, -36).Size(64, 64).Inactive().Child(
                Ui.Text("Text", "", 30, Cream).Stretch()),
            Ui.Image("Minus", UiStyle.Badge, Color.FromBytes(0xD8, 0x4A, 0x5A)).AnchorAt(0, 1).At(36, -36).Size(64, 64).With("Button").Inactive().Child(
                Ui.Text("Text", "-", 40, Cream).Stretch()),
            Ui.Image("Bonus", UiStyle.Badge, Gold).AnchorAt(0, 1).At(36, -110).Size(44, 44).Inactive().Child(
                Ui.Text("Text", "+", 26, Ink).Stretch()));
    }
}
