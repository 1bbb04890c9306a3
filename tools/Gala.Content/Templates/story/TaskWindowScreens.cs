using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Story;

/// <summary>The task window: accepted, daily and family tabs over one list of task entries and detail panels.</summary>
public static class TaskWindowScreens
{
    private const string WindowTitle = "935019", AcceptedTab = "935020", DailyTab = "935021", FamilyTab = "935022",
        NoTaskText = "935024", NoDailyText = "935023", CloseText = "935017";
    private static readonly Color Gold = Color.FromBytes(0xFF, 0xD8, 0x6E);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/Task_Plane", Window()),
        ("Prefab/TaskView/TaskBriefly", Entry()),
        ("Prefab/TaskView/TaskDetails", Detail()),
    ];

    private static UiNode Window()
    {
        UiNode Tab(string name, string label, float x) =>
            Ui.Image(name, UiStyle.Tab, sliced: true).AnchorAt(0.5f, 0.5f).At(x, 0).Size(300, 100).With("Button")
                .Child(Ui.Text("Label", label, 34, UiStyle.Ink, widget: "LangageText").Stretch());
        return TaskScreens.Above(Ui.Image("Task_Plane", UiStyle.Veil).Stretch()).Child(
            Ui.Panel("Frame", 1000, 1700).AnchorAt(0.5f, 0.5f).Child(
                Ui.Node("Corner1"), Ui.Node("Corner2"), Ui.Node("Corner3"), Ui.Node("Corner4"),
                // Shown once a tab has laid its picture on it.
                Ui.Image("TabHeader").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -250).Size(300, 60).Inactive()),
            Ui.Node("Header").AnchorAt(0.5f, 0.5f).Size(1000, 1700).Child(
                Ui.Text("Title", WindowTitle, UiStyle.TitleSize, UiStyle.Ink, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 80),
                Ui.Button("Close", CloseText, 180, 90, UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(1, 1).Pivot(1, 1).At(-30, -30),
                Ui.Text("Count", "", 32, UiStyle.InkSoft, "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-40, -250).Size(400, 60),
                Ui.Node("Guide").Inactive()),
            Ui.Node("Tabs").AnchorAt(0.5f, 0.5f).At(0, 670).Size(960, 110)
                .With("UguiButtonChange", ("buttonArray", new System.Text.Json.Nodes.JsonArray(UiNode.Ref("Tabs/Accepted"), UiNode.Ref("Tabs/Daily"), UiNode.Ref("Tabs/Family"))))
                .Child(Tab("Accepted", AcceptedTab, -320), Tab("Daily", DailyTab, 0), Ui.Node("Line1"), Ui.Node("Line2"), Tab("Family", FamilyTab, 320).Inactive()),
            Ui.Node("List").AnchorAt(0.5f, 0.5f).At(0, -120).Size(940, 1340)
                .With("RectMask").With("ScrollRect", ("Horizontal", false), ("Content", UiNode.Ref("List/Content"))).Child(
                    Ui.Node("Content").AnchorAt(0.5f, 1).Pivot(0.5f, 1).Size(940, 1340).With("TaskList")
                        .With("VerticalLayoutGroup", ("Spacing", 16f), ("ChildControlWidth", false), ("ChildControlHeight", false),
                            ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false), ("ChildAlignment", "UpperCenter"))
                        .With("ContentSizeFitter", ("VerticalFit", "PreferredSize"))),
            Ui.Node("Spare"),
            // The count above already says there is none; the notice says where to find one.
            Ui.Text("NoTask", NoTaskText, UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(800, 100).Inactive(),
            Ui.Text("NoDaily", NoDailyText, UiStyle.BodySize, UiStyle.InkSoft, widget: "LangageText").AnchorAt(0.5f, 0.5f).Size(800, 100).Inactive());
    }

    /// <summary>An entry: the task picture, four icons, the title, the state icon (child 3) and the state.</summary>
    private static UiNode Entry()
    {
        // Each small icon over its amount, so a reward says how much it gives.
        var icons = Ui.Node("Icons").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-30, -20).Size(300, 70);
        for (int i = 0; i < 4; i++)
            icons.Child(Ui.Image("Icon" + i).AnchorAt(0, 0.5f).At(40 + i * 72, 0).Size(62, 59).Child(
                Ui.Text("Amount", "", 22, UiStyle.Ink).AnchorAt(0.5f, 0).Pivot(0.5f, 1).At(0, -2).Size(72, 28)));
        return Ui.Image("TaskBriefly", UiStyle.Row, sliced: true).Size(920, 200)
            .With("Button")
            .With("TaskBriefly", ("sub_brif", UiNode.Ref("")), ("ust_brifTitle", UiNode.Ref("Title")), ("ust_brifState", UiNode.Ref("State")),
                ("taskImage", UiNode.Ref("TaskImage")))
            .Child(
                // The kind's caption in white: the kind's picture, tinted gold, is dark.
                Ui.Image("TaskImage", UiStyle.Badge, Gold).AnchorAt(0, 1).Pivot(0, 1).At(20, -20).Size(150, 50).Child(
                    Ui.Text("Text", "", 22, UiStyle.OnButton).Stretch()),
                icons,
                // The title keeps left of the state and the icons, which stand at its height: a long name ran into them.
                // Two lines high, so a name too long for its line shrinks onto it rather than break above its "details".
                Ui.Text("Title", "", UiStyle.BodySize, UiStyle.Ink, "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(180, 20).Size(400, 100),
                Ui.Image("StateIcon").AnchorAt(1, 1).Pivot(1, 1).At(-30, -20).Size(50, 50),
                // The state is written white, or pale green when the task is met: a dark rim keeps it readable on the row.
                Ui.Text("State", "", 30, UiStyle.Ink, "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-90, -20).Size(240, 50)
                    .With("Outline", ("EffectColor", UiStyle.Ink), ("EffectDistance", new System.Numerics.Vector2(2, -2))));
    }

    /// <summary>
    /// A task's detail panel; <paramref name="at"/> is its path from the template's root when it sits deeper. A
    /// veiled one is a veil over the screen it opens on, the panel ("Panel") on it, so that nothing under it answers
    /// a tap while it is open.
    /// </summary>
    internal static UiNode Detail(string at = "", bool veiled = false)
    {
        if (!veiled) return Details(Ui.Panel("TaskDetails", 920, 1300), at);
        var panel = Ui.Panel("Panel", 920, 1300).AnchorAt(0.5f, 0.5f);
        return Details(Ui.Image("TaskDetails", UiStyle.Veil).CoverScreen().With("TouchArea"), at + "Panel/", panel);
    }

    // The detail component on the root, the texts, slots and buttons on the panel: the root itself unless one is given.
    private static UiNode Details(UiNode root, string at, UiNode? panel = null) =>
        root.With("TaskDetails", ("taskTit", UiNode.Ref(at + "Title")), ("taskInf", UiNode.Ref(at + "Info")), ("taskPro", UiNode.Ref(at + "Hint")),
                ("taskCdt", UiNode.Ref(at + "Goals")), ("taskExp", UiNode.Ref(at + "Exp")), ("taskFail", UiNode.Ref(at + "Fail")), ("taskReview", UiNode.Ref(at + "Review")),
                ("taskFinish", UiNode.Ref(at + "Finish")), ("taskClose", UiNode.Ref(at + "Close")), ("taskImage", UiNode.Ref(at + "TaskImage")),
                ("reward", TaskScreens.Refs(at + "Rewards/Slot", 3)))
            .Child(panel is null ? DetailParts(at) : [panel.Child(DetailParts(at))]);

    private static UiNode[] DetailParts(string at) =>
        [
            Ui.Image("TaskImage", UiStyle.Badge, Gold).AnchorAt(0, 1).Pivot(0, 1).At(30, -30).Size(170, 56).Child(
                Ui.Text("Text", "", 24, UiStyle.OnButton).Stretch()),
            Ui.Text("Title", "", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -90).Size(820, 120),
            Ui.Text("Info", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -220).Size(820, 200),
            Ui.Text("Hint", "", color: UiStyle.InkSoft, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -430).Size(820, 140),
            Ui.Text("Goals", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -640).Size(820, 150).Child(
                Ui.Text("Heading", "", color: UiStyle.Ink, alignment: "UpperLeft").AnchorAt(0.5f, 1).Pivot(0.5f, 0).Size(820, 50)),
            Ui.Text("Exp", "", color: UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -800).Size(820, 60),
            TaskScreens.Slots3("Rewards", at).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 200),
            // Laid out by the code: the panel's centre is the origin of the three action buttons.
            Ui.Button("Fail", "", 300, 110, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(-200, -550),
            Ui.Button("Review", "", 300, 110, UiStyle.ButtonQuiet).AnchorAt(0.5f, 0.5f).At(200, -550),
            Ui.Button("Finish", "", 300, 110).AnchorAt(0.5f, 0.5f).At(200, -550),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(0.5f, 0.5f).At(-40, -40),
        ];
}
