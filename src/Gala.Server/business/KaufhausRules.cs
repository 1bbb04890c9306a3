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

    /// <summary>New customers at once, those waiting sent away: the paid refresh.</summary>
    public static void Refresh(KaufhausShopState shop, IEnumerable<(string NpcId, int CustomerId, int Wait)> rows, long now)
    {
        shop.Customers.Clear();
        Draw(shop, rows, now);
    }

    private static void Draw(KaufhausShopState shop, IEnumerable<(string NpcId, int CustomerId, int Wait)> rows, long now)
    {
        foreach (var row in rows)
        {
            if (shop.Customers.Count >= MostCustomers) break;
            if (shop.Customers.Any(c => c.NpcId == row.NpcId)) continue;
            shop.Customers.Add(new KaufhausCustomer
            {
                NpcId = row.NpcId, CustomerId = row.CustomerId, LeavesAt = now + (row.Wait > 0 ? row.Wait : RefreshSeconds),
            });
        }
        shop.RefreshAt = now + RefreshSeconds;
    }

    public static int SecondsTo(long at, long now) => (int)Math.Clamp(at - now, 0, int.MaxValue);

    /// <summary>The paid refreshes of today; a new day starts from none.</summary>
    public static int RefreshesToday(KaufhausShopState shop, DateTimeOffset now)
    {
        long day = now.ToUnixTimeSeconds() / 86400;
        if (shop.RefreshDay != day) (shop.RefreshDay, shop.RefreshCount) = (day, 0);
        return shop.RefreshCount;
    }
}
