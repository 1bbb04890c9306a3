using System.Globalization;
using Gala.Server.Lottery;
using Gala.Server.Net;
using Gala.Server.Tables;

namespace Gala.Server.Shop;

/// <summary>
/// The one rule for a real-money good's limit and bonus: purchases left are the limit less what she bought (of
/// the day for a daily limit), none for no limit; the bonus goes with the first "gift time" purchases.
/// </summary>
public static class RechargeRules
{
    public const int Unlimited = -1;
    // Goods that other parts hand out when their order settles.
    private static readonly HashSet<string> HandedOutElsewhere = ["month_card", GameTables.PassKind];

    public static string Today(DateTimeOffset now) => now.UtcDateTime.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    public static int Left(RechargeGood good, PlayerState state, DateTimeOffset now) =>
        good.Limit < 0 ? Unlimited : Math.Max(0, good.Limit - Bought(state, good.PayId).Counted(good.Daily, Today(now)));

    public static int BonusLeft(RechargeGood good, PlayerState state) => Math.Max(0, good.GiftTime - Bought(state, good.PayId).Total);

    private static BoughtCount Bought(PlayerState state, int payId) => state.RechargeBought.GetValueOrDefault(payId) ?? new BoughtCount();

    /// <summary>Counts a settled purchase and credits what it gives: its item (a bundle opened) and a bonus still due.</summary>
    public static void Deliver(PlayerState state, GameTables tables, int payId, DateTimeOffset now)
    {
        if (!tables.RechargeGoods.TryGetValue(payId, out var good)) return;
        bool bonus = BonusLeft(good, state) > 0;
        if (!state.RechargeBought.TryGetValue(payId, out var count)) state.RechargeBought[payId] = count = new BoughtCount();
        count.Add(1, Today(now));
        // A growth plan's good opens its plan; its levels are claimed one by one later.
        if (good.Type == GrowingRules.Kind) GrowingRules.Buy(state, good.ItemId);
        else if (HandedOutElsewhere.Contains(good.Type)) return;
        else Credit(state, tables, good.Type, good.ItemId, good.ItemNum, now);
        if (bonus && good.GiftType.Length > 0) Credit(state, tables, good.GiftType, good.GiftId, good.GiftNum, now);
    }

    /// <summary>One reward; a bundle's rewards one by one (a bundle in a bundle is not opened again).</summary>
    public static void Credit(PlayerState state, GameTables tables, string type, int id, int num, DateTimeOffset now, int times = 1)
    {
        if (type == "bigbag")
        {
            foreach (var reward in tables.Bundles.GetValueOrDefault(id) ?? [])
                if (reward.Type != "bigbag") LotteryRules.Credit(state, tables, reward.Type, reward.Id, reward.Num * times, now);
            return;
        }
        LotteryRules.Credit(state, tables, type, id, num * times, now);
    }
}
