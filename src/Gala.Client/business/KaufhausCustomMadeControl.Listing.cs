using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;

namespace Gala.Client.Business;

// The product list of the open part menu, its search and its sorts, and which part menus have anything to offer.
public partial class KaufhausCustomMadeControl
{
    private const int TagSlots = 4, NameSlot = 4, NatureFrom = 5;

    /// <summary>The open menu's held products of those kinds, then the search applied to them.</summary>
    public void KaufhausCustomMadeClothIocnDic(IllustrationsClothTypeEnum[] IllustrationsCloth_Arr)
    {
        mClothAllModle = Products.GetClothCustomizeProductsType(IllustrationsCloth_Arr, eBodyEnum);
        CustiomzeClothSourouSelectOk(true);
    }

    private static bool SearchUsed => mTagKaufhausCustomMade.Any(s => !string.IsNullOrEmpty(s));

    /// <summary>The list from the open menu's products through the search, in the sort order chosen.</summary>
    public void CustiomzeClothSourouSelectOk(bool isSearou)
    {
        mClothAllModle ??= [];
        mClothModle = [.. mClothAllModle];
        if (SearchUsed)
            for (int i = mClothModle.Count - 1; i >= 0; i--)
                if (Products.GetClothModleObject(mClothModle[i]) is not { } cloth || !Passes(cloth)) mClothModle.RemoveAt(i);
        if (isStarSort || eSort is EnumSort.EPriceLittle or EnumSort.EPriceBig) CustiomzeClothSort(eSort);
        GetClothMenuType();
        if (!isSearou) Bus.TriggerEvent(ListEvent, 0);
    }

    /// <summary>A cloth passes when any one used criterion holds: a tag word, the name text, a chosen nature among its two leading.</summary>
    public static bool Passes(ClothModle cloth)
    {
        string?[] slots = mTagKaufhausCustomMade;
        for (int i = 0; i < TagSlots; i++)
            if (!string.IsNullOrEmpty(slots[i]) && cloth.CCDcolor.Contains(slots[i]!)) return true;
        if (!string.IsNullOrEmpty(slots[NameSlot]) && (cloth.CCDname ?? "").Contains(slots[NameSlot]!, StringComparison.OrdinalIgnoreCase))
            return true;
        for (int i = NatureFrom; i < slots.Length; i++)
        {
            if (string.IsNullOrEmpty(slots[i])) continue;
            var nature = FontTool.NatureStringToEnum(slots[i]);
            if (nature != NatureEnum.CENnull && cloth.ForenTwoIsHaveNature(nature)) return true;
        }
        return false;
    }

    /// <summary>Announces every part menu with a held product, or one that passes the search when a search is used.</summary>
    public void GetClothMenuType()
    {
        bool grouped = UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuClose;
        bool search = SearchUsed;
        var menus = new Dictionary<IllustrationsClothTypeEnum, int>();
        foreach (var (_, cloth) in Products.ProductsClothDic ?? [])
        {
            if (cloth.Num < 1) continue;
            var kind = (IllustrationsClothTypeEnum)(grouped ? FontTool.TypeIllustrations(cloth.cCDType) : SpecificMenu(cloth.cCDType));
            if (menus.ContainsKey(kind)) continue;
            if (!search || Passes(cloth)) menus[kind] = 1;
        }
        Bus.TriggerEvent(MenusEvent, menus);
    }

    private static int SpecificMenu(int kind) => kind switch
    {
        31 => 6,
        44 => 37,
        42 => 2,
        32 or 33 or 34 => (int)IllustrationsClothTypeEnum.UnitUnderclothes,
        _ => kind,
    };

    /// <summary>
    /// Sorts the listed products themselves, each kept once with its own row: by stars, rarity then cloth id
    /// descending; by price, through the two comparers. Equal products keep their listed order.
    /// </summary>
    public void CustiomzeClothSort(EnumSort value)
    {
        mClothModle ??= [];
        switch (value)
        {
            case EnumSort.EStarSort:
                eSort = EnumSort.EStarSort;
                isStarSort = true;
                isProductsSort = false;
                var rarity = new SortRarity();
                var held = mClothModle.Select(p => (Product: p, Cloth: Products.GetClothModleObject(p))).Where(p => p.Cloth is not null).ToList();
                mClothModle = [.. held.OrderBy(p => p.Cloth, Comparer<ClothModle?>.Create((x, y) => rarity.Compare(y, x))).Select(p => p.Product)];
                break;
            case EnumSort.EChicSort:
                isStarSort = false;
                isProductsSort = true;
                break;
            case EnumSort.EPriceLittle:
                isStarSort = false;
                eSort = EnumSort.EPriceLittle;
                mClothModle = PriceOrder(new KaufhausClothCustomizeProductsSortBig());
                break;
            case EnumSort.EPriceBig:
                isStarSort = false;
                eSort = EnumSort.EPriceBig;
                mClothModle = PriceOrder(new KaufhausClothCustomizeProductsSort());
                break;
            default:
                return;
        }
        Bus.TriggerEvent(ListEvent, 0);
    }

    private List<int> PriceOrder(IComparer<KaufhausClothCustomizeProductsModle> comparer) =>
    [
        .. mClothModle!.Select(Products.GetKaufhausClothCustomizeProductsModle).OfType<KaufhausClothCustomizeProductsModle>()
            .OrderBy(r => r, comparer).Select(r => r.product_id),
    ];
}
