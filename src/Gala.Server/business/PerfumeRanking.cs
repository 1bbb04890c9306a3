using System.Text.Json.Nodes;
using Gala.Server.Net;

namespace Gala.Server.Business;

/// <summary>
/// The perfume shop's weekly rankings. The local server keeps no other shopkeepers, so a ranking holds the
/// player alone, ranked first once she has a count in the week: the customers she served, and the modulations
/// she collected. Posters name no picture, so the client hides them.
/// </summary>
public static class PerfumeRanking
{
    private const long WeekSeconds = 7 * 86400;

    public static long Week(DateTimeOffset now) => now.ToUnixTimeSeconds() / WeekSeconds;

    /// <summary>One customer served, counted in the week of <paramref name="now"/>; a new week starts from none.</summary>
    public static void CountServed(KaufhausShopState shop, DateTimeOffset now)
    {
        ServedThisWeek(shop, now);
        shop.WeekServed++;
    }

    public static int ServedThisWeek(KaufhausShopState shop, DateTimeOffset now)
    {
        long week = Week(now);
        if (shop.ServedWeek != week) (shop.ServedWeek, shop.WeekServed) = (week, 0);
        return shop.WeekServed;
    }

    /// <summary>One modulation collected, counted in the week of <paramref name="now"/>; a new week starts from none.</summary>
    public static void CountModulated(KaufhausShopState shop, DateTimeOffset now)
    {
        ModulatedThisWeek(shop, now);
        shop.WeekModulated++;
    }

    public static int ModulatedThisWeek(KaufhausShopState shop, DateTimeOffset now)
    {
        long week = Week(now);
        if (shop.ModulatedWeek != week) (shop.ModulatedWeek, shop.WeekModulated) = (week, 0);
        return shop.WeekModulated;
    }

    public static JsonObject Reply(PlayerState state, DateTimeOffset now)
    {
        int served = ServedThisWeek(state.PerfumeShop, now), modulated = ModulatedThisWeek(state.PerfumeShop, now);
        return new JsonObject
        {
            ["self_serve"] = Own(served),
            ["top_serve"] = Top(state, served),
            ["self_modulate"] = Own(modulated),
            ["top_modulate"] = Top(state, modulated),
            ["serve_reward_poster"] = Poster(),
            ["modulates_reward_poster"] = Poster(),
        };
    }

    private static JsonObject Own(int count) => new() { ["count"] = count, ["index"] = count > 0 ? 1 : 0, ["total"] = 1 };

    private static JsonArray Top(PlayerState state, int count) => count <= 0
        ? []
        : [new JsonObject { ["count"] = count, ["index"] = 1, ["portrait"] = state.Portrait, ["nickname"] = state.Nickname }];

    private static JsonObject Poster() => new() { ["banner"] = "", ["poster"] = "", ["abundle"] = "" };
}
