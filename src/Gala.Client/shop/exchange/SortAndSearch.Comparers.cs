using Gala.Client.Data.Clothes;

namespace Gala.Client.Shop;

// The three orders of the sort bar, over goods rows.
public partial class SortAndSearch
{
    /// <summary>The newest row first: row ids grow as goods are added to the table.</summary>
    public sealed class IStoreBil_id : IComparer<StoreBil>
    {
        public int Compare(StoreBil? x, StoreBil? y) => (y?.Id ?? 0).CompareTo(x?.Id ?? 0);
    }

    /// <summary>The dearest row first; equal prices by the larger goods id.</summary>
    public sealed class IStoreBil_Price : IComparer<StoreBil>
    {
        public int Compare(StoreBil? x, StoreBil? y)
        {
            int byPrice = (y?.GoodsPrice ?? 0).CompareTo(x?.GoodsPrice ?? 0);
            return byPrice != 0 ? byPrice : (y?.GoodsId ?? 0).CompareTo(x?.GoodsId ?? 0);
        }
    }

    /// <summary>The rarest cloth first; equal rarities by the smaller goods id. A row of no known cloth counts as rarity 0.</summary>
    public sealed class IStoreBil_rarity : IComparer<StoreBil>
    {
        public int Compare(StoreBil? x, StoreBil? y)
        {
            int byRarity = Rarity(y).CompareTo(Rarity(x));
            return byRarity != 0 ? byRarity : (x?.GoodsId ?? 0).CompareTo(y?.GoodsId ?? 0);
        }

        private static int Rarity(StoreBil? row) =>
            row is null ? 0 : ClothModleMgr.Instance.ClothIdToClothModleGet(row.GoodsId)?.CCDrarity ?? 0;
    }

    /// <summary>Sorts the rows in place, the newest first, and returns them.</summary>
    public List<StoreBil> TryNewList_id(List<StoreBil> lis)
    {
        lis.Sort(new IStoreBil_id());
        return lis;
    }

    /// <summary>Sorts the rows in place, the rarest first, and returns them.</summary>
    public List<StoreBil> TryNewList_rarity(List<StoreBil> lis)
    {
        lis.Sort(new IStoreBil_rarity());
        return lis;
    }

    /// <summary>
    /// The coin rows, dearest first, then the diamond rows the same way; rows of another currency are left out.
    /// A kind with neither coin nor diamond rows is sorted whole, in place, instead.
    /// </summary>
    public List<StoreBil> TryNewList_Price(List<StoreBil> lis)
    {
        var byPrice = new IStoreBil_Price();
        var coins = lis.Where(row => row.CoinType == CoinType).ToList();
        var diamonds = lis.Where(row => row.CoinType == DiamondType).ToList();
        coins.Sort(byPrice);
        diamonds.Sort(byPrice);
        coins.AddRange(diamonds);
        if (coins.Count > 0) return coins;
        lis.Sort(byPrice);
        return lis;
    }
}
