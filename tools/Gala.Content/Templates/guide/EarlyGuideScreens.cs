using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Guide;

/// <summary>
/// The stage the earlier scene guides are tried on in development and in tests: a hub menu of thirteen numbered
/// entries with the story, place, dance and delegate buttons, the task window with its first task's button deep
/// inside and its accept and hand-in buttons, the task dialogue, the ball's three windows, the debut's canvas, the
/// lottery screen with its draw and close buttons, the intelligence screen and the rival result panel. Each holds
/// the names and child positions the guides look for.
/// </summary>
public static class EarlyGuideScreens
{
    public const string Path = "Prefab/DevTools/EarlyGuides";
    public const int Entries = 13;
    private const string Story = "953660", Place = "953661", Dance = "953662", Delegates = "953663", PlayerMenu = "953664",
        GuestMenu = "953665", Options = "953666", FirstTask = "953667", Accept = "953668", HandIn = "953669", Draw = "953670",
        Close = "953671", Intelligence = "953672", RivalResult = "953673", TaskTalk = "953674", Next = "953675", Tasks = "953676",
        Lottery = "953677";

    public static IEnumerable<(string Path, UiNode Root)> All() => [(Path, Root())];

    private static UiNode Root() =>
        Ui.Node("EarlyGuides").Stretch().Child(Ui.Canvas("ForeCanvas").Stretch().Child(
            Ui.Image("Back", color: Color.FromBytes(0xF6, 0xEE, 0xF3)).Stretch(),
            // The earlier hub guide puts its overlays here, as child 1 of the canvas.
            Ui.Node("Overlays").Stretch(),
            Menu(),
            Ui.Button("Mother", Story, 300, 110, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(60, -160),
            Ui.Button("Place", Place, 300, 110, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(60, -300),
            Ui.Button("Dance", Dance, 300, 110, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(60, -440),
            Ui.Button("UIDelegate_Btn", Delegates, 300, 110, labelWidget: "LangageText").AnchorAt(0, 1).Pivot(0, 1).At(60, -580),
            Window("Player_Main_Windows", PlayerMenu).AnchorAt(0.3f, 0.3f),
            Window("Npc_Main_Windows", GuestMenu).AnchorAt(0.3f, 0.45f),
            Window("Object_Option", Options).AnchorAt(0.3f, 0.6f),
            Ui.Node("Debut_DanceCanvas").Stretch(),
            TaskWindow(),
            LotteryScreen(),
            Ui.Node("Gen_Plane").Stretch().Inactive().Child(
                Ui.Image("Shade", UiStyle.Veil).Stretch(),
                Ui.Panel("Frame", 760, 600).AnchorAt(0.4f, 0.5f).Child(
                    Title("Title", Intelligence).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40),
                    Ui.Button("Gen_Exit_Btn", Close, 240, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40))),
            Ui.Node("Dialogs_Task_Plane(Clone)").Stretch().Inactive().Child(
                Ui.Image("Shade", UiStyle.Veil).Stretch(),
                Ui.Panel("Frame", 900, 360).AnchorAt(0.5f, 0.2f).Child(
                    Title("Title", TaskTalk).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40),
                    Ui.Button("Next", Next, 240, 100, labelWidget: "LangageText").AnchorAt(1, 0).Pivot(1, 0).At(-40, 40))),
            // Below the hub's buttons on the left, which it would cover higher up.
            Window("Object_Rival_end_plane(Clone)", RivalResult).AnchorAt(0.4f, 0.55f)));

    // The entries stand in a column on the right, numbered as the guides count them.
    private static UiNode Menu()
    {
        var menu = Ui.Node("MainMenu").AnchorAt(1, 1).Pivot(1, 1).At(-40, -120).Size(220, 1300);
        for (int i = 0; i < Entries; i++)
            menu.Child(Ui.Button("Entry" + i, i.ToString(System.Globalization.CultureInfo.InvariantCulture), 200, 86, UiStyle.ButtonQuiet)
                .AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -100 * i));
        return menu;
    }

    // The first task's button lies where the task window keeps it: 1/0/0/0/3/6.
    private static UiNode TaskWindow()
    {
        // Above the middle of the screen, where the guides' pictures show, so a picture never lies over the button.
        var row = Ui.Node("Row3").AnchorAt(0.5f, 0.75f).Size(640, 120);
        for (int i = 0; i < 6; i++) row.Child(Ui.Node("Cell" + i));
        row.Child(Ui.Button("TaskButton", FirstTask, 420, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f));
        var content = Ui.Node("Content").Stretch().Child(Ui.Node("Row0"), Ui.Node("Row1"), Ui.Node("Row2"), row);
        return Ui.Node("TaskViewBackGround(Clone)").Stretch().Inactive().Child(
            Ui.Image("Shade", UiStyle.Veil).Stretch(),
            Ui.Panel("Frame", 760, 900).AnchorAt(0.4f, 0.5f).Child(
                Ui.Node("Scroll").Stretch().Child(Ui.Node("View").Stretch().Child(content)),
                Title("Title", Tasks).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40),
                Ui.Button("Accept", Accept, 260, 100, labelWidget: "LangageText").AnchorAt(0.25f, 0).Pivot(0.5f, 0).At(0, 60),
                Ui.Button("Complete", HandIn, 260, 100, labelWidget: "LangageText").AnchorAt(0.75f, 0).Pivot(0.5f, 0).At(0, 60)));
    }

    // The draw button lies where the lottery screen keeps it: 1/0/3.
    private static UiNode LotteryScreen() =>
        Ui.Node("LotteryGoods(Clone)").Stretch().Inactive().Child(
            Ui.Image("Shade", UiStyle.Veil).Stretch(),
            Ui.Panel("Frame", 760, 700).AnchorAt(0.4f, 0.5f).Child(
                Ui.Node("Body").Stretch().Child(
                    Title("Title", Lottery).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40),
                    Ui.Node("Price"), Ui.Node("Odds"),
                    Ui.Button("Draw", Draw, 260, 110, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f)),
                Ui.Button("MateriaExit", Close, 240, 100, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40)));

    private static UiNode Window(string name, string title) =>
        Ui.Panel(name, 560, 220).Inactive().Child(Title("Title", title).Stretch(20));

    private static UiNode Title(string name, string text) =>
        Ui.Text(name, text, UiStyle.TitleSize, widget: "LangageText").Size(640, 80);
}
