using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;

namespace Gala.Client.Business;

// The design house's lists: the products of one design source by menu type, sorted, and the search filter.
public sealed partial class KaufhausClothCustomizeProductsCsv
{
    public const int OwnedOption = 41, NotOwnedOption = 42, FirstWayOption = 11, LastWayOption = 30;

    /// <summary>
    /// The menu type a cloth is listed under: with grouped menus the codex's group of its kind; otherwise its
    /// kind, the second trousers, the animated pet and face, and the underclothes folded into their plain menus.
    /// </summary>
    public static IllustrationsClothTypeEnum MenuType(ClothModle cloth)
    {
        if (UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuClose)
            return (IllustrationsClothTypeEnum)FontTool.TypeIllustrations(cloth.cCDType);
        return (IllustrationsClothTypeEnum)cloth.cCDType switch
        {
            IllustrationsClothTypeEnum.UnitTrousers2 => IllustrationsClothTypeEnum.UnitTrousers,
            IllustrationsClothTypeEnum.UnitPetBackAnim => IllustrationsClothTypeEnum.UnitPetBack,
            IllustrationsClothTypeEnum.UnitFaceAnim => IllustrationsClothTypeEnum.UnitFace,
            IllustrationsClothTypeEnum.UnitBra or IllustrationsClothTypeEnum.UnitUnderpants or IllustrationsClothTypeEnum.UnitUnderdress
                => IllustrationsClothTypeEnum.UnitUnderclothes,
            var kind => kind,
        };
    }

    /// <summary>
    /// The shown products of one design source by menu type, each list sorted, new ones first before the sort;
    /// <paramref name="playerList"/> gets the ones she holds. A menu type whose products are all hidden still has
    /// its empty list, but no entry of hers.
    /// </summary>
    public Dictionary<IllustrationsClothTypeEnum, List<ClothModle>> GetAllProductsCloth(
        out Dictionary<IllustrationsClothTypeEnum, List<ClothModle>> playerList, ProductDesignSourceEnum sourceEnum)
    {
        ResetData(true);
        var result = new Dictionary<IllustrationsClothTypeEnum, List<ClothModle>>();
        playerList = [];
        var owned = new HashSet<int>();
        foreach (var (id, cloth) in mProductsClothDic!)
        {
            if (GetKaufhausClothCustomizeProductsModle(id) is not { } row || row.ProductDesignSource != sourceEnum) continue;
            var menu = MenuType(cloth);
            if (!result.TryGetValue(menu, out var list)) result[menu] = list = [];
            switch (row.ProductOpen)
            {
                case ProductOpenEnum.ViewableNew: list.Insert(0, cloth); break;
                case ProductOpenEnum.Viewable: list.Add(cloth); break;
                default: continue;
            }
            if (!playerList.TryGetValue(menu, out var held)) playerList[menu] = held = [];
            if (cloth.Num >= 1)
            {
                held.Add(cloth);
                owned.Add(cloth.CCDid);
            }
        }
        var design = GameControl.GetControl<KaufhausDesignHouseControl>(nameof(KaufhausDesignHouseControl))!;
        foreach (var list in result.Values)
        {
            foreach (var cloth in list) cloth.iProductSort = SortClass(owned.Contains(cloth.CCDid), design.isProductExtra(cloth.CCDid));
            list.Sort(new SortProduct());
        }
        return result;
    }

    /// <summary>Held with derivatives still to get first, then those not held, then held ones with every derivative, then held ones without any.</summary>
    public static int SortClass(bool owned, int derivatives) => (owned, derivatives) switch
    {
        (true, 1) => 1,
        (false, 1) => 2,
        (false, _) => 3,
        (true, 2) => 4,
        _ => 5,
    };

    /// <summary>
    /// The clothes of <paramref name="mList"/> that pass every filter the selection switches on: rarities 1 to 6,
    /// ways 11 to 30 (7 to 40 switch the filter on), 41 held or 42 not held (both together filter nothing). No
    /// selection gives the list itself; otherwise a new list.
    /// </summary>
    public List<ClothModle>? GetProductsSearouResult(List<ClothModle>? mList, List<int>? sersouList)
    {
        if (mList is null || sersouList is null || sersouList.Count == 0) return mList;
        bool rarity = sersouList.Any(o => o < 7);
        bool way = sersouList.Any(o => o is >= 7 and <= 40);
        bool held = sersouList.Contains(OwnedOption), notHeld = sersouList.Contains(NotOwnedOption);
        bool ownership = held != notHeld;
        var ways = ClothModleMgr.Instance.wayArr;
        var copy = new List<ClothModle>(mList);
        foreach (var cloth in mList)
        {
            bool keep = (!ownership || (held ? cloth.Num > 0 : cloth.Num < 1))
                && (!rarity || sersouList.Contains(cloth.CCDrarity))
                && (!way || (cloth.CCDOpen != 0 && sersouList.Any(o => o is >= FirstWayOption and <= LastWayOption
                    && o - FirstWayOption < ways.Length && cloth.Get_way.Contains(ways[o - FirstWayOption], StringComparison.Ordinal))));
            if (!keep) copy.Remove(cloth);
        }
        return copy;
    }
}
