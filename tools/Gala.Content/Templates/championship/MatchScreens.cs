using Gala.Content.Art.Championship;
using Gala.Content.Templates.Ball;
using Gala.Content.Templates.Shared;
using Gala.Engine;

namespace Gala.Content.Templates.Championship;

/// <summary>
/// The outfit-vote competition's scene "GameMatch": the stage, the doll (shown left of centre), the entry screen
/// on a canvas of its own above the doll's layers, and the spinner group over the doll while it dresses. The
/// screen's labels are named children that its label text fills; the controls stand in the panel on the right,
/// the entry's name, its votes and the push gauge under the doll.
/// </summary>
public static class MatchScreens
{
    public const string Scene = "Prefab/ScenePath/GameMatch";
    // Text ids: no entry yet.
    private const string NoEntryText = "951004";

    public static IEnumerable<(string Path, UiNode Root)> All() =>
    [
        (Scene, Ui.Canvas("GameMatch").Stretch().Child(
            Ui.Image("Stage", MatchArt.Stage).Stretch(),
            DancePvpScreens.SuitShowBoby("SuitShowBoby", 11).At(-2000, 120),
            Screen(),
            LoadWait(),
            MatchFriendsScreens.Doll(),
            MatchFriendsScreens.Screen(),
            MatchCrystalScreens.Share())),
    ];

    private static UiNode Screen() =>
        Ui.Node("_MatchChangePair").Stretch().With("Canvas", ("overrideSorting", true), ("sortingOrder", 700)).With("GraphicRaycaster")
            .With("_MatchChangePair").Child(
                // Right of the doll's head, which reaches the top of the screen.
                Ui.Image("TitleBar", UiStyle.TitleBar, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-16, -24).Size(560, 130).Child(
                    Ui.Text("TitleTex", "", UiStyle.TitleSize, Color.White).Stretch(20)),
                Labelled("Exit", "ExitTex", 300, 100, UiStyle.ButtonQuiet).AnchorAt(1, 0).Pivot(1, 0).At(-94, 60),
                Ui.Image("MatchCoin", UiStyle.Row, sliced: true).AnchorAt(1, 1).Pivot(1, 1).At(-24, -176).Size(420, 84).Child(
                    Ui.Image("MatchCoinIcon", MatchArt.Coin).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(64, 64).With("Button"),
                    Ui.Text("MatchCoinLabel", "", 28, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(84, 0).Size(190, 60),
                    Ui.Text("MatchCoinTex", "0", 32, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-20, 0).Size(120, 60)),
                Ui.Image("MatchChangeBg", UiStyle.Panel, UiStyle.OnButton.WithAlpha(0.85f), sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, -20).Size(440, 960).Child(
                    Control("ChangeClothes", "ChangeClothesTex", 380),
                    Control("ResetChangeClothes", "ResetChangeClothesTex", 240),
                    Control("TheJudges", "TheJudgesTex", 100),
                    Control("SupportFriends", "SupportFriendsTex", -40),
                    Control("_MatchRank", "MatchRankTex", -180),
                    Control("ExchangeReward", "ExchangeRewardTex", -320)),
                Ui.Text("FreeChange", NoEntryText, UiStyle.TitleSize, Color.White, widget: "LangageText").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(40, 120).Size(560, 120),
                Ui.Image("MatchingShow", UiStyle.Row, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(30, 330).Size(580, 90).Inactive().Child(
                    Ui.Text("ChangePushTex1", "", 34).Stretch(16)),
                Ui.Image("Ballot", UiStyle.Row, sliced: true).AnchorAt(0, 0).Pivot(0, 0).At(30, 226).Size(580, 84).Child(
                    Ui.Text("BallotLabel", "", 30, alignment: "MiddleLeft").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(24, 0).Size(300, 60),
                    Ui.Text("BallotNumTex", "0", 34, alignment: "MiddleRight").AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-24, 0).Size(220, 60)),
                Gauge(),
                Ui.Button("PartBig", "+", 100, 100, UiStyle.ButtonQuiet).AnchorAt(0, 0).Pivot(0, 0).At(510, 440).Inactive(),
                Ui.Button("PartSmall", "-", 100, 100, UiStyle.ButtonQuiet).AnchorAt(0, 0).Pivot(0, 0).At(510, 440).Inactive(),
                MatchCrystalScreens.Crystal());

    /// <summary>The gauge under the doll: the bar filled to the gauge, and the crystal frame whose children 0 to 2 are the crystals.</summary>
    private static UiNode Gauge()
    {
        var crystals = Ui.Image("Crystal", UiStyle.Row, sliced: true).AnchorAt(1, 0.5f).Pivot(1, 0.5f).At(-10, 0).Size(190, 100).With("Button");
        for (int i = 0; i < 3; i++) crystals.Child(Ui.Image("Crystal" + i, MatchArt.Crystal).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(12 + 58 * i, 0).Size(52, 66));
        return Ui.Node("Gauge").AnchorAt(0, 0).Pivot(0, 0).At(30, 90).Size(580, 110).Child(
            Ui.Image("Back", UiStyle.BarBack, sliced: true).AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(10, 0).Size(360, 40),
            Ui.Node("Scrollbar").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(14, 0).Size(352, 32)
                .With("Image", ("sprite", UiNode.Res(UiStyle.BarFill)), ("Type", "Filled"), ("FillMethod", "Horizontal"), ("FillAmount", 0f)),
            crystals);
    }

    private static UiNode Control(string name, string label, float y) => Labelled(name, label, 380, 110).AnchorAt(0.5f, 0.5f).At(0, y);

    /// <summary>A button whose label is a named text the screen's label list fills.</summary>
    private static UiNode Labelled(string name, string label, float w, float h, string sprite = UiStyle.Button) =>
        new UiNode(name).Size(w, h).With("Image", ("sprite", UiNode.Res(sprite)), ("Type", "Sliced")).With("Button")
            .Child(Ui.Text(label, "", UiStyle.ButtonSize, UiStyle.OnButton).Stretch());

    /// <summary>The cover of the doll while it dresses: the veil at 0 and two turning marks at 1 and 2, drawn over the doll's layers.</summary>
    private static UiNode LoadWait() =>
        Ui.Node("LoadWait").AnchorAt(0, 0.5f).Pivot(0, 0.5f).At(20, 160).Size(600, 1100)
            .With("Canvas", ("overrideSorting", true), ("sortingOrder", 1100)).With("GraphicRaycaster").Inactive().Child(
                Ui.Image("Veil", UiStyle.Badge, Color.FromBytes(40, 30, 32, 150), sliced: true).Stretch(),
                Ui.Image("Wait", UiStyle.Badge, UiStyle.Ink).AnchorAt(0.5f, 0.5f).Size(120, 120).With("LoadWaitAnim", ("RectWait", UiNode.Ref("LoadWait/Veil"))),
                Ui.Image("Mark", UiStyle.Spark, UiStyle.OnButton).AnchorAt(0.5f, 0.5f).Size(80, 80).With("LoadWaitAnim", ("RectWait", UiNode.Ref("LoadWait/Veil"))));
}
