using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Boot;

/// <summary>
/// The "data" of "get_player_data": every key the loading scene and the player window read. It is made from the
/// state, the day and the tables alone, which <see cref="PlayerDataHandler"/> relies on to give a kept answer
/// again while the stored document and the day are the same: anything else a key comes to read must be added to
/// what it compares.
/// </summary>
public static class PlayerDataReply
{
    public static JsonObject Build(PlayerState state, CommandContext context)
    {
        // Counted as of today, so that a new day's purchases are offered however long ago the last was stored.
        Shop.CoinPurchases.Renew(state, context.Time);
        var data = new JsonObject
        {
            ["cloth"] = Clothes(state),
            ["npc"] = Npcs(state),
            ["get_support_gift"] = state.SupportGiftClaimed,
            ["level"] = state.Level,
            ["exp"] = state.Exp,
            ["power_max"] = state.PowerMax,
            ["portrait"] = state.Portrait,
            ["nickname"] = state.Nickname,
            ["self_introduction"] = state.SelfIntroduction,
            ["refresh"] = new JsonObject
            {
                ["share_clothing_is_refresh"] = state.ShareClothingIsRefresh,
                ["power_reset_chance"] = Shop.CoinPurchases.PowerLeft(context.Tables, state),
                ["buy_coin_times"] = state.CoinsBought,
            },
            ["prestige"] = new JsonObject { ["exp"] = state.Prestige.Exp, ["level"] = state.Prestige.Level },
            ["vip"] = new JsonObject
            {
                ["level"] = state.Vip.Level,
                ["exp"] = state.Vip.Exp,
                ["last_refresh_time"] = state.VipLastRefreshTime,
            },
            ["last_login"] = new JsonObject { ["time"] = state.LastLoginAt },
            ["create_time"] = ServerClock.Text(context.Time, DateTimeOffset.FromUnixTimeSeconds(state.CreatedAt)),
            ["dress"] = new JsonObject { ["0"] = Dress(state.Dress) },
            ["poster_list"] = new JsonArray([.. state.Posters.Select(p => JsonValue.Create(p))]),
            ["npc_image_list"] = NpcImages(state),
        };
        foreach (var (key, amount) in state.AllCurrencies(context.Tables.CurrencyKeys)) data[key] = amount;
        return data;
    }

    private static JsonObject Clothes(PlayerState state)
    {
        var cloth = new JsonObject();
        foreach (var (id, owned) in state.Clothes)
            cloth[Key(id)] = new JsonObject { ["num"] = owned.Num, ["is_enchanted"] = owned.IsEnchanted };
        return cloth;
    }

    private static JsonObject Npcs(PlayerState state)
    {
        var npcs = new JsonObject();
        foreach (var (id, npc) in state.Npcs)
            npcs[id] = new JsonObject
            {
                ["level_up_exp"] = npc.LevelUpExp,
                ["current_exp"] = npc.CurrentExp,
                ["favor_level"] = npc.FavorLevel,
                ["favor"] = npc.Favor,
            };
        return npcs;
    }

    /// <summary>The saved outfit; its clothes are the keys of "cloth_list".</summary>
    private static JsonObject Dress(Outfit outfit)
    {
        var clothes = new JsonObject();
        foreach (int id in outfit.ClothList) clothes[Key(id)] = 1;
        return new JsonObject
        {
            ["idiosoma_id"] = outfit.IdiosomaId,
            ["cloth_list"] = clothes,
            ["npc_emote_id"] = outfit.NpcEmoteId,
        };
    }

    private static JsonObject NpcImages(PlayerState state) => Npc.NpcImageListHandler.ImageList(state);

    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);
}
