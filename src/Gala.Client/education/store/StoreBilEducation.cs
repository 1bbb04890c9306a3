using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Shop;

namespace Gala.Client.Education;

/// <summary>
/// The education store's goods lists, built once from the store table: kind 0 holds every cloth and material in
/// single-list mode; with the tab mode clothes go by part kind to kinds 0 to 7 and materials to kind 8.
/// </summary>
public class StoreBilEducation : StoreBilStream
{
    public const int Kinds = 9, MaterialKind = 8;

    public readonly Dictionary<int, List<string[]>> iconList = new();
    public int StoreOpen;

    /// <summary>Builds the lists from the rows 1 to N of the main screen's store table; rows of other items are not sold here.</summary>
    public void StoreBilClothList()
    {
        iconList.Clear();
        for (int k = 0; k < Kinds; k++) iconList[k] = [];
        var rows = EducationView._educationStore;
        if (rows.Count == 0) return;
        for (int i = 1; i <= rows.Count; i++)
        {
            if (!rows.TryGetValue(i, out var row)) continue;
            var info = EducationStore.ShopGoodInfomation(i);
            if (IconRead.Intante.FindIconId(row.store_list_item_id) is { } icon)
                iconList[StoreOpen == 0 ? 0 : KindOf(icon.kindId)].Add(info);
            else if (MateriaStream.Instance.GetMateria(row.store_list_item_id) is not null)
            {
                iconList[MaterialKind].Add(info);
                if (StoreOpen == 0) iconList[0].Add(info);
            }
        }
    }

    private static int KindOf(int part) => part switch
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

    /// <summary>One kind's goods without the closed rows, in list order; none past kind 8.</summary>
    public List<string[]>? IconList(int kind, ICollection<int> closed) =>
        kind is < 0 or >= Kinds || !iconList.TryGetValue(kind, out var list) ? null
            : list.Where(d => !closed.Contains(Gala.Client.Foundation.Text.FontTool.tryParse(d[8]))).ToList();
}
