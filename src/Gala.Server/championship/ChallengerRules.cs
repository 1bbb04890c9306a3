using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>
/// The one rule of the arena's challengers: who is drawn for her (other players in their defence outfits first,
/// then the house challengers, at most <see cref="Slots"/>), when a refresh is free (once
/// "championship_arena_refresh_time" seconds have passed since the last free one) and what a paid one costs
/// ("championship_arena_refresh_diamond" diamonds).
/// </summary>
public static class ChallengerRules
{
    public const int Slots = 6, Candidates = 50;
    public const string PriceVariable = "championship_arena_refresh_diamond", FreeTimeVariable = "championship_arena_refresh_time";
    public const string Currency = "diamond";

    public static int Price(GameTables tables) => Variable(tables, PriceVariable);

    public static int FreeInterval(GameTables tables) => Math.Max(0, Variable(tables, FreeTimeVariable));

    /// <summary>Seconds until her next free refresh; 0 when one is due.</summary>
    public static long FreeLeft(ArenaChallengers offer, long now) => Math.Max(0, offer.FreeRefreshAt - now);

    /// <summary>Her current offer, drawn the first time she asks.</summary>
    public static ArenaChallengers Current(CommandContext context, PlayerState state, long now)
    {
        if (!state.Challengers.Drawn) Draw(context, state, now);
        return state.Challengers;
    }

    /// <summary>A new list; the free refresh is due one interval after it.</summary>
    public static void Draw(CommandContext context, PlayerState state, long now)
    {
        var players = context.Work.Players.OthersDressed(context.AccountId, Candidates)
            .Where(id => Find(context, id) is not null).ToList();
        var picked = context.Random.Pick(players, Slots);
        picked.AddRange(context.Random.Pick([.. context.Tables.HouseChallengers.Select(h => h.Id)], Slots - picked.Count));
        state.Challengers = new ArenaChallengers
        {
            Ids = picked,
            FreeRefreshAt = now + FreeInterval(context.Tables),
            Drawn = true,
        };
    }

    /// <summary>
    /// A refresh she asked for, free or paid; null when it was made (a paid one charged once), else the refusal.
    /// A paid refresh asked for once the free one is due costs nothing.
    /// </summary>
    public static Reply? Refresh(CommandContext context, PlayerState state, bool free, long now, out int charged)
    {
        charged = 0;
        bool due = FreeLeft(Current(context, state, now), now) == 0;
        if (free && !due) return Reply.Refuse(ChampionshipCodes.FreeRefreshNotDue, "The free refresh is not due yet.");
        if (!due)
        {
            int price = Price(context.Tables);
            if (state.Currency(Currency) < price) return Reply.Refuse(ChampionshipCodes.NotEnoughDiamonds, "Not enough diamonds.");
            state.Currencies[Currency] = state.Currency(Currency) - price;
            charged = price;
        }
        long freeAt = state.Challengers.FreeRefreshAt;
        Draw(context, state, now);
        // Only the free refresh starts a new wait; a paid one leaves the free one where it was.
        if (!due) state.Challengers.FreeRefreshAt = freeAt;
        return null;
    }

    /// <summary>A challenger by id: a house challenger, or a player with a defence outfit; none otherwise.</summary>
    public static Challenger? Find(CommandContext context, long id)
    {
        if (context.Tables.HouseChallengers.FirstOrDefault(h => h.Id == id) is { } house) return Challenger.Of(house);
        if (id == context.AccountId || context.Work.Players.Load(id) is not { } other) return null;
        var dress = ChallengerStanding.Defence(other);
        if (dress.ClothList.Count == 0) return null;
        return new Challenger(id, other.Nickname, other.Portrait, ChallengerStanding.Grade(context, other), ChallengerStanding.RankScore(context, other), dress);
    }

    /// <summary>The reply of both list commands: her tickets, what the refresh cost, the challengers and the free time.</summary>
    public static JsonObject ListReply(CommandContext context, PlayerState state, long now, int charged)
    {
        var offer = Current(context, state, now);
        var list = new JsonArray();
        foreach (long id in offer.Ids)
            if (Find(context, id) is { } challenger) list.Add(challenger.Entry(context.Tables, offer.Fought.Contains(id)));
        var (ticketId, tickets) = ChallengerStanding.Tickets(context, state);
        var reply = new JsonObject
        {
            ["challenger"] = list,
            ["free_refresh_left_time"] = FreeLeft(offer, now),
            ["cost"] = new JsonObject { ["num"] = charged, ["result"] = state.Currency(Currency) },
        };
        if (ticketId > 0) reply["arena_ticket"] = new JsonObject { ["id"] = ticketId, ["num"] = tickets };
        return reply;
    }

    public static long Parse(string? text) =>
        long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out long id) ? id : 0;

    private static int Variable(GameTables tables, string name) =>
        int.TryParse(tables.Variables.GetValueOrDefault(name), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
