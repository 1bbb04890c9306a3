using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Social;

/// <summary>
/// Borrowing an outfit for a ball: from a friend or one of the two players offered to her, at most
/// "lend_cloth" times a server day, each for "lend_cloth_heart" hearts, paid when the ball is entered.
/// </summary>
public static class BorrowRules
{
    public const string LimitVariable = "lend_cloth", PriceVariable = "lend_cloth_heart", Currency = "heart";
    public const int Offered = 2;

    public static int Limit(GameTables tables) => Variable(tables, LimitVariable);
    public static int Price(GameTables tables) => Variable(tables, PriceVariable);

    /// <summary>The day's borrows, started afresh on a new server day.</summary>
    public static BorrowDay Today(CommandContext context, PlayerState state)
    {
        string today = context.Time.GetUtcNow().ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);
        if (Net.ServerClock.IsLaterDay(state.Borrows.Day, today)) state.Borrows = new BorrowDay { Day = today };
        return state.Borrows;
    }

    public static int Left(CommandContext context, PlayerState state) => Math.Max(0, Limit(context.Tables) - Today(context, state).Lenders.Count);

    /// <summary>Up to two dressed players who are neither she nor her friends, by account id.</summary>
    public static List<long> Pushed(CommandContext context, PlayerState state) =>
        context.Work.Players.OthersDressed(context.AccountId, state.Friends.Count + Offered)
            .Where(id => !state.Friends.Contains(id)).Take(Offered).ToList();

    /// <summary>Her friends and the players offered to her: the only players she may borrow from.</summary>
    public static IEnumerable<long> Lenders(CommandContext context, PlayerState state) => state.Friends.Concat(Pushed(context, state));

    /// <summary>The clothes a lender's outfit lends: what she wears, and her body.</summary>
    public static HashSet<int> Outfit(PlayerState lender) => [.. lender.Dress.ClothList, lender.Dress.IdiosomaId];

    /// <summary>
    /// The possible lender, with a borrow left today, whose outfit holds every cloth of <paramref name="clothes"/>
    /// that is not hers: a borrowed outfit is one lender's, whole. None when they are all hers, or no one lends them.
    /// </summary>
    public static long? LenderWearing(CommandContext context, PlayerState state, IReadOnlyCollection<int> clothes)
    {
        var missing = Dressing.OutfitRules.NotHers(state, context.Tables, clothes);
        if (missing.Count == 0 || Left(context, state) == 0) return null;
        foreach (long lender in Lenders(context, state))
            if (FriendEntry.Other(context, lender) is { } other && missing.All(Outfit(other).Contains)) return lender;
        return null;
    }

    /// <summary>The clothes she may wear to a ball in this outfit: her own, and those of the one lender who lends it.</summary>
    public static HashSet<int> Wearable(CommandContext context, PlayerState state, IReadOnlyCollection<int> clothes)
    {
        var ids = new HashSet<int>(state.Clothes.Keys);
        ids.UnionWith(context.Tables.DollPieces);
        if (LenderWearing(context, state, clothes) is { } lender && FriendEntry.Other(context, lender) is { } other) ids.UnionWith(Outfit(other));
        return ids;
    }

    /// <summary>Takes a borrow from the lender and its price; a refusal's reason, or null when it was taken.</summary>
    public static string? Borrow(CommandContext context, PlayerState state, long lender)
    {
        if (!Lenders(context, state).Contains(lender)) return "You can borrow only a friend's outfit.";
        if (Left(context, state) == 0) return "No borrows are left today.";
        int price = Price(context.Tables);
        if (state.Currency(Currency) < price) return "Not enough hearts.";
        state.Currencies[Currency] = state.Currency(Currency) - price;
        Today(context, state).Lenders.Add(lender);
        return null;
    }

    private static int Variable(GameTables tables, string name) =>
        int.TryParse(tables.Variables.GetValueOrDefault(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
