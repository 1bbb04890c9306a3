using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Tables;
using Gala.Server.Testing;

namespace Gala.Server.Lottery;

/// <summary>
/// The one rule of the prize wheels: what a draw costs while a sale runs, when a free single draw is due, how a
/// lattice is won and what takes its place, and the wheel as the client reads it.
/// </summary>
public static class WheelRules
{
    public const int NotOpen = 66501, NoFreeDraw = 66502, BoxReceived = 66503, Closed = 66504, BoxNotReached = 66505;
    public const int NotEnoughCoins = 20001;
    public const string SingleKey = "1", MultiKey = "5";

    /// <summary>The refusal of a short holding, which the client words for coins and diamonds.</summary>
    public static int Shortage(string currency) => currency == "coin" ? NotEnoughCoins : LotteryCodes.Shortage(currency);

    /// <summary>The wheel of a kind the body names; null for an unknown kind.</summary>
    public static WheelRow? Row(GameTables tables, string? type) => type is null ? null : tables.Wheels.GetValueOrDefault(type);

    /// <summary>Her wheel of that kind, set up from the table the first time.</summary>
    public static WheelProgress Progress(PlayerState state, WheelRow row)
    {
        if (state.Wheels.TryGetValue(row.Type, out var progress) && progress.Lattices.Count == row.Lattices.Count) return progress;
        progress ??= new WheelProgress();
        progress.Lattices = [.. row.Lattices.Select(l => Slot(l, 0))];
        state.Wheels[row.Type] = progress;
        return progress;
    }

    public static bool IsClosed(WheelRow row, TimeProvider time, DateTimeOffset now) => At(row.Closes, time) is { } closes && now > closes;

    /// <summary>The sale, in percent paid, while its window runs; 100 outside it.</summary>
    public static int Sale(WheelMethod method, TimeProvider time, DateTimeOffset now) =>
        At(method.SaleCloses, time) is { } closes && now < closes && (At(method.SaleOpens, time) is not { } opens || now >= opens) ? method.Sale : 100;

    /// <summary>The price of one draw of the method now: the table price times the sale, truncated.</summary>
    public static int Price(WheelMethod method, TimeProvider time, DateTimeOffset now) => method.Price * Sale(method, time, now) / 100;

    public static bool FreeDue(WheelRow row, WheelProgress progress, DateTimeOffset now) => row.FreePeriod > 0 && now.ToUnixTimeSeconds() >= progress.NextFreeAt;

    /// <summary>-1 without free draws, else when the next is due (now when one is).</summary>
    public static JsonNode FreeTime(WheelRow row, WheelProgress progress, TimeProvider time, DateTimeOffset now) =>
        row.FreePeriod <= 0 ? -1 : ServerClock.Text(time, DateTimeOffset.FromUnixTimeSeconds(Math.Max(progress.NextFreeAt, now.ToUnixTimeSeconds())));

    /// <summary>Wins one lattice by weight and puts a prize of a random lattice of the table (the reserve among them) in its place.</summary>
    public static (int Index, WheelSlot Won, WheelSlot Change) Spin(SeededRandom random, WheelRow row, WheelProgress progress)
    {
        int total = progress.Lattices.Sum(l => Math.Max(1, l.Weight));
        int at = random.Next(0, total), index = 0;
        for (; index < progress.Lattices.Count - 1; index++)
            if ((at -= Math.Max(1, progress.Lattices[index].Weight)) < 0) break;
        var won = progress.Lattices[index];
        var pool = row.Reserve is null ? row.Lattices : [.. row.Lattices, row.Reserve];
        var from = pool[random.Next(0, pool.Count)];
        var change = Slot(from, random.Next(0, from.Prizes.Count));
        progress.Lattices[index] = change;
        return (index, won, change);
    }

    public static void AddPoints(WheelRow row, WheelProgress progress) => progress.Points = Math.Min(row.PointLimit, progress.Points + row.Point);

    public static JsonObject Prize(WheelSlot slot, string rareKey) => new()
    {
        ["id"] = slot.Id, ["type"] = slot.Type, ["num"] = slot.Num, [rareKey] = slot.Rare ? "1" : "0",
    };

    /// <summary>The rare prizes of the wheel she holds: clothes she owns, and what she has won here.</summary>
    public static JsonArray AlreadyHave(PlayerState state, WheelRow row, WheelProgress progress)
    {
        var held = new JsonArray();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var prize in row.Lattices.Where(l => l.Rare).SelectMany(l => l.Prizes))
        {
            string key = prize.Type + ":" + prize.Id.ToString(CultureInfo.InvariantCulture);
            bool has = progress.RareWon.Contains(key) || (prize.Type == "cloth" && state.Clothes.ContainsKey(prize.Id));
            if (has && seen.Add(key)) held.Add(new JsonObject { ["type"] = prize.Type, ["id"] = prize.Id });
        }
        return held;
    }

    private static WheelSlot Slot(WheelLatticeRow row, int prize)
    {
        var p = row.Prizes[Math.Clamp(prize, 0, row.Prizes.Count - 1)];
        return new WheelSlot { Type = p.Type, Id = p.Id, Num = p.Num, Rare = row.Rare, Weight = row.Weight };
    }

    private static DateTimeOffset? At(string text, TimeProvider time)
    {
        if (!DateTime.TryParseExact(text, ServerClock.Format, CultureInfo.InvariantCulture, DateTimeStyles.None, out var local)) return null;
        return new DateTimeOffset(local, time.LocalTimeZone.GetUtcOffset(local));
    }
}
