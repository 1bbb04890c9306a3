using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

/// <summary>
/// The draws in the window: the hub with the development bar of draws (the fixture player draws against the
/// server), the prize pick of the heart pool, and, without a server, the big egg and a ten list of ten rewards.
/// </summary>
public static class LotteryDevScene
{
    public const string Draws = "DevLotteryDraws", Egg = "DevLotteryEgg", Ten = "DevLotteryTen", Pools = "DevLotteryPools", Shop = "DevLotteryShop",
        TicketsTab = "DevLotteryTickets", Preview = "DevLotteryPreview", PrizePick = "DevLotteryPrizePick";
    public static readonly string[] All = [Draws, Egg, Ten, Pools, Shop, TicketsTab, Preview, PrizePick];
    public const int PreviewPool = 2070002;

    /// <summary>The ten list's rewards: clothes of both pools, a cloth twice, materials, a ticket and coins.</summary>
    public static readonly (string Type, int Id, int Num)[] TenRewards =
    [
        ("cloth", 1000034, 1), ("material", 2000003, 1), ("cloth", 1000027, 1), ("material", 2000004, 1), ("cloth", 1000035, 1),
        ("ticket", 2080001, 1), ("cloth", 1000027, 1), ("material", 2000001, 2), ("coin", 0, 500), ("cloth", 1000028, 1),
    ];

    public static bool NeedsPlayer(string scene) => scene is Draws or Pools or Shop or TicketsTab or Preview or PrizePick;

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        if (!NeedsPlayer(scene)) Foundation.Devtools.StandInPlayer.Purses(5000, 300, 100);
        LotteryVersion.ReadVersion();
        GameMainView.Build();
        if (BackMainManage.Instance?.parentPlane is not { } parent) return;
        switch (scene)
        {
            case Pools or Shop or TicketsTab or Preview or PrizePick:
                BackMainManage.Instance.StartRoutine(OpenScreen(scene));
                break;
            case Draws:
                Resources.Load<Template>(LotteryDrawsLayout.Template)?.Instantiate(parent);
                break;
            case Egg:
                Resources.Load<Template>(Foundation.Ui.ScreenContracts.LotteryAnim)?.Instantiate(parent);
                break;
            case Ten:
                var client = new SceneObject(nameof(LotteryDevScene));
                client.SetParent(parent.SceneObject, false);
                var draws = client.AddComponent<NetLottery>();
                draws.currLotteryType = new NetLottery.CurrLotteryType { type_Draw = "diamond_ten_times" };
                // Held as a draw leaves them: each cloth counted once per copy drawn.
                foreach (var (_, id, _) in TenRewards.Where(r => r.Type == "cloth")) Data.Clothes.IconModleMgr.Intante.SetClothIconNum(id, 1, Data.Clothes.IconModleMgr.CountOneMore);
                draws.lotteryArray.AddRange(TenRewards.Select(r => new LottreyTenDiamond.TenGoods(r.Id, r.Num, r.Type)));
                draws.JumpRewardTen(false);
                break;
        }
    }

    // The lottery screen as the hub opens it, once the hub stands, on the tab the scene names.
    private static System.Collections.IEnumerator OpenScreen(string scene)
    {
        yield return Wait.NextFrame;
        PartyMainDown.Instance?.LoadShopView(scene == Shop ? 3 : 0);
        if (scene == TicketsTab)
        {
            yield return Wait.NextFrame;
            Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryManage>()).FirstOrDefault()?.lotteryType?.OnclickShow(LotteryManage.TicketsTab);
        }
        if (scene == PrizePick)
        {
            LotteryManage? screen = null;
            yield return Wait.Until(() => (screen = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryManage>()).FirstOrDefault()) is not null);
            screen!.ResetGoodsLottery(LotteryGoodsLogic.Heart);
            yield break;
        }
        if (scene != Preview) yield break;
        LotteryMasonry? pool = null;
        yield return Wait.Until(() => (pool = Stage.Current.RootObjects.SelectMany(o => o.GetComponentsInChildren<LotteryMasonry>()).FirstOrDefault(p => p.Lottery_id == PreviewPool)) is not null);
        pool!.SetPreviewView();
    }
}
