using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Shop;
using Gala.Server.Tables;
using Gala.Server.Testing;

namespace Gala.Server.Activity;

/// <summary>
/// The one rule of the scratch cards: a card she opens for the first time gives its starting chances; an event
/// whose goal she reaches pays the goal's reward once (a chance); a scratch takes one chance and draws, by weight,
/// one of the pool's gifts that no cell of hers holds yet, so every gift of the pool is won exactly once.
/// </summary>
public static class ScratchRules
{
    public const string Chances = "money_scratch";

    /// <summary>Her progress on the card, made (with the card's starting chances) the first time she opens it.</summary>
    public static ScratchProgress Open(PlayerState state, ScratchCardRow card)
    {
        if (state.ScratchCards.TryGetValue(card.Id, out var progress)) return progress;
        state.ScratchCards[card.Id] = progress = new ScratchProgress();
        state.Currencies[Chances] = state.Currency(Chances) + card.FreeChances;
        return progress;
    }

    /// <summary>How far she is towards an event: packs of any card bought, or cells of this card scratched.</summary>
    public static int Progress(PlayerState state, GameTables tables, ScratchProgress progress, ScratchEvent e) => e.Counts switch
    {
        ScratchEvent.Packs => tables.ScratchCards.Packs.Sum(id => state.RechargeBought.GetValueOrDefault(id)?.Total ?? 0),
        ScratchEvent.Scratches => progress.Got.Count,
        _ => 0,
    };

    /// <summary>Pays every event of the card whose goal she has reached and that was not paid yet.</summary>
    public static void Settle(PlayerState state, GameTables tables, ScratchCardRow card, ScratchProgress progress, DateTimeOffset now)
    {
        for (int k = 0; k < card.Events.Count; k++)
        {
            var e = card.Events[k];
            if (!e.IsReal || progress.EventsGot.Contains(k) || tables.Arena.Goals.GetValueOrDefault(e.Goal) is not { } goal) continue;
            if (Progress(state, tables, progress, e) < goal.Need) continue;
            progress.EventsGot.Add(k);
            if (goal.GiftType.Length > 0) Credit(state, tables, goal.GiftType, goal.GiftId, goal.GiftNum, now);
        }
    }

    /// <summary>
    /// Credits one gift of a card: a blueprint as a plan of the cloth it makes (the shared credit knows no plans),
    /// anything else as every reward is credited.
    /// </summary>
    public static void Credit(PlayerState state, GameTables tables, string type, int id, int num, DateTimeOffset now)
    {
        if (type != "blueprint")
        {
            RechargeRules.Credit(state, tables, type, id, num, now);
            return;
        }
        if (!tables.BlueprintCloths.TryGetValue(id, out int cloth)) return;
        string key = cloth.ToString(CultureInfo.InvariantCulture);
        state.Blueprints[key] = state.Blueprints.GetValueOrDefault(key) + Math.Max(1, num);
    }

    /// <summary>Double time: a day of the card's list (by its English weekday name) between its daily start and end.</summary>
    public static bool IsDoubleTime(ScratchCardRow card, DateTime local)
    {
        string day = local.DayOfWeek.ToString();
        if (!card.DoubleDays.Any(d => string.Equals(d, day, StringComparison.OrdinalIgnoreCase))) return false;
        if (!TimeOnly.TryParse(card.DoubleOpen, CultureInfo.InvariantCulture, out var open)
            || !TimeOnly.TryParse(card.DoubleClose, CultureInfo.InvariantCulture, out var close)) return false;
        var time = TimeOnly.FromDateTime(local);
        return time >= open && time < close;
    }

    /// <summary>The pool's gifts no cell of hers holds yet, one entry per pool entry (a gift named twice can be won twice).</summary>
    public static List<int> Left(ScratchCardRow card, ScratchProgress progress)
    {
        var left = card.Pool.ToList();
        foreach (int won in progress.Got.Values) left.Remove(won);
        return left;
    }

    /// <summary>One of the gifts left, each as likely as its weight; none when nothing is left.</summary>
    public static int? Draw(IReadOnlyList<int> left, ScratchCardTable table, SeededRandom random)
    {
        if (left.Count == 0) return null;
        int Weight(int id) => table.Gifts.GetValueOrDefault(id)?.Weight ?? 1;
        int roll = random.Next(0, left.Sum(Weight));
        foreach (int id in left)
        {
            roll -= Weight(id);
            if (roll < 0) return id;
        }
        return left[^1];
    }
}
