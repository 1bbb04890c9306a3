using Gala.Server.Protocol;

namespace Gala.Server.Net;

/// <summary>
/// The state a player starts with: some of every currency that matters at once, a few clothes of every part kind
/// picked at random (none of the seven days' where the kind has others), a lottery ticket, the pieces every new
/// player owns (the variable "new_player_cloth", so that the first chapters' themes can be met whatever the random
/// picks), the intelligence items of the trades, the first chapter, the seven days' sign-in and a welcome mail.
/// </summary>
public static class NewPlayer
{
    public const int StartPower = 100;
    public const int ClothesPerPart = 3;
    /// <summary>Power and coin purchases a day where the server has no VIP table.</summary>
    public const int PurchasesPerDay = 3;
    public const string KitVariable = "new_player_cloth";
    /// <summary>Enough for a first draw of the PK event's lottery.</summary>
    public const int StartDuelCoins = 120;

    private static readonly Dictionary<string, int> StartAmounts = new()
    {
        ["coin"] = 5000,
        ["diamond"] = 300,
        ["power"] = StartPower,
        ["heart"] = 20,
        ["money_duel"] = StartDuelCoins,
    };

    /// <summary>The lottery ticket she starts with, so that the lottery's tickets tab has one to draw with.</summary>
    public const int StartTicket = 2080001;

    /// <summary>How much of a currency a new player starts with (0 for one she starts without).</summary>
    public static int StartAmount(string currency) => StartAmounts.GetValueOrDefault(currency);

    public static PlayerState Create(CommandContext context, DateTimeOffset now)
    {
        var state = new PlayerState
        {
            Level = 1,
            PowerMax = StartPower,
            ShareClothingIsRefresh = 1,
            VipLastRefreshTime = ServerClock.Text(context.Time, now),
            CreatedAt = now.ToUnixTimeSeconds(),
            PurchasesDay = ServerClock.Text(context.Time, now)[..10],
            // Her first sign-ins are the seven days' clothes, where the world has them.
            SevenDayGifts = context.Tables.Welfare.SevenDays.Count > 0,
        };
        foreach (string key in context.Tables.CurrencyKeys) state.Currencies[key] = StartAmounts.GetValueOrDefault(key);
        foreach (int id in StartingPicks(context))
            state.Clothes[id] = new OwnedCloth { Num = 1, ObtainedAt = state.CreatedAt };
        foreach (int id in Kit(context.Tables))
            state.Clothes.TryAdd(id, new OwnedCloth { Num = 1, ObtainedAt = state.CreatedAt });
        if (context.Tables.TicketPools.ContainsKey(StartTicket)) state.Tickets[StartTicket.ToString(System.Globalization.CultureInfo.InvariantCulture)] = 1;
        foreach (var (id, count) in TradeKit(context.Tables)) state.Intelligence[id] = state.Intelligence.GetValueOrDefault(id) + count;
        if (context.Tables.FirstChapter is { } chapter) state.OpenChapters.Add(chapter);
        Social.Mail.MailRules.Send(state, context.Tables, Social.Mail.MailRules.Welcome, now, []);
        return state;
    }

    /// <summary>
    /// Her random pieces of each part kind. The seven days' clothes are left to the seven days, which the welcome
    /// mail promises as new clothes: one of them is picked only where the kind has too few others.
    /// </summary>
    private static IEnumerable<int> StartingPicks(CommandContext context)
    {
        var sevenDays = context.Tables.Welfare.SevenDays.ToHashSet();
        foreach (var (_, ids) in context.Tables.ClothesByPart)
        {
            var others = context.Random.Pick([.. ids.Where(id => !sevenDays.Contains(id))], ClothesPerPart);
            foreach (int id in others) yield return id;
            if (others.Count < ClothesPerPart)
                foreach (int id in context.Random.Pick([.. ids.Where(sevenDays.Contains)], ClothesPerPart - others.Count)) yield return id;
        }
    }

    /// <summary>
    /// What each trade of the table asks for, in the lowest-numbered item of each kind: the hub guide leads a new
    /// player to the day's trade before she can have gathered any intelligence. A trade asking for a kind the
    /// table has no item of gets nothing, as she could not make it anyway.
    /// </summary>
    public static IReadOnlyDictionary<string, int> TradeKit(Tables.GameTables tables)
    {
        var kit = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var trade in tables.Trades)
        {
            var items = trade.Wanted.Select(want => (Want: want, Id: Npc.TradeRules.OfKind(tables, want).FirstOrDefault())).ToList();
            if (items.Any(i => i.Id is null)) continue;
            foreach (var (want, id) in items) kit[id!] = Math.Max(kit.GetValueOrDefault(id!), want.Count);
        }
        return kit;
    }

    /// <summary>The pieces every new player owns: the variable's ids ('#' between them) that name a cloth of the table.</summary>
    public static IReadOnlyList<int> Kit(Tables.GameTables tables)
    {
        var known = tables.ClothesByPart.Values.SelectMany(ids => ids).ToHashSet();
        return [.. tables.Variables.GetValueOrDefault(KitVariable, "").Split('#', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
            .Select(cell => int.TryParse(cell, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int id) ? id : 0)
            .Where(known.Contains).Distinct()];
    }
}
