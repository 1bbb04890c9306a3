using System.Text.Json.Nodes;
using Gala.Content.Art.Activity;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Activity;

/// <summary>
/// The daily-welfare window (the liveness bar with its five chests, the task list, the level/login slot and the
/// timed slot) with its task line, the month's sign-in grid of thirty cells, and the seven days' clothes.
/// </summary>
public static class WelfareScreens
{
    // Text ids: the welfare title, the liveness caption, the two slots' captions; the sign-in and seven-day titles
    // and the seven days' labels.
    private const string WelfareTitle = "953309", LivenessCaption = "953310", TasksCaption = "953311", SignTitle = "953316",
        SevenTitle = "953317";
    private const int FirstDay = 953318;
    private const string TicketIcon = "UI/UIPartyMain/UITask/2_duihuanjuan_1";
    private static readonly float[] ChestAt = [0.1f, 0.32f, 0.52f, 0.725f, 0.925f];
    private static readonly string[] ChestPoints = ["10", "30", "50", "70", "100"];
    private const float BarW = 760, VipLabelH = 28;

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/TaskView/ActiveUIForm", Welfare()),
        ("Prefab/TaskView/EvenyTaskItem", TaskLine()),
        ("Prefab/MainMenu/SignUIForm", Sign()),
        ("Prefab/MainMenu/WeekSignUIForm", Seven()),
        ("Prefab/MainMenu/SignItem", DayCell(1)),
        ("Prefab/MainMenu/SignItem5", ClothCell("Cloth/")),
    ];

    private static UiNode Window(string name, string component, float h, params (string, object?)[] fields) =>
        Ui.Image(name, UiStyle.Veil).Stretch().With("TouchArea").With(component, fields).Child(
            Ui.Panel("Frame", 1000, h).AnchorAt(0.5f, 0.5f));

    private static UiNode Welfare()
    {
        var chests = Ui.Node("Chests").AnchorAt(0.5f, 0.5f).At(0, -20).Size(BarW, 150);
        for (int i = 0; i < ChestAt.Length; i++)
            chests.Child(Ui.Image("Chest" + i, UiStyle.Row, sliced: true).AnchorAt(ChestAt[i], 0.5f).Size(120, 130).With("Button").Child(
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -8).Size(84, 84).Child(
                    Ui.Image("Can", UiStyle.Spark).AnchorAt(1, 1).Pivot(1, 1).At(14, 14).Size(40, 40).Inactive(),
                    Ui.Image("Taken", WelfareArt.SignDone).AnchorAt(1, 0).Pivot(1, 0).At(14, -14).Size(44, 44).Inactive()),
                Ui.Text("Label", ChestPoints[i], 26).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 2).Size(120, 34)));
        return Window("ActiveUIForm", "ActiveUIForm", 1640).Child(
            Ui.Text("Title", WelfareTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 760).Size(700, 70),
            Ui.Button("Close", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 760),
            Ui.Node("Liveness").AnchorAt(0.5f, 0.5f).At(0, 540).Size(900, 300).Child(
                Ui.Text("Caption", LivenessCaption, 32, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(10, -4).Size(300, 50),
                Ui.Text("Points", "0", 40, alignment: "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-10, -4).Size(200, 50),
                Ui.Node("Bar").AnchorAt(0.5f, 0.5f).At(0, 60).Size(BarW, 36).With("Image", ("sprite", UiNode.Res(UiStyle.BarBack)), ("Type", "Sliced"))
                    .With("Scrollbar", ("HandleRect", UiNode.Ref("Liveness/Bar/Handle")), ("Interactable", false))
                    .Child(Ui.Image("Handle", UiStyle.BarFill, sliced: true).Stretch(4)),
                chests),
            Ui.Text("TasksCaption", TasksCaption, 32, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 0.5f).At(-260, 340).Size(380, 50),
            Ui.Node("Tasks").AnchorAt(0.5f, 0.5f).At(0, 20).Size(900, 580)
                .With("Image", ("color", UiStyle.OnButton.WithAlpha(0.01f))).With("RectMask")
                .With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("Tasks/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(900, 10)
                        .With("VerticalLayoutGroup", ("Spacing", 18f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))),
            Slot("LevelSlot", -230, false),
            Slot("PowerSlot", 230, true),
            Ui.Node("Packer").With("SpritePackerAtla", ("Packer", new JsonArray(UiNode.Res(WelfareArt.Slot), UiNode.Res(WelfareArt.SlotOn), UiNode.Res(TicketIcon)))));
    }

    // A gift slot: its background is the button; title, state and (for the timed slot) the window, over a highlight.
    private static UiNode Slot(string name, float x, bool window)
    {
        var slot = Ui.Image(name, WelfareArt.Slot, sliced: true).AnchorAt(0.5f, 0.5f).At(x, -480).Size(440, 300).With("Button").Child(
            Ui.Image("Highlight", UiStyle.Spark).AnchorAt(1, 1).Pivot(1, 1).At(-12, -12).Size(56, 56).Inactive(),
            Ui.Text("Title", "", 34).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(380, 60),
            Ui.Text("State", "", 40, UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(0, window ? 0 : -20).Size(380, 70));
        if (window) slot.Child(Ui.Text("Window", "", 30, UiStyle.InkSoft).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Size(380, 50));
        return slot;
    }

    private static UiNode TaskLine() =>
        Ui.Image("EvenyTaskItem", UiStyle.Row, sliced: true).Size(880, 140).Child(
            Ui.Text("Description", "", 32, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(36, 0).Size(520, 100),
            Ui.Text("Liveness", "", 34, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-140, 0).Size(200, 80),
            Ui.Image("Done", WelfareArt.SignDone).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, 0).Size(80, 80).Inactive());

    private static UiNode Sign()
    {
        // Six rows of five: row r's cell c is day 5r + c + 1, the fifth a cloth.
        var grid = Ui.Node("Grid").AnchorAt(0.5f, 0.5f).At(0, 40).Size(930, 1290);
        for (int r = 0; r < 6; r++)
        {
            var row = Ui.Node("Row" + r).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -r * 214).Size(930, 200);
            for (int c = 1; c <= 5; c++)
                row.Child((c == 5 ? ClothCell($"Grid/Row{r}/SignItem5/Cloth/") : DayCell(c)).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At((c - 1) * 188, 0));
            grid.Child(row);
        }
        return Window("SignUIForm", "SignUIForm", 1640, ("signSprite", new JsonArray(UiNode.Res(UiStyle.Badge), UiNode.Res(WelfareArt.SignToday),
                UiNode.Res(WelfareArt.SignFill), UiNode.Res(WelfareArt.SignDone))))
            .Child(
                Ui.Text("Title", SignTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 760).Size(700, 70),
                grid,
                Ui.Text("FillLabel", "", 32, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, -680).Size(800, 60),
                Ui.Button("Close", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 760));
    }

    // An ordinary day: its background and gift icon, the gift's name, the amount, the VIP bonus and the state badge.
    private static UiNode DayCell(int c) =>
        Ui.Node("SignItem" + c).Size(176, 200).Child(
            Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
            Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -VipLabelH - 4).Size(76, 76),
            CellName(),
            CellAmount(),
            Ui.Image("VipBack", color: UiStyle.Ink.WithAlpha(0.7f)).AnchorAt(0, 1).Pivot(0, 1).Size(120, VipLabelH),
            Ui.Text("Vip", "", 20, UiStyle.OnButton).AnchorAt(0, 1).Pivot(0, 1).Size(120, VipLabelH),
            Ui.Image("Badge", UiStyle.Badge).AnchorAt(1, 1).Pivot(1, 1).At(4, 4).Size(56, 56).Inactive());

    // A day's gift name, on up to two lines above the amount: one line at a size a player can read would cut the
    // cloths' long names.
    private static UiNode CellName() =>
        Ui.Text("Name", "", 24).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 28).Size(170, 54).BestFit(20);

    private static UiNode CellAmount() =>
        Ui.Text("Amount", "", 22, alignment: "MiddleRight").AnchorAt(1, 0).Pivot(1, 0).At(-16, 4).Size(120, 28);

    // The fifth day of a row: a cloth icon view with its signed mark, the amount, the VIP bonus and the badge.
    private static UiNode ClothCell(string at) =>
        Ui.Node("SignItem5").Size(176, 200).Child(
            ClothIcon("Cloth", at, "Signed", 176, 200, label: VipLabelH),
            CellAmount(),
            Ui.Image("VipBack", color: UiStyle.Ink.WithAlpha(0.7f)).AnchorAt(0, 1).Pivot(0, 1).Size(120, VipLabelH),
            Ui.Text("Vip", "", 20, UiStyle.OnButton).AnchorAt(0, 1).Pivot(0, 1).Size(120, VipLabelH),
            Ui.Image("Badge", UiStyle.Badge).AnchorAt(1, 1).Pivot(1, 1).At(4, 4).Size(56, 56).Inactive());

    // A cloth icon view: the back, the icon (no sprite, so the material shows), the rarity frame, the name, the
    // stars' holder and a mark (signed, or taken). Below a label at the top (the sign-in's VIP bonus) the stars and
    // the icon stand lower and the icon smaller, so the stars keep clear of the label and the icon of the name.
    private static UiNode ClothIcon(string name, string at, string mark, float w, float h, float label = 0)
    {
        float icon = label > 0 ? 64 : w * 0.62f, top = label > 0 ? label + 26 : 20;
        return Ui.Node(name).Stretch()
            .With("IconView", ("iconImage", UiNode.Ref(at + "Icon")), ("iconFrame", UiNode.Ref(at + "Frame")), ("nameText", UiNode.Ref(at + "Name")),
                ("rarityTran", UiNode.Ref(at + "Stars")))
            .Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -top).Size(icon, icon),
                Ui.Image("Frame", color: UiStyle.OnButton.WithAlpha(0.6f)).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, 4 - top).Size(icon + 8, icon + 8),
                // A long name takes two lines, shrinking no further than a player still reads.
                label > 0
                    ? CellName()
                    : Ui.Text("Name", "", 20).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 34).Size(w - 6, 56).BestFit(18),
                // The stars sit close together in the middle: spread over the whole width, the outer ones fell on
                // the cell's rim.
                Ui.Node("Stars").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, label > 0 ? -label - 2 : -6).Size(w - 40, 24)
                    .With("HorizontalLayoutGroup", ("ChildAlignment", "MiddleCenter"), ("Spacing", 6f), ("ChildControlWidth", false),
                        ("ChildControlHeight", false), ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false)),
                Ui.Image(mark, WelfareArt.SignDone).AnchorAt(0.5f, 0.5f).Size(84, 84).Inactive());
    }

    private static UiNode Seven()
    {
        // Four days on the first line, three on the second; a day's frame holds its cloth and its stamp.
        var days = Ui.Node("Days").AnchorAt(0.5f, 0.5f).At(0, 0).Size(940, 1200);
        for (int d = 0; d < 7; d++)
        {
            string name = "Day" + (d + 1);
            float x = d < 4 ? -360 + 240 * d : -240 + 240 * (d - 4), y = d < 4 ? 300 : -150;
            days.Child(Ui.Node(name).AnchorAt(0.5f, 0.5f).At(x, y).Size(220, 400).Child(
                Ui.Text("Label", (FirstDay + d).ToString(System.Globalization.CultureInfo.InvariantCulture), 30, widget: "LangageText")
                    .AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(220, 44),
                Ui.Node("Frame").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -48).Size(220, 350).Child(
                    Ui.Node("Holder").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(220, 250).Child(ClothIcon("Cloth", $"Days/{name}/Frame/Holder/Cloth/", "Taken", 220, 250)),
                    Ui.Image("Stamp", WelfareArt.SevenTaken).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 0).Size(96, 96).Inactive())));
        }
        return Window("WeekSignUIForm", "SevenUIForm", 1500).Child(
            Ui.Text("Title", SevenTitle, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, 690).Size(700, 70),
            days,
            Ui.Button("Close", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(440, 690),
            Ui.Node("Packer").With("SpritePackerAtla", ("Packer", new JsonArray(UiNode.Res(WelfareArt.SevenClaim), UiNode.Res(WelfareArt.SevenTaken)))));
    }
}
