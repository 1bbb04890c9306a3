using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The player's own competition status as the last "get_player_competition" reply gave it, and the price of the
/// competition's random outfits, which rises with each one bought.
/// </summary>
public static class SetCompetitionDressSmg
{
    public const int DefaultPrice = 100;
    /// <summary>The rank the server sends for an entry it has not ranked.</summary>
    public const int NotRanked = 99999999;
    public const string EventName = "GetCompetitionDress";
    public const string PriceVariable = "competition_random_price";

    static SetCompetitionDressSmg() => ProcessState.Register(Clear);

    private static int randomClothTimes, buyPushTimes, moneyCompetition, rank, moneyCompetitionRank, votedNormal, votedRriend;
    private static int pushRemains, ticket, rankPercent, error;
    private static bool isCompetitionOpen, isCompetitionRank;
    private static string name = "";
    private static readonly List<int> voteFriendList = new(), clothListDress = new(), clothList = new();

    /// <summary>Random outfits bought so far; the index of the next price.</summary>
    public static int RandomClothTimes { get => randomClothTimes; set => randomClothTimes = value; }
    public static int BuyPushTimes => buyPushTimes;
    public static int MoneyCompetition => moneyCompetition;
    /// <summary>The player's rank as sent; <see cref="NotRanked"/> when she has none.</summary>
    public static int Rank => rank;
    public static int MoneyCompetitionRank => moneyCompetitionRank;
    /// <summary>With <see cref="VotedRriend"/>, the own entry's votes; only their sum means anything.</summary>
    public static int VotedNormal => votedNormal;
    public static int VotedRriend => votedRriend;
    public static List<int> VoteFriendList => voteFriendList;
    /// <summary>The cloth ids of the player's entry, the body last.</summary>
    public static List<int> ClothListDress => clothListDress;
    public static string Name => name;
    public static List<int> ClothList => clothList;
    /// <summary>The push gauge, 0 to 100.</summary>
    public static int PushRemains { get => pushRemains; set => pushRemains = value; }
    /// <summary>Judging votes left.</summary>
    public static int Ticket { get => ticket; set => ticket = value; }
    /// <summary>The player's percentile; 0 when there is none to show.</summary>
    public static int RankPercent { get => rankPercent; set => rankPercent = value; }
    public static int Error => error;
    /// <summary>Entering an outfit, random outfits and extra votes are allowed.</summary>
    public static bool IsCompetitionOpen => isCompetitionOpen;
    /// <summary>Judging pairs and friend votes are allowed.</summary>
    public static bool IsCompetitionRank => isCompetitionRank;

    /// <summary>Forgets every status of the player, as the client holds it when it starts.</summary>
    public static void Clear()
    {
        randomClothTimes = buyPushTimes = moneyCompetition = rank = moneyCompetitionRank = votedNormal = votedRriend = 0;
        pushRemains = ticket = rankPercent = error = 0;
        isCompetitionOpen = isCompetitionRank = false;
        name = "";
        voteFriendList.Clear();
        clothListDress.Clear();
        clothList.Clear();
    }

    /// <summary>The reply of "get_player_competition": the status, the competition outfit and the own entry.</summary>
    public static void CompetitionDressSmg(string smg, int code)
    {
        Log.Info("get_player_competition: " + smg);
        error = code;
        if (code == 0) Read(ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject ?? new JsonObject());
        EventDispatch.Instance.TriggerEvent(EventName, 0);
    }

    private static void Read(JsonObject data)
    {
        var player = UserPlayer.Instance;
        randomClothTimes = ReplyText.Int(data["random_cloth_times"]);
        buyPushTimes = ReplyText.Int(data["buy_push_times"]);
        moneyCompetition = ReplyText.Int(data["money_competition"]);
        player.NMatch = moneyCompetition;
        rank = ReplyText.Int(data["rank"]);
        moneyCompetitionRank = ReplyText.Int(data["money_competition_rank"]);
        rankPercent = ReplyText.Int(data["rank_percent"]);
        // The two counts come crosswise; only their sum is ever shown.
        votedRriend = ReplyText.Int(data["voted_normal"]);
        votedNormal = ReplyText.Int(data["voted_friend"]);
        ticket = ReplyText.Int(data["ticket"]);
        var dress = data["dress"] as JsonObject;
        name = ReplyText.Text(dress?["name"]) ?? "";
        pushRemains = ReplyText.Int(data["push_remains"]);
        isCompetitionOpen = ReplyText.Int(data["is_open"]) == 1;
        isCompetitionRank = ReplyText.Int(data["is_open_long_time"]) == 1;
        Fill(voteFriendList, data["vote_friend_list"] as JsonArray);
        Fill(clothListDress, dress?["cloth_list"] as JsonArray);
        if (clothListDress.Count > 0) clothListDress.Add(ClothModleMgr.InitId);
        player.userMatch.SetClothMatchList(clothListDress);
        Fill(clothList, data["cloth_list"] as JsonArray);

        var own = GetCompetitionFriend.GetCompetitionFriendForeLoop(player.uid);
        own.VotedId = player.uid;
        own.MListPush = player.userMatch.ClothMatchList;
        own.NameNick = player.Nick;
        own.Name = name;
        own.Rank = rank == NotRanked ? -1 : rank;
        own.Voted = votedNormal + votedRriend;
    }

    private static void Fill(List<int> list, JsonArray? array)
    {
        list.Clear();
        if (array is null) return;
        foreach (var item in array) list.Add(ReplyText.Int(item));
    }

    /// <summary>
    /// The diamond price of the next random outfit: entry n of "competition_random_price" (';' between entries)
    /// for n outfits bought, the last entry past the end; 100 when it cannot be read.
    /// </summary>
    public static int PriceChangeRank()
    {
        try
        {
            string[] prices = ZhLanguage.GetVariable(PriceVariable).Split(';');
            int n = randomClothTimes;
            if (n < 0) return DefaultPrice;
            return FontTool.tryParse(prices[Math.Min(n, prices.Length - 1)]);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or ArgumentException)
        {
            return DefaultPrice;
        }
    }
}
