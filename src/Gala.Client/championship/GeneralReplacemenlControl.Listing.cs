using Gala.Client.Business;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;

namespace Gala.Client.Championship;

// The list offered for the open menu, its search, and which menus hold anything at all.
public partial class GeneralReplacemenlControl
{
    private const int TagSlots = 4, NameSlot = 4, NatureFrom = 5;

    /// <summary>
    /// The closed ids of the open suit menu. They are kept with the menu, so a later rebuild of its list, the
    /// search panel's confirmation among them, never brings a closed outfit back; a cloth menu has none.
    /// </summary>
    public List<int>? mCloseIds;

    /// <summary>Loads the ids a menu offers from the source, then applies the search to them.</summary>
    public void KaufhausCustomMadeClothIocnDic(K[] kinds, List<int>? closeIds)
    {
        mCloseIds = kinds is [var first, ..] && IsSuitKind(first) && closeIds is not null ? [.. closeIds] : null;
        mClothAllModle = iGeneralReplacement?.GetClothCustomizeProductsType(kinds, BodyTypeEnum.general, eBodyEnum) ?? [];
        CustiomzeClothSourouSelectOk(true, null);
    }

    private static bool SearchUsed => mTagKaufhausCustomMade.Any(s => !string.IsNullOrEmpty(s));

    /// <summary>
    /// Rebuilds the list shown from the open menu's ids: the closed ids left out (those given, else the
    /// menu's own), the search applied, the last order chosen kept. Without <paramref name="isSearou"/> the
    /// screen hears the list changed.
    /// </summary>
    public void CustiomzeClothSourouSelectOk(bool isSearou, List<int>? closeIds)
    {
        var closed = (closeIds ?? mCloseIds)?.ToHashSet() ?? [];
        mClothModle ??= [];
        mClothModle.Clear();
        mClothAllModle ??= [];
        foreach (int id in mClothAllModle)
            if (!closed.Contains(id)) mClothModle.Add(id);
        bool sort = true;
        if (SearchUsed && mClothModle.Count > 0)
        {
            // An id without a cloth (a suit's) is neither tested nor dropped.
            bool anyCloth = false;
            for (int i = mClothModle.Count - 1; i >= 0; i--)
            {
                if (iGeneralReplacement?.GetClothModleObject(mClothModle[i]) is not { } cloth) continue;
                anyCloth = true;
                if (!Passes(cloth)) mClothModle.RemoveAt(i);
            }
            sort = anyCloth;
        }
        if (sort) CustiomzeClothSort(isStarSort || eSort is EnumSort.EStarSort or EnumSort.EChicSort ? (int)eSort : 0);
        GetClothMenuType();
        if (!isSearou) Bus.TriggerEvent(ListEvent, 0);
    }

    /// <summary>A cloth passes when one active slot holds: a tag, a part of its name (case counts), one of its two best natures.</summary>
    public static bool Passes(ClothModle cloth)
    {
        var slots = mTagKaufhausCustomMade;
        for (int i = 0; i < TagSlots; i++)
            if (!string.IsNullOrEmpty(slots[i]) && cloth.CCDcolor.Contains(slots[i])) return true;
        if (!string.IsNullOrEmpty(slots[NameSlot]) && (cloth.CCDname ?? "").Contains(slots[NameSlot], StringComparison.Ordinal)) return true;
        for (int i = NatureFrom; i < slots.Length; i++)
        {
            if (string.IsNullOrEmpty(slots[i])) continue;
            var nature = FontTool.NatureStringToEnum(slots[i]);
            if (nature != NatureEnum.CENnull && cloth.ForenTwoIsHaveNature(nature)) return true;
        }
        return false;
    }

    /// <summary>Tells the screen which menus hold at least one owned cloth that passes the search.</summary>
    public void GetClothMenuType()
    {
        bool grouped = UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuClose;
        bool search = SearchUsed;
        var menus = new Dictionary<K, int>();
        foreach (var cloth in ClothModleMgr.Instance.DicClothes.Values)
        {
            if (cloth.Num < 1) continue;
            var kind = (K)(grouped ? FontTool.TypeIllustrations(cloth.cCDType) : MenuKind(cloth.cCDType));
            if (menus.ContainsKey(kind)) continue;
            if (!search || Passes(cloth)) menus[kind] = 1;
        }
        Bus.TriggerEvent(MenusEvent, menus);
    }

    /// <summary>The part menu a kind is listed under when the menus are not grouped.</summary>
    public static int MenuKind(int kind) => kind switch
    {
        (int)K.UnitTrousers2 => (int)K.UnitTrousers,
        (int)K.UnitPetBackAnim => (int)K.UnitPetBack,
        (int)K.UnitFaceAnim => (int)K.UnitFace,
        (int)K.UnitBra or (int)K.UnitUnderpants or (int)K.UnitUnderdress => (int)K.UnitUnderclothes,
        _ => kind,
    };
}
