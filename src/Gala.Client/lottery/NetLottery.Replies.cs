using System.Text.Json.Nodes;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Game.Sockets;

// The four replies: each credits what it grants and starts its display.
public partial class NetLottery
{
    public const string GuideStep = "step8";
    public const int CloseCode = 12, TicketDisplay = 13, FixedDisplay = 10, EventDisplay = 11, HeartAgain = 21;

    private Transform PromptParent =>
        BackMainManage.Instance is not null && t_TransParent?.Parent?.Parent is { } above ? above : Transform;

    private static void CloseDisplays()
    {
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_OpenClose, CloseCode);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LoTenClose, true);
    }

    // A new player's flags do not list the step at all until it is stored: not listed is not done, and is stored
    // like a step listed as 0, or the guide would send her back to the lottery at every start. Flags never read
    // (a screen opened on its own) say nothing of her, and a player past the guide is left as her flags stand.
    private void Guide()
    {
        if (SaveTeachInfo.Read && !TeachMainTask.Over && SaveTeachInfo.Flag(GuideStep) == 0)
            _ = new HttpTeachInfoSet(userPalyer.uid, GuideStep, 1);
    }

    private static JsonObject? Data(string smg) => ReplyText.Parse(FontTool.ChangeSmgTool(smg))?["data"] as JsonObject;

    private void DrawReply(string smg, int type)
    {
        userPalyer = UserPlayer.Instance;
        IsAcceptSever = false;
        Log.Info(smg);
        if (type != 0)
        {
            typeDraw = "";
            CloseDisplays();
            HttpLoop.ErrorSmgPrompt(type, PromptParent, "", 0, 0);
            return;
        }
        Guide();
        (nTen, coinIndex) = (0, 1);
        var data = Data(smg);
        clothEffOpen = ReplyText.Int(data?["is_enchanted"]);
        if (data?["lottery_point"] is JsonObject points)
        {
            userPalyer.LoveAmple = ReplyText.Int(points["points_heart"]);
            userPalyer.MasonryAmple = ReplyText.Int(points["points_diamond"]);
            userPalyer.MusicAmple = ReplyText.Int(points["points_music"]);
        }
        cCoinNum = LotteryVersion.GetLotteryVersion(PoolRow(typeDraw))?.giveCoin ?? 0;
        if (cCoinNum > 0) lotteryList.Add(Coins(cCoinNum));
        if (data?["gift"] is not JsonArray gift) return;
        foreach (var item in gift.OfType<JsonObject>()) ReadItem(item);
        EndAgain();
        (bool pay, int ten, string? display, int code) = typeDraw switch
        {
            "diamond" => (true, 0, HandlerID.Han_OpenEggEft, FixedDisplay),
            "diamond_ten_times" => (true, 10, HandlerID.Han_OpenEggEft, FixedDisplay),
            "heart" => (true, 0, HandlerID.Han_OpenOneEft, 0),
            "heart_ten_times" => (true, 10, HandlerID.Han_OpenOneEft, 0),
            "music_diamond" => (false, 0, HandlerID.Han_OpenEggEft, FixedDisplay),
            "music_diamond_ten_times" => (false, 10, HandlerID.Han_OpenEggEft, FixedDisplay),
            "2060004" or "2060005" or "2060006" or "2060007" or "2060008" or "2060009" => (false, 0, HandlerID.Han_OpenEggEft, EventDisplay),
            "2060010" or "2060011" => (false, 10, HandlerID.Han_OpenEggEft, EventDisplay),
            _ => (false, 0, (string?)null, 0),
        };
        nTen = ten;
        if (pay) PayLocally();
        if (display == HandlerID.Han_OpenEggEft) EventDispatch.Instance.TriggerEvent(display, code);
        else if (display is not null) EventDispatch.Instance.TriggerEvent(display);
        int nEvent = typeDraw == "heart" ? 1
            : typeFree == 1 || lotVersion is null || lotVersion.type is "diamond" or "heart" ? 2
            : 0;
        eventLottery?.Invoke(typeFree, nEvent);
    }

    // The price is taken as the row that was shown says; the server has taken the same.
    private void PayLocally()
    {
        if (typeFree == 1 || lotVersion is null) return;
        if (lotVersion.type == "diamond") userPalyer.Masonry -= lotVersion.monery;
        else if (lotVersion.type == "heart") userPalyer.Love -= lotVersion.monery;
    }

    private void EndAgain()
    {
        if (!isContioun) return;
        isContioun = false;
        EventDispatch.Instance.TriggerEvent(SelectEggOpen);
    }

    private static LotteryReward Coins(int num) => new() { type = (int)AwardMgr.GetType("coin"), id = num, num = num };

    private void TicketReply(string smg, int type)
    {
        IsAcceptSever = false;
        Log.Info(smg);
        if (type != 0)
        {
            typeDraw = "";
            EventDispatch.Instance.TriggerEvent(HandlerID.Han_OpenEggEft, CloseCode);
            CloseDisplays();
            HttpLoop.ErrorSmgPrompt(type, PromptParent, "", 0, currLotteryType.freeDraw);
            return;
        }
        (nTen, coinIndex) = (0, 1);
        if (ReplyText.Parse(FontTool.ChangeSmgTool(smg))?["data"] is not JsonArray items) return;
        foreach (var item in items.OfType<JsonObject>()) ReadItem(item);
        nTen = lotteryArray.Count >= 2 ? 10 : 0;
        mTicketId = currLotteryType.freeDraw;
        if (Tickets.GetTicketToID(mTicketId) is { } ticket) ticket.Num -= 1;
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_OpenEggEft, TicketDisplay);
        EndAgain();
    }

    private void ActivityReply(string smg, int type)
    {
        IsAcceptSever = false;
        if (type != 0)
        {
            CloseDisplays();
            HttpLoop.ErrorSmgPrompt(type, Transform, "", 0, 0);
            return;
        }
        IsNewLottery = true;
        var data = ReplyText.Parse(smg)?["data"] as JsonObject;
        lotteryList.Clear();
        Guide();
        if (ReplyText.Int(data?["free_chance"]) != 0)
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_UpdateTimer, ReplyText.Int(data?["free_countdown"]), lottery_id);
        else if (data?["cost"] is JsonObject cost)
            Credit(ReplyText.Value(cost["type"]), ReplyText.Int(cost["id"]), -ReplyText.Int(cost["num"]));
        if (data?["charge"] is JsonArray charge)
        {
            foreach (var item in charge.OfType<JsonObject>())
                Credit(ReplyText.Value(item["type"]), ReplyText.Int(item["id"]), ReplyText.Int(item["num"]));
            int first = charge.Count > 0 && charge[0] is JsonObject head ? ReplyText.Int(head["num"]) : 0;
            EventDispatch.Instance.TriggerEvent(HandlerID.Hand_UpdateCurrency, first, lottery_id);
        }
        if (data?["extra"] is JsonArray { Count: > 0 } extra && extra[0] is JsonObject coins && ReplyText.Int(coins["num"]) is > 0 and var num)
            lotteryList.Add(Coins(num));
        if (data?["loot"] is not JsonArray loot) return;
        foreach (var item in loot.OfType<JsonObject>()) ReadItem(item);
        nTen = lotteryArray.Count >= 2 ? 10 : 0;
        coinIndex = 1;
        EndAgain();
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_OpenEggAnim);
    }

    // A cost (negative) or a charge: a material's holding, else a currency; an unknown material changes nothing.
    // The charge of the pool's own points ("lottery_points_activity") is no holding: the pool's charge bar counts
    // it from "UpdateCurrency", and taking it for a currency logged an error, which went out as feedback.
    private static void Credit(string type, int id, int num)
    {
        if (type == "material")
        {
            if (MateriaStream.Instance.GetMateria(id) is { } materia) materia.HoldNum += num;
            return;
        }
        if (type == RewardType.lottery_points_activity) return;
        if (type.Length > 0) MonetaryMgr.Instance.AddCurrency(type, num);
    }

    private void ChestReply(string smg, int type)
    {
        IsAcceptSever = false;
        if (type != 0)
        {
            CloseDisplays();
            HttpLoop.ErrorSmgPrompt(type, Transform, "", 0, 0);
            return;
        }
        IsNewLottery = true;
        IsSetLot = true;
        if ((ReplyText.Parse(FontTool.ChangeSmgTool(smg))?["data"] as JsonObject)?["gift"] is not JsonArray gift) return;
        foreach (var item in gift.OfType<JsonObject>()) ReadItem(item);
        (nTen, coinIndex) = (0, 1);
        EventDispatch.Instance.TriggerEvent(HandlerID.Han_LotEggOpen, true);
    }

    /// <summary>
    /// One reward item: every item joins the reveal, a kind the client knows also the ten list. A cloth counts
    /// once towards her holding for each copy drawn, and joins the run's new clothes the first time.
    /// </summary>
    private void ReadItem(JsonObject item)
    {
        string typeText = ReplyText.Value(item["type"]);
        var kind = AwardMgr.GetType(typeText);
        var reward = new LotteryReward { type = (int)kind, id = ReplyText.Int(item["id"]), num = item["num"] is null ? 1 : ReplyText.Int(item["num"]) };
        if (kind == eAwardType.eExp && item["result"] is JsonObject result)
        {
            reward.id = ReplyText.Int(result["current_exp"]);
            reward.extra1 = ReplyText.Int(result["level"]);
            reward.extra2 = ReplyText.Int(result["level_up_exp"]);
        }
        lotteryList.Add(reward);
        if (kind == eAwardType.eNone) return;
        if (kind == eAwardType.eCloth)
        {
            AddGetNewClothId(reward.id);
            for (int copy = 0; copy < Math.Max(1, reward.num); copy++) IconModleMgr.Intante.SetClothIconNum(reward.id, 1, IconModleMgr.CountOneMore);
            if (clothEffOpen == 1 && IconRead.Intante.FindIconId(reward.id) is { } icon) icon.IsEnchant = true;
        }
        lotteryArray.Add(new LottreyTenDiamond.TenGoods(reward.id, reward.num, typeText));
    }

    private void AddGetNewClothId(int id)
    {
        clothList ??= new List<int>();
        if (clothList.Contains(id)) return;
        clothList.Add(id);
        SuitCollectInterface.AddNewClothId = id;
    }
}
