using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange store's goods table, "AbundleShop/" + its name + ".csv", grouped once when made: the clothes by
/// the group of their part kind (eight groups), the materials as a ninth row list. Rows neither a cloth nor a
/// material belong to no list.
/// </summary>
public class StoreBilDiane : StoreBilStream
{
    public const string PathFormat = "AbundleShop/{0}.csv";
    public const int ClothGroups = 8, MaterialList = 8;

    public List<IconModle>[] iconList = [];
    public List<StoreBil>[] intList = [];
    public List<Materia> mateList = [];

    public StoreBilDiane(string name)
    {
        Path = string.Format(System.Globalization.CultureInfo.InvariantCulture, PathFormat, name);
        StoreBilStreamIO();
        StoreBilClothList();
    }

    /// <summary>The cloth group of a part kind; the two kinds 6 and 31 share one.</summary>
    public static int ClothGroup(int kind) => kind switch
    {
        1 => 0,
        3 => 1,
        4 => 2,
        5 => 3,
        6 or 31 => 4,
        7 => 5,
        8 => 6,
        _ => 7,
    };

    public void StoreBilClothList()
    {
        iconList = Enumerable.Range(0, ClothGroups).Select(_ => new List<IconModle>()).ToArray();
        intList = Enumerable.Range(0, ClothGroups + 1).Select(_ => new List<StoreBil>()).ToArray();
        mateList = [];
        foreach (var row in Rows)
        {
            if (IconRead.Intante.FindIconId(row.GoodsId) is { } icon)
            {
                int group = ClothGroup(icon.kindId);
                iconList[group].Add(icon);
                intList[group].Add(row);
            }
            else if (MateriaStream.Instance.GetMateria(row.GoodsId) is { } material)
            {
                mateList.Add(material);
                intList[MaterialList].Add(row);
            }
        }
    }

    /// <summary>The clothes of a group that no closed row sells; none for a group outside 0 to 7.</summary>
    public List<IconModle>? IconList(int index, IEnumerable<int> close_list)
    {
        if (index < 0 || index >= ClothGroups) return null;
        var closed = ClosedGoods(close_list);
        return iconList[index].Where(icon => !closed.Contains(icon.id)).ToList();
    }

    /// <summary>The rows of a list that are not closed; none for an index outside 0 to 8.</summary>
    public List<StoreBil>? IntList(int index, IEnumerable<int> close_list)
    {
        if (index < 0 || index > MaterialList) return null;
        var closed = close_list.ToHashSet();
        return intList[index].Where(row => !closed.Contains(row.Id)).ToList();
    }

    /// <summary>The materials that no closed row sells.</summary>
    public List<Materia> MateList(IEnumerable<int> close_list)
    {
        var closed = ClosedGoods(close_list);
        return mateList.Where(m => !closed.Contains(m.Id)).ToList();
    }

    /// <summary>
    /// The list price of the first row selling <paramref name="value"/>, searching the lists in order and each in
    /// row order, with its row id and currency; 0, 0 and empty when no list holds it.
    /// </summary>
    public int isStoreDM(int value, out int id, out string coinType)
    {
        foreach (var list in intList)
            foreach (var row in list)
            {
                if (row.GoodsId != value) continue;
                id = row.Id;
                coinType = row.CoinType;
                return row.GoodsPrice;
            }
        id = 0;
        coinType = "";
        return 0;
    }

    // The goods ids of the closed rows the table has; a closed id it lacks is passed over.
    private HashSet<int> ClosedGoods(IEnumerable<int> close_list) =>
        close_list.Select(GetStoreBil).Where(row => row is not null).Select(row => row!.GoodsId).ToHashSet();
}
