using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Ball;

/// <summary>The ball's goal window, which the player menu's goal button opens.</summary>
public static class GoalScreens
{
    public const int RowSlots = 4;
    public const string TitleText = "953001", FactionText = "953002", ThemeText = "953003", TotalText = "953004";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/Talk/TargetUIForm", Window()),
    ];

    /// <summary>
    /// Over a veil: the header (its title, the faction's label and name at 2 and 3, the theme's label and tag at 6
    /// and 7), the close button, the body panel, the total line at 3 with its label, and the goal rows from child 6.
    /// </summary>
    private static UiNode Window()
    {
        var window = Ui.Image("TargetUIForm", UiStyle.Veil).Stretch().Child(
            Ui.Panel("Header", 900, 220).AnchorAt(0.5f, 0.5f).At(0, 470).Child(
                Ui.Text("Title", TitleText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -20).Size(800, 60),
                Ui.Image("Ornament", UiStyle.Spark).AnchorAt(0, 1).Pivot(0, 1).At(30, -20).Size(48, 48),
                Ui.Text("FactionLabel", FactionText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(50, 80).Size(180, 50),
                Ui.Text("Faction", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(230, 80).Size(220, 50),
                Ui.Node("Spare4"),
                Ui.Node("Spare5"),
                Ui.Text("ThemeLabel", ThemeText, 30, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0, 0).Pivot(0, 0).At(470, 80).Size(160, 50),
                Ui.Text("Tag", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0).Pivot(0, 0).At(630, 80).Size(240, 50)),
            Ui.CloseButton().AnchorAt(0.5f, 0.5f).At(430, 560),
            Ui.Panel("Body", 900, 820).AnchorAt(0.5f, 0.5f).At(0, -60),
            Ui.Text("Total", "+0", 40, alignment: "MiddleRight").AnchorAt(0.5f, 0.5f).At(240, -400).Size(300, 70),
            Ui.Text("TotalLabel", TotalText, 34, UiStyle.InkSoft, "MiddleLeft", "LangageText").AnchorAt(0.5f, 0.5f).At(-200, -400).Size(500, 70),
            Ui.Node("Spare5"));
        for (int r = 0; r < RowSlots; r++) window.Child(Row(r));
        return window;
    }

    /// <summary>One goal: its text and count, its reward, its progress bar, a heart and the done mark at child 4.</summary>
    private static UiNode Row(int r)
    {
        string name = "Row" + r;
        return Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 250 - 160 * r).Size(840, 140).Inactive().Child(
            Ui.Text("Text", "", 32, alignment: "MiddleLeft").AnchorAt(0, 1).Pivot(0, 1).At(30, -14).Size(620, 56),
            Ui.Text("Reward", "", 32, alignment: "MiddleRight").AnchorAt(1, 1).Pivot(1, 1).At(-90, -14).Size(140, 56),
            Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(30, 20).Size(620, 32)
                .With("Scrollbar", ("HandleRect", UiNode.Ref(name + "/Bar/Handle"))).Child(
                    Ui.Image("Handle", UiStyle.BarFill, sliced: true).Stretch(4)),
            Ui.Image("Heart", UiStyle.SpriteFolder + "heart").AnchorAt(1, 1).Pivot(1, 1).At(-30, -18).Size(48, 48),
            Ui.Image("Done", UiStyle.Badge).AnchorAt(1, 0).Pivot(1, 0).At(-40, 14).Size(120, 56).Child(
                Ui.Text("Text", "953005", 28, UiStyle.OnButton, widget: "LangageText").Stretch()));
    }
}
