using System.Text.Json.Nodes;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Shop;

/// <summary>
/// The growth plan's window. By position: the frame with the plan tabs (each tab's red dot at child 1, the sale
/// time at child 6) at 0, the nine level cells at 1, the banner at 2, buy at 3, the previous and next goods at 4
/// and 5, the plan's words at 6 (shown with buy), close at 7 and the hint prompt at 8 (its words at 1, its close
/// at 2). A level cell's body holds its frame, reward picture, claim button and reward words in that order.
/// </summary>
public static class GrowingScreens
{
    public const string Window = "Prefab/MainMenu/ShopGrowingPlan";
    public const int Tabs = 4, Levels = 9;
    private const float CellWidth = 300, CellHeight = 310;
    // Text ids: the window's title and the hint's way back.
    private const string TitleText = "930415", OkText = "20001";

    // The shown plan's tab takes no taps: it is drawn deeper, opaque, where the usual half-clear grey left its
    // white name on a pale ground.
    private const string ShownTab = "#A88496FF";

    public static IEnumerable<(string Path, UiNode Root)> All() => [(Window, Plan())];

    private static UiNode Plan()
    {
        var frame = Ui.Panel("Tabs", 1020, 1760).AnchorAt(0.5f, 0.5f);
        for (int i = 0; i < Tabs; i++)
            frame.Child(Ui.Image("Tab" + i, UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(-360 + 240 * i, 470).Size(232, 80)
                .With("Button", ("Colors", new JsonObject { ["DisabledColor"] = ShownTab })).Inactive()
                .Child(Ui.Text("Text", "", 24, UiStyle.OnButton).Stretch(8),
                    Ui.Image("Badge", UiStyle.Badge, new Color(0.9f, 0.25f, 0.3f)).AnchorAt(1, 1).At(-8, -8).Size(26, 26).Inactive()));
        frame.Child(Ui.Node("Spare"), Ui.Node("Spare1"));
        frame.Child(Ui.Text("SaleTime", "", 26, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, 405).Size(940, 44));

        var levels = Ui.Node("Levels").AnchorAt(0.5f, 0.5f).Size(960, 1000).At(0, -110);
        for (int k = 0; k < Levels; k++)
            levels.Child(Cell("Level" + k).At(-320 + 320 * (k % 3), 330 - 330 * (k / 3)));

        return Ui.Image("ShopGrowingPlan", UiStyle.Veil).Stretch().With("TouchArea")
            .With("SpritePackerAtla", ("CurrChangeUI", new JsonArray(UiNode.Ref("Banner"), UiNode.Ref("Banner/Ribbon"))))
            .Child(
                frame,
                levels,
                Ui.Image("Banner").AnchorAt(0.5f, 0.5f).At(0, 650).Size(960, 200).Child(
                    Ui.Image("Ribbon").AnchorAt(0.5f, 1).At(0, 0).Size(620, 90).Child(
                        Ui.Text("Title", TitleText, UiStyle.TitleSize, UiStyle.OnButton, widget: "LangageText").Stretch())),
                Ui.Image("Buy").AnchorAt(0.5f, 0.5f).At(0, -770).Size(320, 120).With("Button").Child(
                    Ui.Text("Text", "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch()),
                Arrow("Last", -355),
                Arrow("Next", 355),
                Ui.Text("Words", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, -662).Size(940, 50),
                Ui.Button("Close", "", 96, 96, UiStyle.Close).AnchorAt(0.5f, 0.5f).At(455, 830),
                Hint());
    }

    private static UiNode Arrow(string name, float x) =>
        Ui.Image(name, UiStyle.ButtonQuiet, sliced: true).AnchorAt(0.5f, 0.5f).At(x, -770).Size(290, 100).With("Button")
            .Child(Ui.Text("Text", "", 24, UiStyle.OnButton).Stretch(8));

    private static UiNode Cell(string name) =>
        Ui.Node(name).AnchorAt(0.5f, 0.5f).Size(CellWidth, CellHeight).Child(
            Ui.Node("Body").Stretch().Child(
                Ui.Image("Frame", UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).Size(CellWidth, CellHeight),
                Ui.Image("Icon").AnchorAt(0.5f, 0.5f).At(0, 62).Size(185, 185),
                Ui.Image("Claim", UiStyle.Button, sliced: true).AnchorAt(0.5f, 0.5f).At(0, -115).Size(200, 72).With("Button").Child(
                    Ui.Text("Text", "", 28, UiStyle.OnButton).Stretch()),
                // Room for a long name on two lines between the picture and the claim button.
                Ui.Text("Reward", "", 20).AnchorAt(0.5f, 0.5f).At(0, -54).Size(290, 48)));

    /// <summary>The level's condition over a veil: its frame, its words at 1, its close at 2.</summary>
    private static UiNode Hint() =>
        Ui.Image("Hint", UiStyle.Veil).Stretch().With("TouchArea").Inactive().Child(
            Ui.Panel("Frame", 700, 400).AnchorAt(0.5f, 0.5f),
            Ui.Text("Text", "").AnchorAt(0.5f, 0.5f).At(0, 60).Size(620, 200),
            Ui.Button("Close", OkText, 240, 90, labelWidget: "LangageText").AnchorAt(0.5f, 0.5f).At(0, -120));
}
