using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;

namespace Game.Match;

/// <summary>One entry of the outfit-vote competition: one player's named outfit on show and what the server counts of it.</summary>
public class Competition
{
    public List<ClothModle> mListPush = new();
    public string name = "";
    public int voted;
    /// <summary>-1 for the player's own unranked entry.</summary>
    public int rank;
    /// <summary>The owner's uid, the entry's key.</summary>
    public string votedId = "";
    public string nameNick = "";
    /// <summary>1 once the player has given this entry a friend vote.</summary>
    public int isVotes;
    public int rankPercent;

    public List<ClothModle> MListPush { get => mListPush; set => mListPush = value ?? new List<ClothModle>(); }
    public string Name { get => name; set => name = value ?? ""; }
    public int Voted { get => voted; set => voted = value; }
    public int Rank { get => rank; set => rank = value; }
    public string VotedId { get => votedId; set => votedId = value ?? ""; }
    public string NameNick { get => nameNick; set => nameNick = value ?? ""; }
    public int IsVotes { get => isVotes; set => isVotes = value; }
    public int RankPercent { get => rankPercent; set => rankPercent = value; }

    /// <summary>Rebuilds the outfit from a JSON array of cloth ids, in order, leaving out ids the clothing table lacks.</summary>
    public void SetMListPush(JsonArray? array)
    {
        mListPush ??= new List<ClothModle>();
        mListPush.Clear();
        if (array is null) return;
        foreach (var item in array)
            if (ClothModleMgr.Instance.ClothIdToClothModleGet(ReplyText.Int(item)) is { } cloth) mListPush.Add(cloth);
    }

    /// <summary>Fills the entry from one member of a list or pair reply: the owner's uid and its object.</summary>
    internal void FillDress(string id, JsonObject? value)
    {
        VotedId = id;
        var dress = value?["dress"] as JsonObject;
        SetMListPush(dress?["cloth_list"] as JsonArray);
        Name = ReplyText.Text(dress?["name"]) ?? "";
        NameNick = ReplyText.Text(value?["nickname"]) ?? "";
    }
}
