using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>
/// The task offer: its part of the hub (bubble, tip, detail panel, accept effect), the offer panel with the story
/// and favour lists and the quest-tree entry, and the result panel of a hand-in.
/// </summary>
public static class TaskScreens
{
    private const string PanelTitle = "935001", StoryTitle = "935002", FavorTitle = "935003", BookText = "935004",
        TreeText = "935005", TreeLockedText = "935006", DeclineText = "935007", FinishTitle = "935008", ContinueText = "935009",
        NoFavorText = "935010", AcceptText = "21343", ExpLabel = "953204";
    private const int Slots = 3, Entries = 3;
    private static readonly Color Gold = Color.FromBytes(0xFF, 0xD8, 0x6E);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/TaskView/AcceptThreadBranchLine", OfferPanel()),
        ("Prefab/Award/Task_Finish", ResultPanel()),
    ];

    /// <summary>The hub's offer object, the last child of the hub's foreground, below the windows.</summary>
    public static UiNode HubOffer()
    {
        const string at = "ForeCanvas/UI_MainMenu_View_Foreground/TaskOffer/Details/Detail/";
        return Ui.Node("TaskOffer").Stretch().With("TaskAccpet").With("TaskDialogTrees").With("TaskAccpetFrame").Child(
            Ui.Image("Bubble", UiStyle.Badge, Gold).AnchorAt(1, 0.5f).At(-130, -380).Size(170, 170).With("Button").Inactive().Child(
                Ui.Image("Head").AnchorAt(0.5f, 0.5f).Size(140, 140)),
            Ui.Image("TaskTip", UiStyle.Row, sliced: true).AnchorAt(1, 0.5f).At(-130, -490).Size(220, 60).Inactive().Child(
                Ui.Text("Text", "", 28, UiStyle.Ink).Stretch()),
            Above(Ui.Image("Details", UiStyle.Veil).Stretch()).Inactive().Child(
                Ui.Panel("Detail", 900, 1300).AnchorAt(0.5f, 0.5f)
                    .With("TaskDetails", ("taskTit", UiNode.Ref(at + "Title")), ("taskInf", UiNode.Ref(at + "Info")),
                        ("taskPro", UiNode.Ref(at + "Hint")), ("taskCdt", UiNode.Ref(at + "Goals")), ("taskExp", UiNode.Ref(at + "Exp")),
                        ("taskFinish", UiNode.Ref(at + "Accept")), ("taskClose", UiNode.Ref(at + "Decline")),
                        ("reward", Refs(at + "Rewards/Slot", Slots)))
                    .Child(
                        Ui.Text("Title", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(820, 130),
                        Ui.Text("Info", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -190).Size(800, 230),
                        Ui.Text("Hint", "", color: UiStyle.InkSoft, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -430).Size(800, 150),
                        Ui.Text("Goals", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -640).Size(800, 150).Child(
                            Ui.Text("Heading", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 0).Size(800, 50)),
                        Ui.Text("Exp", "", color: UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -800).Size(800, 60),
                        Slots3("Rewards").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 220),
                        Ui.Button("Accept", AcceptText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 60),
                        Ui.Button("Decline", DeclineText, sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 60))),
            // As wide as the tip above it, both under the bubble: a box reaching the screen's edge drew its last letters on it.
            Ui.Text("FirstLevel", NoFavorText, 28, UiStyle.InkSoft, widget: "LangageText").AnchorAt(1, 0.5f).At(-130, -550).Size(220, 50).Inactive(),
            // The effects only glow: taps go through them to the gifts below.
            Glow("AcceptEffect", 0.7f).AnchorAt(0.5f, 0.5f).Size(420, 420).Inactive(),
            Glow("FinishEffect", 0.35f).AnchorAt(0.5f, 0.5f).At(0, 600).Size(200, 200).Inactive());
    }

    private static UiNode OfferPanel()
    {
        return Above(Ui.Image("AcceptThreadBranchLine", UiStyle.Veil).Stretch()).Child(
            Ui.Panel("Frame", 900, 1500).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", PanelTitle, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -30).Size(800, 80),
                Ui.Text("StoryTitle", StoryTitle, color: UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -120).Size(800, 50),
                Ui.Text("FavorTitle", FavorTitle, color: UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -700).Size(800, 50)),
            List("StoryList", "StoryList/Grid", 350),
            // With no favour task the list shows its card, which says so.
            List("FavorList", "FavorList/Grid", -230).Child(
                Ui.Image("Tips").AnchorAt(0.5f, 0.5f).Size(400, 200).Inactive().Child(
                    Ui.Text("Text", NoFavorText, 30, UiStyle.Ink, widget: "LangageText").Stretch(24).At(20, 0))),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(400, 700),
            Ui.Button("QuestBook", BookText, 260, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(-250, -660),
            Ui.Image("QuestTree", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(200, -660).Size(360, 110).Child(
                Ui.Text("Text", TreeText, UiStyle.ButtonSize, UiStyle.Ink, widget: "LangageText").Stretch(),
                Ui.Node("EffectHolder").Stretch().Child(Ui.Node("Effect").Stretch()),
                Ui.Image("Lock", UiStyle.Badge, UiStyle.InkSoft).AnchorAt(1, 0.5f).At(-40, 0).Size(50, 50),
                Ui.Image("Press", UiStyle.Veil, new Color(1, 1, 1, 0.01f)).Stretch().With("Button")),
            Ui.Text("TreeLocked", TreeLockedText, color: UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 0.5f).At(200, -580).Size(400, 50).Inactive(),
            Ui.Node("GuideEffect").AnchorAt(0.5f, 0.5f).Inactive().Child(
                Ui.Node("Particle").With("ParticleEffect")));
    }

    /// <summary>A vertical list whose grid (child 0) holds entries: a row button with the NPC's head and a name.</summary>
    private static UiNode List(string name, string grid, float y)
    {
        var entries = Ui.Node("Grid").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(756, 440)
            .With("GridLayoutGroup", ("CellSize", new Vector2(756, 150)), ("Spacing", new Vector2(0, 20)));
        for (int i = 0; i < Entries; i++)
            entries.Child(Ui.Image("Entry" + i, UiStyle.Row, sliced: true).With("Button").Child(
                Ui.Image("Head").AnchorAt(0, 0.5f).At(90, 0).Size(120, 120),
                Ui.Text("Name", "", UiStyle.ButtonSize, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(180, 0).Size(540, 100)));
        return Ui.Node(name).AnchorAt(0.5f, 0.5f).At(0, y).Size(756, 480)
            .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref(grid))).Child(entries);
    }

    private static UiNode ResultPanel()
    {
        const string at = "Frame/";
        return Above(Ui.Image("Task_Finish", UiStyle.Veil).Stretch()).Child(
            Ui.Panel("Frame", 860, 900).AnchorAt(0.5f, 0.5f)
                .With("TaskOther", ("taskName", UiNode.Ref(at + "Name")), ("taskExp", UiNode.Ref(at + "Exp")),
                    ("taskItem", Refs(at + "Rewards/Slot", Slots)), ("taskBtn", UiNode.Ref(at + "Continue")), ("exp_bar", UiNode.Ref(at + "Bar")))
                .Child(
                    Ui.Text("Title", FinishTitle, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(780, 80),
                    Ui.Text("Name", "", UiStyle.ButtonSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -130).Size(780, 70),
                    // The gain written beside its word: the panel fills only the figure.
                    Ui.Text("ExpLabel", ExpLabel, UiStyle.ButtonSize, UiStyle.InkSoft, "MiddleRight", "LangageText").AnchorAt(0.5f, 1).Pivot(1, 1).At(-6, -210).Size(384, 60),
                    Ui.Text("Exp", "", UiStyle.ButtonSize, UiStyle.Ink, "MiddleLeft").AnchorAt(0.5f, 1).Pivot(0, 1).At(6, -210).Size(384, 60),
                    Ui.Node("Bar").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -290).Size(760, 120).With("ExpBar").Child(
                        Ui.Text("Level", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0, 0.5f).At(70, 0).Size(120, 100),
                        Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(40, 20).Size(480, 36).Child(
                            new UiNode("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"))),
                        Ui.Text("Exp", "", color: UiStyle.Ink).AnchorAt(0.5f, 0.5f).At(40, -40).Size(480, 50)),
                    Slots3("Rewards").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 200),
                    Ui.Button("Continue", ContinueText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 50)));
    }

    /// <summary>
    /// Three reward slots side by side, each an icon over its label. Given the row's path from the template's root,
    /// each slot is bound to its icon and label, so that it fills while its panel is still hidden.
    /// </summary>
    internal static UiNode Slots3(string name, string? at = null)
    {
        var row = Ui.Node(name).Size(780, 220);
        for (int i = 0; i < Slots; i++)
            row.Child(Ui.Node("Slot" + i).AnchorAt(0.5f, 0.5f).At((i - 1) * 260, 0).Size(240, 220)
                .With("TaskRewardUI", at is null ? [] : SlotRefs($"{at}{name}/Slot{i}/")).Child(
                // Standing on its label, whatever its size: a currency's large icon fills the slot above it, an
                // item's small one stands just over it, where centred in the large one's place it stood far off.
                Ui.Image("Icon").AnchorAt(0.5f, 1).Pivot(0.5f, 0).At(0, -156).Size(62, 59),
                Ui.Text("Label", "", 28, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 0).Size(240, 60)));
        return row;
    }

    private static (string Field, object? Value)[] SlotRefs(string slot) =>
        [("rewardcoin", UiNode.Ref(slot + "Icon")), ("rawardTex", UiNode.Ref(slot + "Label"))];

    // The hub's doll sorts above the hub's canvas; these panels cover it, below a lifted dialogue and the guide.
    private const int PanelOrder = 500;

    internal static UiNode Above(UiNode panel) =>
        panel.With("Canvas", ("OverrideSorting", true), ("SortingOrder", PanelOrder)).With("GraphicRaycaster");

    private static UiNode Glow(string name, float alpha) =>
        new UiNode(name).With("Image", ("sprite", UiNode.Res(UiStyle.Badge)), ("color", Gold.WithAlpha(alpha)), ("RaycastTarget", false));

    internal static JsonArray Refs(string prefix, int n) =>
        new(Enumerable.Range(0, n).Select(i => (JsonNode)UiNode.Ref(prefix + i)).ToArray());
}
