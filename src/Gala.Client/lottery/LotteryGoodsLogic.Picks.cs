using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

// The two kinds of pool the pick serves, their picks count, the pick itself and what a granted pick shows.
public partial class LotteryGoodsLogic
{
    public const int CheckType = 50;

    /// <summary>A fixed pool: its kind, and the gift list the player state keeps for it.</summary>
    public void SetLotteryType(string typeLottery, string path)
    {
        kindLottery = typeLottery;
        lottIndex = UserPlayer.Instance.LotteryGift.Getindex(path);
        _ShowClothBody = MusicLotteryClothLayout.Body.GetOrNull(SceneObject);
        // Found at start-up, since when it stands on the doll's name plate.
        selClothName ??= MusicLotteryClothLayout.ClothName.GetOrNull(SceneObject);
        _ShowClothBody?.CloseEffect(false);
        if (typeLottery != MusicDiamond) SetOrders();
        UpdataAmplCount();
    }

    /// <summary>An activity pool: its id, the charge one pick costs and the charge its window shows.</summary>
    public void SetLotteryType(int lotteryId, int maxCount, string currency)
    {
        this.lotteryId = lotteryId;
        this.maxCount = maxCount;
        this.currency = currency;
        kindLottery = null;
        UpdateChargeNum();
        if (succesShow is not null)
        {
            succesShow.OnClick.RemoveAllListeners();
            succesShow.OnClick.AddListener(OnClickCharge);
        }
        SetOrders();
    }

    private void SetOrders()
    {
        Order(SceneObject, WindowOrder);
        if (MusicLotteryClothLayout.Backdrop.GetOrNull(SceneObject) is { } back) Order(back.SceneObject, BackdropOrder);
        if (MusicLotteryClothLayout.Body.GetOrNull(SceneObject) is { } doll) Order(doll.SceneObject, DollOrder);
    }

    private static void Order(SceneObject at, int order)
    {
        var canvas = at.GetComponent<Canvas>() ?? at.AddComponent<Canvas>();
        canvas.OverrideSorting = true;
        canvas.SortingOrder = order;
        if (at.GetComponent<GraphicRaycaster>() is null) at.AddComponent<GraphicRaycaster>();
    }

    /// <summary>The fixed pool's charge and the charge a pick costs; (0, 0) for another kind.</summary>
    private (int Charge, int Max) FixedCharge()
    {
        var player = UserPlayer.Instance;
        return kindLottery switch
        {
            Heart => (player.LoveAmple, player.MaxLoveAmple),
            Diamond => (player.MasonryAmple, player.MaxMasonryAmple),
            MusicDiamond => (player.MusicAmple, player.MaxMusicAmple),
            _ => (0, 0),
        };
    }

    public void UpdataAmplCount()
    {
        var (charge, max) = FixedCharge();
        ShowPicks(max == 0 ? 0 : charge / max);
        NetLottery.Instate?.GetComponent<LotteryManage>()?.DiamondAmp();
    }

    public void UpdateChargeNum()
    {
        int charge = int.TryParse(currency, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        ShowPicks(maxCount == 0 ? charge : charge / maxCount);
    }

    private void ShowPicks(int picks)
    {
        if (picksText is not null) picksText.Content = Language.Instance.Get(PicksText) + picks.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Takes the choice from a fixed pool once its charge bar is full.</summary>
    public void OnClickSucces()
    {
        if (kindLottery is not (Heart or Diamond or MusicDiamond))
        {
            Prompt(Language.Instance.Get(OtherKindText));
            return;
        }
        var (charge, max) = FixedCharge();
        if (charge < max)
        {
            Prompt(Language.Instance.Get(NotFullText) + " " + max.ToString(CultureInfo.InvariantCulture) + " " + Language.Instance.Get(NotFullAfterText));
            return;
        }
        if (currentId == 0 || isEnable) return;
        var sender = HttpCheckClient.Intance ?? SceneObject.AddComponent<HttpCheckClient>();
        isEnable = true;
        string kind = kindLottery;
        int chosen = currentId;
        sender.delNetGoodsList = reply => FixedPicked(reply, kind, chosen);
        sender.SendMessage(JsonRecords.ToJson(new SelectGoodsLottery(kind, chosen)), CheckType, HttpTcpPort.Select_Lottery_Gift, "");
    }

    private void FixedPicked(string reply, string kind, int chosen)
    {
        isEnable = false;
        if (IsDestroyed || reply == HttpJsonParse.FailedReply) return;
        int result = ReplyText.Int(ReplyText.Parse(reply)?["result"]);
        if (result != 0)
        {
            HttpLoop.ErrorSmgPrompt(result, Transform, "", 0, 0);
            return;
        }
        Granted(chosen, activity: false);
        var player = UserPlayer.Instance;
        switch (kind)
        {
            case Heart: player.LoveAmple -= player.MaxLoveAmple; break;
            case Diamond: player.MasonryAmple -= player.MaxMasonryAmple; break;
            case MusicDiamond: player.MusicAmple -= player.MaxMusicAmple; break;
        }
        UpdataAmplCount();
    }

    /// <summary>Takes the choice from an activity pool; the server holds its charge and says whether a pick is left.</summary>
    public void OnClickCharge()
    {
        if (currentId == 0 || isEnable || lotteryId == 0) return;
        int pool = lotteryId, chosen = currentId;
        isEnable = true;
        _ = new HttpPublishClient(JsonRecords.ToJson(new ShopLotteryGift(pool, chosen)), HttpTcpPort.Select_Lottery_Activity_Gift, (_, error) =>
        {
            isEnable = false;
            if (IsDestroyed) return;
            if (error != 0)
            {
                HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
                return;
            }
            Granted(chosen, activity: true);
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_UpdateCurrency, -1, pool);
            int charge = int.TryParse(currency, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
            currency = Math.Max(0, charge - maxCount).ToString(CultureInfo.InvariantCulture);
            UpdateChargeNum();
        }, HttpPublishClient.GamePort);
    }

    /// <summary>A granted pick: the material's reward, or a copy of the cloth with its reward and then the suit progress.</summary>
    private void Granted(int chosen, bool activity)
    {
        ClothInfoAction(false);
        var parent = Owner;
        if (!IconCurrent.IsAlive() || IconCurrent!.id != chosen)
        {
            AwardMgr.Get(eAwardType.eMetaril)?.AwardShow(chosen, parent, null, MateNum(chosen), false, false, 0, 0);
            return;
        }
        var cell = IconCurrent;
        IconModleMgr.Intante.SetClothIconNum(chosen, 1, IconModleMgr.CountOneMore);
        var host = activity ? MusicLotteryClothLayout.Backdrop.GetOrNull(SceneObject)?.SceneObject : parent?.SceneObject;
        AwardMgr.Get(eAwardType.eCloth)?.AwardShow(chosen, parent, () =>
        {
            SuitCollectInterface.AddNewClothId = chosen;
            if (host.IsAlive()) host!.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
        }, 1, false, false, 0, 0);
        cell.SetNum();
    }

    /// <summary>How many of a material one pick gives; 1 for a material the list does not hold.</summary>
    public int MateNum(int id) => currentMate.Find(m => m.Id == id)?.SelectNum ?? 1;

    public int MateNum() => MateNum(currentId);

    private void Prompt(string text)
    {
        var prompt = SceneObject.GetComponent<PromptInfoShow>() ?? SceneObject.AddComponent<PromptInfoShow>();
        prompt.ShowPrompt(text, 0, 0);
    }

    /// <summary>Leaves the pick: the choice forgotten, the screen behind told, the window hidden for the next time.</summary>
    public void OnClickExit()
    {
        SetExitSelect();
        EventDispatch.Instance.TriggerEvent(PlayerInfo.PlayerInfoEftEvent, true);
        // The event screen that opened the pick shows its doll again.
        Transform.Parent?.SceneObject.GetComponent<Activity.MenuActiveUIForm>()?.AcriveEffect(true);
        currentId = 0;
        SceneObject.SetActive(false);
    }
}
