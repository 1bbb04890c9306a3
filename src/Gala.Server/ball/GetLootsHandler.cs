/*
 * Pays out one loot group from the content tables to the player and lists the payout in the reply.
 * Credit and Gift both change the loaded state and return what the reply shows, so building the
 * reply is also what grants the loot. The single save comes after them all, and an unknown group
 * is refused before the player is loaded.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Ball;

/// <summary>Credits a loot group of the content to the player and answers what it brought.</summary>
public sealed class GetLootsHandler : CommandHandler
{
    public const string ChineseCurrency = "money_chinese";

    public override IReadOnlyList<string> Commands => ["get_loots"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!context.Tables.LootGroups.TryGetValue(context.Text("loot_group_id") ?? "", out var group))
            return Reply.Refuse(ResultCodes.InvalidField, "No such loot group.");
        var state = context.LoadPlayer();
        var data = new JsonObject();
        if (group.Coin.Count > 0)
        {
            // Coins are credited as one sum but answered one by one: entries 5 and 10 add 15 and
            // are sent as [5, 10].
            Credit(state, "coin", group.Coin.Sum());
            data["coin"] = new JsonArray(group.Coin.Select(n => (JsonNode)n).ToArray());
        }
        if (group.Diamond != 0) data["diamond"] = Credit(state, "diamond", group.Diamond);
        if (group.Chinese != 0) data["chinese"] = Credit(state, ChineseCurrency, group.Chinese);
        var now = context.Time.GetUtcNow();
        if (group.Gifts.Count > 0) data["gifts"] = new JsonArray(group.Gifts.Select(g => (JsonNode)Gift(state, g, now)).ToArray());
        context.SavePlayer(state);
        return Reply.Ok(data);
    }

    private static int Credit(PlayerState state, string currency, int amount)
    {
        // The balance stops at zero while the amount returned stays as given: 10 held and -30
        // credited stores 0 and answers -30.
        state.Currencies[currency] = Math.Max(0, state.Currency(currency) + amount);
        return amount;
    }

    private static JsonObject Gift(PlayerState state, LootGift gift, DateTimeOffset now)
    {
        if (gift.Type == "cloth") state.GainCloth(gift.Id, Math.Max(1, gift.Num), now);
        return new JsonObject { ["type"] = gift.Type, ["id"] = gift.Id, ["num"] = gift.Num };
    }
}
