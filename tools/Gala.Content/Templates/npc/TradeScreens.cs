using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Npc;

/// <summary>The intelligence trade's panel, its wanted-item cell, and the hub entry that offers the trade.</summary>
public static class TradeScreens
{
    private const string TitleText = "944010", TradeText = "944011", WantedText = "944012", GoodsText = "944013";
    private const string FavorText = "944014", LikersText = "944015";
    // The opening dialogue stays shown under the panel, its frame over the hub's lifted doll (2200): the body and
    // the NPC list sort above it, and above the cover, which takes the taps around them.
    private const int BodyOrder = 2300, ListOrder = 2310;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/ChangeUIForm", Entry("ChangeUIForm")),
        ("Prefab/MainMenu/ChangeClothUIForm", Panel()),
        ("Prefab/Shop/ChangeGenItem", GenItem()),
    ];

    /// <summary>The hub's menu entry 12: the NPC's picture (0), an empty badge place (1) and the time left (2).</summary>
    public static UiNode Entry(string name) =>
        Ui.Image(name, UiStyle.Button, sliced: true).Size(190, 84).With("Button").With("ChangeUIForm").Child(
            Ui.Image("Npc", UiStyle.Badge).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(6, 0).Size(72, 72),
            Ui.Node("NoBadge"),
            Ui.Text("Time", "", 24, UiStyle.OnButton, "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 0).Size(104, 60));

    // By position: the body (0), the NPC list (1) and the cover (2). The body is a canvas of its own, made hidden so
    // that it is never placed as a screen's root canvas before the panel has its parent; the trade shows it. Its
    // frame (0) carries the title, and the rest sits from the middle.
    private static UiNode Panel() =>
        Ui.Node("ChangeClothUIForm").Stretch().Child(
            Ui.Node("Body").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", BodyOrder)).With("GraphicRaycaster").Inactive().Child(
                Ui.Panel("Frame", 1000, 1240).AnchorAt(0.5f, 0.5f).Child(
                    Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -36).Size(800, 70)),
                Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(440, 560),
                Ui.Button("Trade", TradeText, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -530),
                // The NPC: a frame, the favour caption, the favour (2) and her picture (3).
                Ui.Node("Npc").AnchorAt(0.5f, 0.5f).At(0, 390).Size(900, 300).Child(
                    Ui.Image("Frame", UiStyle.Row, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(280, 280),
                    Ui.Text("FavorLabel", FavorText, 30, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(340, 40).Size(300, 50),
                    Ui.Text("Favor", "", UiStyle.TitleSize, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(340, -30).Size(300, 70),
                    Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(30, 0).Size(260, 260)),
                Holder("Wanted", 60),
                Holder("Goods", -560),
                Caption(WantedText, 235),
                Caption(GoodsText, -125)),
            LikerList(),
            new UiNode("Cover").Stretch().With("Image", ("color", UiStyle.Ink.WithAlpha(0.45f))).With("Button"));

    // The cells sit at (20 + 280 i, y) from the holder's middle, which lies 300 left of the body's middle; the holder
    // holds its cells only.
    private static UiNode Holder(string name, float y) => Ui.Node(name).AnchorAt(0.5f, 0.5f).At(-300, y).Size(10, 10);

    private static UiNode Caption(string caption, float y) =>
        Ui.Text("Caption", caption, 30, UiStyle.InkSoft, "MiddleLeft", widget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(-460, y).Size(500, 50);

    // Who likes the item: a title, the pointer (1), a spare place, four NPC slots (3 to 6) with their names.
    private static UiNode LikerList()
    {
        // Under the wanted items, its pointer (at 342 from its middle) on the item tapped.
        var list = Ui.Panel("NpcList", 1000, 330).AnchorAt(0.5f, 0.5f).At(0, -330)
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", ListOrder)).With("GraphicRaycaster").Inactive().Child(
                Ui.Text("Title", LikersText, 30, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(800, 50),
                Ui.Image("Pointer", UiStyle.Badge, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(-286, 342).Size(40, 40),
                Ui.Node("Spare"));
        for (int s = 0; s < 4; s++)
            list.Child(Ui.Image("Slot" + s, UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(-330 + 220 * s, 0).Size(160, 160).Child(
                Ui.Text("Name", "", 28).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -4).Size(200, 44)));
        return list;
    }

    // By position: the pictures and the name (0: background, icon, name), the count (1/0) and the too-few mark (2).
    private static UiNode GenItem() =>
        Ui.Image("ChangeGenItem", UiStyle.Row, sliced: true).Size(240, 300).Child(
            Ui.Node("Gen").Stretch().Child(
                Ui.Image("Back").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -14).Size(200, 200),
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -24).Size(180, 180),
                Ui.Text("Name", "", 24).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 44).Size(230, 40)),
            Ui.Node("Count").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 6).Size(200, 40).Child(
                Ui.Text("Text", "", 28).Stretch()),
            Ui.Image("Short", UiStyle.Badge, Color.FromBytes(0xE0, 0x40, 0x40)).AnchorAt(1, 1).Pivot(1, 1).At(-8, -8).Size(36, 36).Inactive());
}
