using Gala.Client.Foundation.Ui;
using Gala.Client.Lottery;
using Gala.EndToEnd.Tests.Hub;
using Gala.Engine;
using Gala.LocalWorld.Play;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// What the lottery's road tests share: the lottery screen opened from the hub's entry on a player as the server
/// makes her, the eggs and reward pop-ups tapped as a player taps them, and whether a control can be tapped at all.
/// </summary>
public abstract class LotteryRoad : HubTest
{
    protected override bool PosterTipPutAway => true;

    private static readonly string[] PopUps = ["Loots_Cloth(Clone)", "Loots_Materia(Clone)", "Loots_ExpNew(Clone)"];

    protected static SceneObject? Shown(string name) =>
        SceneObject.Find(name) is { } found && found.IsAlive() && found.ActiveInHierarchy ? found : null;

    protected static SceneObject? TopPopUp() => PopUps.Select(Shown).FirstOrDefault(o => o is not null);

    protected static LotteryManage? Screen =>
        Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryManage>()).FirstOrDefault();

    protected const string BigEgg = LotteryEgg.SceneName + "(Clone)", SingleEgg = OnceLotteryEgg.SceneName + "(Clone)", TenList = "LotteryJumpTen(Clone)";

    /// <summary>Asserts that a tap on the control would reach it: it is shown, on screen and nothing lies over it.</summary>
    protected static void Tappable(Component control, string what)
    {
        AssertTappable(control.SceneObject, what);
    }

    protected static void AssertTappable(SceneObject control, string what)
    {
        Assert.True(Hands.Covering(control) is null, $"{what} cannot be tapped: {Hands.WhyNot(control)}");
        Assert.True(OnScreen(control), $"{what} lies off the screen at {TestInput.ScreenPointOf(control)}");
    }

    /// <summary>Whether the control's centre lies on the screen: a slid-away window still takes rays where nobody can touch.</summary>
    protected static bool OnScreen(SceneObject control) =>
        TestInput.ScreenPointOf(control) is var at && at.X >= 0 && at.Y >= 0 && at.X < Gala.Engine.Screen.Width && at.Y < Gala.Engine.Screen.Height;

    /// <summary>Drags the pools list, as a player does, until the control stands in its middle.</summary>
    protected void ScrollTo(Component control)
    {
        if (Screen?.gLotteryGoods is not { } pools || !control.SceneObject.Path.Contains("/Pools/", StringComparison.Ordinal)) return;
        var list = LotteryGoodsLayout.Pools.Find(pools);
        for (int i = 0; i < 4 && (Hands.Covering(control.SceneObject) is not null || !OnScreen(control.SceneObject)); i++)
        {
            var by = TestInput.ScreenPointOf(list) - TestInput.ScreenPointOf(control.SceneObject);
            TestInput.Drag(list, new System.Numerics.Vector2(0, Math.Clamp(by.Y, -500, 500)), 20);
            Stage.StepSeconds(1);
        }
    }

    /// <summary>A tap that must reach the control.</summary>
    protected void TapReaching(Component control, string what)
    {
        ScrollTo(control);
        AfterTheHold();
        Tappable(control, what);
        TestInput.Tap(control);
        Stage.Step();
    }

    protected LotteryManage OpenScreen()
    {
        Reach();
        TapAfterHold(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Screen is { gLoveGoods: not null, gMasomryGoods: not null, lotteryMasonryList.Count: 2 }, 5),
            "the pools never came");
        Pump(0.3);
        return Screen!;
    }

    /// <summary>The egg that opens, tapped open and waited out; the single egg or the big one.</summary>
    protected void OpenTheEgg()
    {
        Assert.True(World.Driver.PumpUntil(() => Shown(BigEgg) is not null || Shown(SingleEgg) is not null, 5), "no egg opened");
        if (Shown(BigEgg) is { } big)
        {
            TapReaching(LotteryAnimLayout.OpenDown.Get(big), "the big egg");
            Stage.StepSeconds(7.1);
        }
        else
        {
            TapReaching(OnceLotteryAnimLayout.Egg.Get(Shown(SingleEgg)!), "the single egg");
            Stage.StepSeconds(2.3);
        }
    }

    /// <summary>
    /// Taps each reward pop-up away as it comes until none comes for a while; with <paramref name="again"/> the last
    /// one's draw-again is tapped instead of its close. The number of pop-ups.
    /// </summary>
    protected int RevealAll(bool again = false)
    {
        int shown = 0;
        for (; World.Driver.PumpUntil(() => TopPopUp() is not null, 4); shown++)
        {
            Assert.True(shown < 12, "the pop-ups never ended: " + TopPopUp()!.Name);
            Stage.StepSeconds(1.1);
            var popUp = TopPopUp()!;
            bool last = popUp.FindChild("Again") is { ActiveSelf: true };
            if (last && again)
            {
                TapReaching(popUp.FindChild("Again/DrawAgain")!.GetComponent<Button>()!, "the pop-up's draw-again");
                return shown + 1;
            }
            var close = last ? popUp.FindChild("Again/Close")!.GetComponent<Button>()! : null;
            AfterTheHold();
            TestInput.Tap(close is not null ? close.SceneObject : popUp);
            Stage.Step(2);
        }
        return shown;
    }

    /// <summary>The ten list once it has laid out all its cells.</summary>
    protected LottreyTenDiamond WaitForTenList()
    {
        Assert.True(World.Driver.PumpUntil(() => Shown(TenList) is not null, 5), "the ten list never opened");
        Stage.Step(14);
        return Shown(TenList)!.GetComponent<LottreyTenDiamond>()!;
    }

    /// <summary>The counts the currency bar shows, slot by slot.</summary>
    protected static List<string> BarCounts(LotteryManage screen)
    {
        var bar = LotteryGoodsLayout.Slots.Find(screen.gLotteryGoods!).Transform;
        return [.. Enumerable.Range(0, bar.ChildCount).Select(i => bar.GetChild(i).SceneObject).Where(s => s.ActiveSelf)
            .Select(s => s.FindChild("Num")?.GetComponent<Text>()?.Content ?? "")];
    }

    protected T Stored<T>(Func<Gala.Server.Net.PlayerState, T> read)
    {
        T value = default!;
        EditPlayer(state => value = read(state));
        return value;
    }
}
