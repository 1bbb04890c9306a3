using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;

namespace Gala.Content.Templates.Boot;

/// <summary>
/// The player-data loading scene after login, its continue-or-abandon prompt and the resume holder it opens.
/// </summary>
public static class GameStartScreens
{
    // Text ids in "La_zhCN.csv" of the prompt's two buttons and the loading title.
    // Wide enough for a purchase prompt's title where it stands left of the price, (-350, 120) from the middle.
    private const float PromptWidth = 960;
    private const string DiamondIcon = "UI/UIPartyMain/UITask/4_zuanshi_1";
    private const string ContinueText = "930301", AbandonText = "930302", LoadingText = "930303";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/ScenePath/GameStart", Loading()),
        ("Prefab/Shop/Shop_Refresh_Prompt", RefreshPromptShape("Shop_Refresh_Prompt")),
        // The holder the party scenes resume an unfinished chapter from; the ball adds what it needs.
        ("Prefab/Party/CountionBody", Ui.Node("CountionBody").With("PartyPlayerDont").With("DanceCountionLogic").Child(DancePvpScreens.SuitShowBoby("Doll"))),
    ];

    /// <summary>The loading picture, then the loading object whose child 2 holds the bar, its fill at child 1.</summary>
    private static UiNode Loading() =>
        Ui.Node("GameStart").With("Canvas").With("CanvasScaler", ("MatchWidthOrHeight", 0.5f)).With("GraphicRaycaster").Child(
            UiShapes.LoadingBackground(),
            Ui.Node("NewGameStart").Stretch().With("NewGameStart").Child(
                Ui.Text("Title", LoadingText, UiStyle.TitleSize, widget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 330).Size(900, 80),
                Ui.Image("Rule", color: UiStyle.InkSoft.WithAlpha(0.5f)).AnchorAt(0.5f, 0).At(0, 310).Size(320, 4),
                Ui.Node("Bar").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 220).Size(820, 48).Child(
                    Ui.Image("Back", UiStyle.BarBack, sliced: true).Stretch(),
                    Ui.Node("Fill").Stretch(6).With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"),
                        ("FillMethod", "Horizontal"), ("FillAmount", 0f)))));

    /// <summary>
    /// A two-part prompt over a veil: the text part (title, cost line, body) at child 0 and the picture part
    /// (icon, the price's icon, the price, the two buttons, and the power purchase's two hidden lines) at child 1,
    /// and two hidden holdings of a draw's currency at children 2 and 3. Positions are from the panel's middle, as
    /// the purchase prompts move the title and the price's row there; the price's icon is a diamond until a
    /// prompt shows its own currency, and the icon (child 0) is hidden until a prompt gives it a picture. The veil
    /// covers the whole screen about the middle of whatever panel the prompt is made in, so a prompt made in a
    /// smaller panel still takes the taps off everything beside it.
    /// </summary>
    public static UiNode RefreshPromptShape(string name) =>
        Ui.Image(name, UiStyle.Veil).CoverScreen().Child(
            Ui.Panel("Texts", PromptWidth, 620).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "", UiStyle.TitleSize).AnchorAt(0.5f, 0.5f).At(0, 235).Size(740, 70),
                Ui.Text("Cost", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -110).Size(740, 50),
                Ui.Text("RefreshPrompt_ConstValue_Font2", "").AnchorAt(0.5f, 0.5f).At(0, 60).Size(740, 220),
                Ui.Bar("Speed", 700, 36).AnchorAt(0.5f, 0.5f).At(0, -40).Inactive()),
            Ui.Node("Parts").AnchorAt(0.5f, 0.5f).Size(PromptWidth, 620).Child(
                Ui.Image("Icon", UiStyle.Badge).AnchorAt(0.5f, 0.5f).At(0, 120).Size(80, 80).Inactive(),
                Ui.Image("Picture", DiamondIcon).AnchorAt(0.5f, 0.5f).At(-45, -60).Size(56, 56),
                Ui.Text("RefreshPrompt_ChangeValue_CoinNum", "", 30, alignment: "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(-12, -60).Size(300, 50),
                Ui.Button("RefreshPrompt_ChangeValue_Buy", ContinueText, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(170, 60),
                Ui.Button("RefreshPrompt_ChangeValue_Exit", AbandonText, sprite: UiStyle.ButtonQuiet, labelWidget: "LangageText").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-170, 60),
                // The power purchase's two lines: the power one purchase gives and the purchases left.
                Ui.Text("Gain", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, 10).Size(700, 50).Inactive(),
                Ui.Text("Left", "", 28, UiStyle.InkSoft).AnchorAt(0.5f, 0.5f).At(0, -20).Size(700, 50).Inactive()),
            // What the player holds of a draw's currency, shown by the draw-again prompt.
            Holding("Holding1", -150), Holding("Holding2", 150));

    private static UiNode Holding(string name, float x) =>
        Ui.Image(name, UiStyle.Row, sliced: true).AnchorAt(0.5f, 0.5f).At(x, -380).Size(260, 80).Inactive().Child(
            Ui.Image("Icon").AnchorAt(0, 0.5f).At(45, 0).Size(56, 56),
            Ui.Text("Amount", "", 30).AnchorAt(0.5f, 0.5f).At(25, 0).Size(180, 60));
}
