using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Lottery;

/// <summary>
/// What a gift list offers her, as both list commands answer it: the clothes, each with how many one pick gives,
/// and the materials, each also with how many she holds. An item of the material table is a material, any other
/// a cloth.
/// </summary>
public static class LotteryGiftOffer
{
    public const int ListType = 1;

    public static JsonObject Of(GameTables tables, PlayerState state, string list)
    {
        var clothes = new JsonObject();
        var materials = new JsonObject();
        foreach (var (id, num) in tables.GiftLists.GetValueOrDefault(list) ?? new Dictionary<int, int>())
        {
            if (num <= 0) continue;
            string key = id.ToString(CultureInfo.InvariantCulture);
            if (IsMaterial(tables, id))
                materials[key] = new JsonObject { ["num"] = state.Materials.GetValueOrDefault(key), ["snum"] = num };
            else clothes[key] = new JsonObject { ["snum"] = num };
        }
        return new JsonObject { ["type"] = ListType, ["cloth"] = clothes, ["material"] = materials };
    }

    public static bool IsMaterial(GameTables tables, int id) => tables.MaterialTypes.ContainsKey(id.ToString(CultureInfo.InvariantCulture));

    /// <summary>The gift list of a fixed pool kind; none for an unknown kind.</summary>
    public static string? FixedList(string? poolType) => poolType switch
    {
        "heart" => GameTables.HeartGiftList,
        "diamond" => GameTables.DiamondGiftList,
        "music_diamond" => GameTables.MusicGiftList,
        _ => null,
    };

    /// <summary>The charge point of a fixed pool kind ("heart", "diamond", "music").</summary>
    public static string? ChargePool(string? poolType) => FixedPools.Of(poolType)?.Pool;

    /// <summary>The charge that fills a fixed pool kind's bar, from its row of "Lottery.csv"; 0 when it has none.</summary>
    public static int ChargeMax(GameTables tables, string? poolType) =>
        FixedPools.Of(poolType) is { } pool ? tables.LotteryRows.GetValueOrDefault(pool.Row)?.ChargeMax ?? 0 : 0;

    /// <summary>Grants one pick of an item: a material to her holdings, a cloth as every reward is.</summary>
    public static void Grant(GameTables tables, PlayerState state, int id, int num, DateTimeOffset now) =>
        LotteryRules.Credit(state, tables, IsMaterial(tables, id) ? LotteryRules.Material : "cloth", id, num, now);
}
