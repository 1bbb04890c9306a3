using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Ball;

/// <summary>The settlements' experience panel, for a settlement that shows the experience on a panel of its own.</summary>
public static class SettlementScreens
{
    public const string ExpPanelPath = "Prefab/Talk/TalkAccountsExp";

    /// <summary>
    /// Its texts in the order the panel takes them (level, what the next level needs, experience added, mood added,
    /// three labels), the bar, and the confirm button, hidden until the bar has filled.
    /// </summary>
    public static UiNode ExpPanel()
    {
        static UiNode Line(string name, string text, float x, float y, int size = 34, string alignment = "MiddleRight") =>
            Ui.Text(name, text, size, alignment: alignment).AnchorAt(0.5f, 0.5f).At(x, y).Size(360, 56);
        return Ui.Canvas("TalkAccountsExp").Stretch().With("TalkAccountsExp", ("exp_bar", UiNode.Ref("Bar/Fill"))).Child(
            Ui.Panel("Panel", 860, 640).AnchorAt(0.5f, 0.5f),
            Line("Level", "", 160, 200),
            Line("Needed", "", 160, -100, 26),
            Line("Added", "+0", 160, 120),
            Line("Mood", "+0", 160, 40),
            Ui.Node("Labels").Stretch().Child(
                Line("LevelLabel", "", -200, 200, 30, "MiddleLeft"),
                Line("AddedLabel", "", -200, 120, 30, "MiddleLeft"),
                Line("MoodLabel", "", -200, 40, 30, "MiddleLeft")),
            Ui.Image("Bar", UiStyle.BarBack, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -40).Size(760, 36).Child(
                new UiNode("Fill").Stretch(4).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"),
                    ("FillMethod", "Horizontal"), ("FillAmount", 0f))),
            Ui.Button("Confirm", "Continue").AnchorAt(0.5f, 0.5f).At(0, -220).Inactive());
    }
}
