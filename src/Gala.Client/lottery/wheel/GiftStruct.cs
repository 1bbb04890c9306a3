using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Lottery.Wheel;

/// <summary>One lattice won: where it is, the prize it gave, and the prize that takes its place.</summary>
public struct GiftStruct
{
    public int index;
    public string id;
    public string type;
    public int num;
    public string isRare;
    public JsonObject? change;

    /// <summary>An entry of the "gift" list of "roll_wheel".</summary>
    public static GiftStruct From(JsonNode? entry)
    {
        var gift = entry?["gift"];
        return new GiftStruct
        {
            index = ReplyText.Int(entry?["index"]),
            id = ReplyText.Value(gift?["id"]),
            type = ReplyText.Value(gift?["type"]),
            num = ReplyText.Int(gift?["num"]),
            isRare = ReplyText.Value(gift?["rare"]),
            change = entry?["change"] as JsonObject,
        };
    }

    public readonly PrizeReward Prize() => new(id, type, num.ToString(System.Globalization.CultureInfo.InvariantCulture), isRare);

    /// <summary>The prize that takes the lattice's place.</summary>
    public readonly PrizeReward Change() => new(ReplyText.Value(change?["id"]), ReplyText.Value(change?["type"]), ReplyText.Value(change?["num"]),
        ReplyText.Value(change?["is_rare"]));
}
