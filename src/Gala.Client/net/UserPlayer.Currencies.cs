
/*
 * Gives the player's currency amounts as plain int properties that hold no value of their own.
 * Each getter asks the store for its key and each setter hands over the whole new amount, so Coin
 * += 5 is one read followed by one write.
 */
namespace Gala.Client.Net;

// The currencies live in the currency store, which also announces their changes.
public partial class UserPlayer
{
    /// <summary>
    /// Looked up on each use, so the player keeps no store reference.
    /// </summary>
    private static MonetaryMgr Store => MonetaryMgr.Instance;

    public int Coin { get => Store.GetCurrency("coin"); set => Store.SetCurrency("coin", value); }
    /// <summary>
    /// The store's key differs from the property's name: Masonry is "diamond", Love "heart".
    /// </summary>
    public int Masonry { get => Store.GetCurrency("diamond"); set => Store.SetCurrency("diamond", value); }
    public int Ingot { get => Store.GetCurrency("money_enchant"); set => Store.SetCurrency("money_enchant", value); }
    public int ActiveIngot { get => Store.GetCurrency("money_duel"); set => Store.SetCurrency("money_duel", value); }
    public int Power { get => Store.GetCurrency("power"); set => Store.SetCurrency("power", value); }
    public int Love { get => Store.GetCurrency("heart"); set => Store.SetCurrency("heart", value); }
    public int ChinaLove { get => Store.GetCurrency("money_chinese"); set => Store.SetCurrency("money_chinese", value); }
    public int MoneySweep { get => Store.GetCurrency("money_sweep"); set => Store.SetCurrency("money_sweep", value); }
    public int NMatch { get => Store.GetCurrency("money_competition"); set => Store.SetCurrency("money_competition", value); }
}
