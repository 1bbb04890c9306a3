using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Lottery;

/// <summary>The activity centre's lottery panel and the draw prompt of activity pools.</summary>
public static class ActivityLotteryScreens
{
    private static readonly Color Plate = Color.FromBytes(0x2A, 0x1C, 0x3A).WithAlpha(0.6f), Gold = Color.FromBytes(0xE8, 0xB8, 0x4A);

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        ("Prefab/MainMenu/AcitveCenterLotteryPanel", Panel()),
        ("Prefab/Shop/Activity_Lottery_Prompt", Prompt()),
    ];

    private static UiNode Coin(string name) =>
        Ui.Image(name, UiStyle.Row, sliced: true).Size(260, 80).With("Button").Child(
            new UiNode("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(12, 0).Size(56, 56).With("Image", ("RaycastTarget", false)),
            Ui.Text("Num", "0", 32, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-18, 0).Size(160, 60));

    private static UiNode Draw(string name, string label, float x) =>
        Ui.Image(name, UiStyle.Button, sliced: true).AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(x, 120).Size(380, 130).With("Button").Child(
            new UiNode("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 16).Size(56, 56).With("Image", ("RaycastTarget", false)),
            Ui.Text("Price", "", 40, UiStyle.OnButton, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(150, 16).Size(210, 60),
            Ui.Text("Label", label, 28, UiStyle.OnButton).Anchors(0, 0, 1, 0).Pivot(0.5f, 0).At(0, 8).Size(0, 40));

    /// <summary>
    /// The panel over a veil, children by position: 0 the frame (the changing background "BG_Lottery" and the pool's
    /// picture), 1 the loading cover (its child 0 the busy mark), then the exit, the arrows, the lock mark over the
    /// pool, the table-shop jump, the odds, the chest area (the draw count and the chest cells) and the currencies
    /// above the two draw buttons.
    /// </summary>
    private static UiNode Panel() =>
        Ui.Image("AcitveCenterLotteryPanel", UiStyle.Veil).Stretch().With("TouchArea").With("ActiveCenterLottery").Child(
            Ui.Node("Frame").Stretch().Child(
                Ui.Image("BG_Lottery", UiStyle.Panel, sliced: true).Stretch(),
                // A plain card until the pool's own picture is laid out over it (a pool the server did not name never is).
                new UiNode("Pool_12_show").AnchorAt(0.5f, 0.5f).At(0, 250).Size(980, 620)
                    .With("Image", ("sprite", UiNode.Res(UiStyle.Panel)), ("Type", "Sliced"), ("RaycastTarget", false))),
            Ui.Image("Loading", UiStyle.Veil).Stretch().Inactive().Child(
                Ui.Text("Anim", "…", 60, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(300, 100)),
            Ui.CloseButton().AnchorAt(1, 1).Pivot(1, 1).At(-30, -140),
            Ui.Button("Left", "<", 100, 140).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 250).Inactive(),
            Ui.Button("Right", ">", 100, 140).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 250).Inactive(),
            Ui.Image("Lock", UiStyle.Badge, Plate, sliced: true).AnchorAt(0.5f, 0.5f).At(0, 250).Size(300, 120).With("Button").Inactive().Child(
                Ui.Text("Text", "Locked", 40, UiStyle.OnButton).Stretch()),
            Ui.Image("Change", UiStyle.Button, Gold, sliced: true).AnchorAt(0, 1).Pivot(0, 1).At(30, -140).Size(240, 100).With("Button").Inactive().Child(
                new UiNode("Icon").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(14, 0).Size(64, 64).With("Image", ("RaycastTarget", false)),
                Ui.Text("Text", "Shop", 32, UiStyle.OnButton, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(120, 0).Size(100, 60)),
            Ui.Image("Odds", UiStyle.Badge, UiStyle.InkSoft, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-150, -140).Size(96, 96).With("Button").Child(
                Ui.Text("Text", "?", 48, UiStyle.OnButton).Stretch()),
            Ui.Node("ChestArea").AnchorAt(0.5f, 0.5f).At(0, -220).Size(1000, 260).Inactive().Child(
                Ui.Image("Back", UiStyle.Row, sliced: true).Stretch(),
                Ui.Text("Txt_Total", "", 34, UiStyle.OnButton).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -10).Size(900, 50),
                Ui.Node("Chests").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(0, 40).Size(960, 150)
                    .With("HorizontalLayoutGroup", ("Spacing", 40f), ("ChildAlignment", "MiddleCenter"), ("ChildControlWidth", false), ("ChildControlHeight", false),
                        ("ChildForceExpandWidth", false), ("ChildForceExpandHeight", false))
                    .Child(LotteryScreens.Chest())),
            // Hidden until a pool is laid out: before that its icons would stand blank and its draws cost nothing.
            Ui.Node("Money").Anchors(0, 0, 1, 0).Pivot(0.5f, 0).Size(0, 400).Inactive().Child(
                Coin("Coin1").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(-190, 290),
                Coin("Coin2").AnchorAt(0.5f, 0).Pivot(0.5f, 0).At(190, 290),
                Draw("BuyOne", "Draw ×1", -210),
                Draw("BuyTen", "Draw ×10", 210)));

    /// <summary>
    /// The prompt, children by position: 0 the veil, 1 the panel with its title, the close button, the currency
    /// switch (caption at child 0, the other currency's icon at child 1), the confirm button, the price and its icon.
    /// </summary>
    private static UiNode Prompt() =>
        Ui.Node("Activity_Lottery_Prompt").Stretch().Child(
            Ui.Image("Veil", UiStyle.Veil).Stretch().With("TouchArea"),
            Ui.Panel("Panel", 860, 560).AnchorAt(0.5f, 0.5f).Child(
                Ui.Text("Title", "Draw", UiStyle.TitleSize, UiStyle.Ink).AnchorAt(0.5f, 1).Pivot(0.5f, 1).At(0, -40).Size(700, 80),
                Ui.Button("RefreshPrompt_ChangeValue_Exit", "", 96, 96, UiStyle.Close).AnchorAt(1, 1).Pivot(1, 1).At(-20, -20),
                Ui.Image("RefreshPrompt_ChangeValue_Use", UiStyle.ButtonQuiet, sliced: true).AnchorAt(0.5f, 0.5f).At(-220, -133).Size(340, 110).With("Button").Child(
                    // Clear of the icon, which the currency's picture sets at its own size, up to about 70 wide.
                    Ui.Text("Caption", "", 30, UiStyle.Ink, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 0).Size(200, 60),
                    new UiNode("Icon").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(56, 56).With("Image", ("RaycastTarget", false))),
                Ui.Button("RefreshPrompt_ChangeValue_Buy", "Draw", 340, 110).AnchorAt(0.5f, 0.5f).At(226, -133),
                Ui.Image("RefreshPrompt_ChangeValue_CoinType").AnchorAt(0.5f, 0.5f).At(-70, 20).Size(80, 80),
                Ui.Text("RefreshPrompt_ChangeValue_CoinNum", "", UiStyle.TitleSize, UiStyle.Ink, "MiddleLeft").AnchorAt(0.5f, 0.5f).Pivot(0, 0.5f).At(-10, 20).Size(260, 80)));
}
