using System.Numerics;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Education;

/// <summary>The work detail with its four partner slots and gift slots, and the partner picker with its rows.</summary>
public static class EducationWorkScreens
{
    // Text ids: the slot's add mark, the gifts heading, the wait label, the picker's title, empty notice, order,
    // filter, default and level orders, the row's pick button and busy mark, and the ten attributes.
    private const string AddText = "103274", GiftsText = "103275", WaitText = "103276", PickerTitle = "103277", EmptyText = "103278",
        SortText = "103279", FilterText = "103280", DefaultOrder = "103281", LevelOrder = "103282", PickText = "103283", BusyText = "103284";
    private static readonly string[] Attributes = ["20118", "20117", "20116", "20115", "20112", "20114", "20113", "20110", "20111", "20109"];
    private static readonly Color Rose = Color.FromBytes(0xE2, 0x5C, 0x8A);
    private static readonly Color Gold = Color.FromBytes(0xE8, 0xB8, 0x4A);
    // The bar's gold was too pale for a word on the light row.
    private static readonly Color DeepGold = Color.FromBytes(0xB0, 0x7E, 0x1E);
    private const float RowW = 900, RowH = 200;

    public static UiNode Work() =>
        Ui.Image("KaufhausEducationWrok", UiStyle.Veil).Stretch().With("TouchArea").With("EducationWork").Child(
            Ui.Panel("Frame", 1000, 1780).AnchorAt(0.5f, 0.5f).Child(
                Ui.Image("Title").AnchorAt(0.5f, 1).Pivot(0.5f, 0.5f).At(0, -70).Size(560, 100),
                Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-24, -24),
                Ui.Text("Position", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(300, 50),
                Ui.Button("Left", "<", 90, 90, UiStyle.ButtonQuiet).AnchorAt(0, 1).Pivot(0, 1).At(30, -190),
                Ui.Button("Right", ">", 90, 90, UiStyle.ButtonQuiet).AnchorAt(1, 1).Pivot(1, 1).At(-30, -190),
                Ui.Text("Name", "", UiStyle.TitleSize).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -200).Size(720, 70),
                Person("FriendIcon").AnchorAt(0, 1).Pivot(0, 1).At(40, -290),
                Person("Follower").AnchorAt(1, 1).Pivot(1, 1).At(-40, -290),
                Ui.Image("OutTime", UiStyle.Row, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-40, -300).Size(300, 80).Child(
                    Ui.Text("Text", "", 34).Stretch(10).With("EducationOutTime")),
                Ui.Node("Introduce").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -420).Size(900, 170).Child(
                    Ui.Text("Text", "", 30, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 0).Size(900, 170)
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize")).With("SetFountContent")),
                Slots(),
                Ui.Text("GiftsTitle", GiftsText, 32, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(60, -1000).Size(400, 50),
                Gifts(),
                Ui.Node("Expend").AnchorAt(0, 0).Pivot(0, 0).At(60, 290).Size(880, 90).Child(
                    // The icon takes its picture's own size, growing to the right from the line's start.
                    Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(80, 80),
                    Ui.Text("Text", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(150, 0).Size(730, 80)),
                Ui.Node("WaitTime").AnchorAt(0, 0).Pivot(0, 0).At(60, 200).Size(880, 80).Child(
                    Ui.Text("Label", WaitText, 32, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(260, 70),
                    Ui.Text("Text", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(270, 0).Size(600, 70)),
                Ui.Button("Receive", "", 400, 120).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50)));

    // A player's portrait and name: the friend who owns a followed work, or the one who follows an own work.
    private static UiNode Person(string name) =>
        Ui.Node(name).Size(320, 110).Inactive().Child(
            Ui.Image("Picture").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(0, 0).Size(100, 100),
            Ui.Text("Name", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(110, 0).Size(210, 60));

    /// <summary>Four slots: a face (the partner's head over the add button) and a label (the chosen mark and the condition).</summary>
    private static UiNode Slots()
    {
        var row = Ui.Node("NpcSelect").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -620).Size(920, 330);
        for (int i = 0; i < 4; i++)
            row.Child(Ui.Node("Slot" + i).AnchorAt(0, 1).Pivot(0, 1).At(i * 232, 0).Size(220, 330).Child(
                Ui.Node("Face").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 0).Size(200, 200).Child(
                    Ui.Image("Head").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.5f).Size(190, 190).Inactive(),
                    Ui.Image("Add", UiStyle.Row, sliced: true).Stretch().With("Button").Child(
                        Ui.Text("Text", AddText, 80, UiStyle.InkSoft, widget: "LangageText").Stretch())),
                Ui.Node("Label").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 0).Size(220, 120).Child(
                    Ui.Image("Mark", UiStyle.Badge, Rose).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 0).Size(40, 40).Inactive(),
                    Ui.Text("Text", "", 26).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 0).Size(220, 76))));
        return row;
    }

    /// <summary>Four gift slots: the gift's line and the mark of a gift earned.</summary>
    private static UiNode Gifts()
    {
        var list = Ui.Node("Gifts").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -1060).Size(880, 4 * 70);
        for (int i = 0; i < 4; i++)
            list.Child(Ui.Image("Gift" + i, UiStyle.Row, sliced: true).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -i * 70).Size(880, 62).Child(
                Ui.Text("Text", "", 28, alignment: "MiddleLeft").Anchors(0, 0, 1, 1).At(-20, 0).Size(-80, 0),
                Ui.Image("Mark", UiStyle.Badge, Gold).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-14, 0).Size(36, 36).Inactive()));
        return list;
    }

    /// <summary>
    /// The picker: the empty notice (child 1), the attribute toggles, close (child 3), the list (child 4), the
    /// default and level orders (children 6 and 7, shown by the order button, child 8) and the filter (child 9).
    /// </summary>
    public static UiNode Picker() =>
        Ui.Image("KaufhausEducationPartnerSelect", UiStyle.Veil).Stretch().With("TouchArea").With("EducationPartnerSelect").Child(
            Ui.Panel("Back", 1000, 1700).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", PickerTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(600, 70)),
            Ui.Text("None", EmptyText, UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0.5f).At(0, 0).Size(700, 100).Inactive(),
            Types(),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).Pivot(1, 1).At(476, 826),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 560).Size(RowW, 1220)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content")))
                .With("EducationPartnerListScroll", ("m_NpcManage", UiNode.Ref("List/Content"))).Child(
                    Ui.Node("Content").Anchors(0.5f, 1, 0.5f, 1).Pivot(0.5f, 1).Size(RowW, 0)
                        .With("GridLayoutGroup", ("CellSize", new Vector2(RowW, RowH)), ("Spacing", new Vector2(0, 12)),
                            ("Constraint", "FixedColumnCount"), ("ConstraintCount", 1))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))
                        .With("NpcManage", ("minAmount", 7))),
            Ui.Node("Footer").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(0, -830).Size(10, 10),
            Ui.Button("NoneBtn", DefaultOrder, 240, 90, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(-250, -700).Inactive(),
            Ui.Button("LevelBtn", LevelOrder, 240, 90, UiStyle.ButtonQuiet, "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(0, -700).Inactive(),
            Ui.Button("SortBtn", SortText, 240, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(-250, -810),
            Ui.Button("FiltrateBtn", FilterText, 240, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 0).At(250, -810));

    /// <summary>The ten attribute toggles in two rows of five, one group, not selectable until the picker opens them.</summary>
    private static UiNode Types()
    {
        const float w = 180, h = 64;
        var strip = Ui.Node("Types").AnchorAt(0.5f, 0.5f).Pivot(0.5f, 1).At(0, 740).Size(5 * w + 40, 2 * h + 10).With("ToggleGroup");
        for (int i = 0; i < Attributes.Length; i++)
            strip.Child(Ui.Image("Type" + i, UiStyle.Tab, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(i % 5 * (w + 10), -(i / 5) * (h + 10)).Size(w, h)
                .With("Toggle", ("Graphic", UiNode.Ref($"Types/Type{i}/On")), ("Group", UiNode.Ref("Types")), ("IsOn", false), ("Interactable", false))
                .Child(Ui.Image("On", UiStyle.TabOn, sliced: true).Stretch(),
                    Ui.Text("Label", Attributes[i], 28, widget: "LangageText").Stretch(4)));
        return strip;
    }

    /// <summary>A picker row: head, name, level (with the next level), the two bars, pick, busy mark and the max-level text (child 8).</summary>
    public static UiNode PickerRow() =>
        Ui.Image("EducationParentItem", UiStyle.Row, sliced: true).Size(RowW, RowH).With("EducationParentItem").Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).Pivot(0.5f, 0.5f).At(100, 0).Size(160, 160),
            Ui.Text("Name", "", UiStyle.BodySize, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(200, -24).Size(420, 56),
            Ui.Text("Level", "", 30, UiStyle.InkSoft, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(200, 0).Size(260, 50).Child(
                Ui.Text("Next", "", 26, UiStyle.InkSoft, "MiddleLeft").AnchorAt(1, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(120, 50)),
            Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(200, 28).Size(420, 30).Child(
                new UiNode("NewExp").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("color", Gold), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f)),
                new UiNode("LowExp").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f))),
            Ui.Button("Select", PickText, 200, 96, labelWidget: "LangageText").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0),
            Ui.Image("BackImage", UiStyle.Badge, Rose).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(200, 70).Inactive().Child(
                Ui.Text("Text", BusyText, 28, UiStyle.OnButton, widget: "LangageText").Stretch(6)),
            Ui.Node("Spacer"),
            Ui.Text("Max", "", 30, DeepGold, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(200, 0).Size(420, 50).Inactive());
}
