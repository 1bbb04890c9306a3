using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Social;

/// <summary>One player as the friend commands describe him, from his stored state.</summary>
public static class FriendEntry
{
    /// <summary>The entry of the friend list: "vip" is an object holding "level".</summary>
    public static JsonObject Listed(long accountId, PlayerState state, TimeProvider time)
    {
        var entry = Plain(accountId, state, time);
        entry["vip"] = new JsonObject { ["level"] = state.Vip.Level };
        return entry;
    }

    /// <summary>The entry of the request list and of one player's information: "vip" is the level itself.</summary>
    public static JsonObject Plain(long accountId, PlayerState state, TimeProvider time)
    {
        var dress = new JsonObject();
        foreach (int id in state.Dress.ClothList.Distinct())
            dress[id.ToString(CultureInfo.InvariantCulture)] = new JsonObject
            {
                ["is_enchanted"] = state.Clothes.TryGetValue(id, out var owned) ? owned.IsEnchanted : 0,
            };
        return new JsonObject
        {
            ["account_id"] = accountId,
            ["nickname"] = state.Nickname,
            ["level"] = state.Level,
            ["cloth"] = state.Clothes.Count,
            ["portrait"] = state.Portrait,
            // The server keeps no unions; every player stands in none.
            ["union"] = 0,
            ["self_introduction"] = state.SelfIntroduction,
            ["vip"] = state.Vip.Level,
            ["idiosoma_id"] = state.Dress.IdiosomaId,
            ["hbtime"] = ServerClock.Text(time, DateTimeOffset.FromUnixTimeSeconds(state.LastLoginAt)),
            ["dress"] = dress,
        };
    }

    /// <summary>The account id in a body field, digits only; null for anything else.</summary>
    public static long? AccountId(CommandContext context, string key)
    {
        string? text = context.Text(key);
        if (string.IsNullOrEmpty(text) || text.Length > 18 || !text.All(char.IsAsciiDigit)) return null;
        return long.Parse(text, CultureInfo.InvariantCulture);
    }

    /// <summary>The other player's state when the account exists and has one.</summary>
    public static PlayerState? Other(CommandContext context, long accountId) => context.Work.Players.Load(accountId);

    public static int Limit(CommandContext context, PlayerState state) => context.Tables.FriendLimits.GetValueOrDefault(state.Vip.Level);
}
