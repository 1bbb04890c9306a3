using System.Globalization;
using Gala.Server.Net;
using Gala.Server.Story;
using Gala.Server.Tables;

namespace Gala.Server.Business;

/// <summary>Which businesses are open to a player and when customers come to and leave her shops.</summary>
public static class KaufhausRules
{
    public const string Cloths = "0", Perfume = "1", Education = "2";
    public static readonly IReadOnlyList<string> Businesses = [Cloths, Perfume, Education];

    /// <summary>The most customers waiting at once.</summary>
    public const int MostCustomers = 5;

    /// <summary>Seconds between two arrivals of customers, and the wait of a customer whose row names none.</summary>
    public const int RefreshSeconds = 3600;

    /// <summary>
    /// A business: open once every quest that unlocks it is handed in; the quests and how many are done; the
    /// first quest not yet done when the player may accept it now, else -1.
    /// </summary>
    public static (bool Open, int Count, int Finished, int Waiting) Business(PlayerState state, GameTables tables, string key)
    {
        var quests = tables.Kaufhaus.UnlockQuests.GetValueOrDefault(key) ?? [];
        int finished = quests.Count(state.CompletedTasks.Contains);
        int next = quests.FirstOrDefault(q => !state.CompletedTasks.Contains(q));
        bool offered = next > 0 && TaskRules.Offer(state, tables).Any(q => q.Id == next);
        return (finished == quests.Count, quests.Count, finished, offered ? next : -1);
    }

    public static bool IsOpen(PlayerState state, GameTables tables, string key) => Business(state, tables, key).Open;

    /// <summary>
    /// Lets go the customers whose time is up and, once the next arrival is due, brings new ones from the
    /// table, in table order, up to <see cref="MostCustomers"/>; the next arrival is then an hour away.
    /// </summary>
    public static void Arrivals(KaufhausShopState shop, IEnumerable<(string NpcId, int CustomerId, int Wait)> rows, long now)
    {
        shop.Customers.RemoveAll(c => c.LeavesAt <= now);
        if (now < shop.RefreshAt) return;
        Draw(shop, rows, now);
    }

    /// <summary>The diamonds a paid refresh of the customers costs: the variable "customer_refresh_diamond".</summary>
    public const string RefreshPriceVariable = "customer_refresh_diamond";

    public static int RefreshPrice(GameTables tables) =>
        int.TryParse(tables.Variables.GetValueOrDefault(RefreshPriceVariable, ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out int price)
            ? Math.Max(price, 0) : 0;

    /// <summary>
    /// The paid refresh: the price taken from the player's diamonds, those waiting sent away and new ones
    /// drawn at once, counted among today's refreshes. False, with nothing changed, when she holds too few.
    /// </summary>
    public static bool PayRefresh(PlayerState state, GameTables tables, KaufhausShopState shop,
        IReadOnlyList<(string NpcId, int CustomerId, int Wait)> rows, DateTimeOffset now)
    {
        int price = RefreshPrice(tables);
        if (state.Currency(Diamond) < price) return false;
        state.Currencies[Diamond] = state.Currency(Diamond) - price;
        RefreshesToday(shop, now);
        shop.RefreshCount++;
        shop.Customers.Clear();
        Draw(shop, rows, now.ToUnixTimeSeconds());
        return true;
    }

    private const string Diamond = "diamond";

    /// <summary>
    /// Brings customers up to <see cref="MostCustomers"/>, going round the table from the row after the last
    /// one drawn, so that a refresh shows those who did not come last time first.
    /// </summary>
    private static void Draw(KaufhausShopState shop, IEnumerable<(string NpcId, int CustomerId, int Wait)> rows, long now)
    {
        var table = rows.ToList();
        int start = table.Count == 0 ? 0 : Math.Clamp(shop.NextRow, 0, table.Count - 1);
        for (int step = 0; step < table.Count && shop.Customers.Count < MostCustomers; step++)
        {
            int at = (start + step) % table.Count;
            var row = table[at];
            if (shop.Customers.Any(c => c.NpcId == row.NpcId)) continue;
            shop.Customers.Add(new KaufhausCustomer
            {
                NpcId = row.NpcId, CustomerId = row.CustomerId, LeavesAt = now + (row.Wait > 0 ? row.Wait : RefreshSeconds),
            });
            shop.NextRow = (at + 1) % table.Count;
        }
        shop.RefreshAt = now + RefreshSeconds;
    }

    public static int SecondsTo(long at, long now) => (int)Math.Clamp(at - now, 0, int.MaxValue);

    /// <summary>The paid refreshes of today; a new day starts from none.</summary>
    public static int RefreshesToday(KaufhausShopState shop, DateTimeOffset now)
    {
        long day = now.ToUnixTimeSeconds() / 86400;
        if (day > shop.RefreshDay) (shop.RefreshDay, shop.RefreshCount) = (day, 0);
        return shop.RefreshCount;
    }
}
