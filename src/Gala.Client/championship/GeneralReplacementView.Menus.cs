using _SetFrame;
using Gala.Client.Business;
using Gala.Client.Dressing;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Championship;

// The part menus: a kind opens its grid, a group its own menu of kinds (or, grouped, one grid of all its kinds),
// the suit button the suit menu, and the back step climbs one level.
public partial class GeneralReplacementView
{
    public void KaufhausCustomMadeClothType(string type_str)
    {
        PlayerSet.isSetShow = false;
        if (!Enum.TryParse<K>(type_str, out var kind) || !Enum.IsDefined(kind)) return;
        switch ((int)kind)
        {
            case >= 1 and <= 8 or 26 or 27 or 41 or 65:
                KaufhausCustomMadeClothMenu(kind);
                break;
            case 12 or 21 or 35 or 36 or 37 or 43 or 111 or 304:
                KaufhausCustomMadeClothMenuTwo(kind);
                break;
            case 302:
                KaufhausCustomMadeClothMenuTwo(kind);
                PlayerSet.isSetShow = true;
                break;
            case 9 or 10 or 11 or (>= 13 and <= 20) or (>= 22 and <= 25) or (>= 28 and <= 30) or (>= 38 and <= 40):
                KaufhausCustomMadeClothMenuThele(kind);
                break;
            case 60:
                mMenuLevelOne!.SetActive(false);
                mMenuLevelTwo!.SetActive(true);
                eCurrTypeClotEnum = MenuEnum.MenuOne;
                break;
            case 61 or 62 or 63 or 64 or 66:
                var (first, names) = KaufhausThirdMenu.Group(kind)!.Value;
                KaufhausCustomMadeClothTheleMenuShow(first, names);
                break;
            case 67: KaufhausCustomMadeClothUpperLevel(); break;
            case 110: KaufhausCustomMadeMenuSuit(); break;
        }
    }

    /// <summary>A grid from the first-level menu; trousers bring the second trousers, underclothes their three kinds.</summary>
    public void KaufhausCustomMadeClothMenu(K kind)
    {
        mMenuLevelOne!.SetActive(false);
        eCurrTypeClotEnum = MenuEnum.MenuOne;
        K[] kinds = kind switch
        {
            K.UnitUnderclothes => [K.UnitBra, K.UnitUnderpants, K.UnitUnderdress],
            K.UnitTrousers => [K.UnitTrousers, K.UnitTrousers2],
            _ => [kind],
        };
        OpenGrid(kinds, null);
    }

    /// <summary>A grid from the second-level menu, or from the suit menu for a suit kind, with the closed sets left out.</summary>
    public void KaufhausCustomMadeClothMenuTwo(K kind)
    {
        if (GeneralReplacemenlControl.IsSuitKind(kind))
        {
            mMenuLevelSet!.SetActive(false);
            eCurrTypeClotEnum = MenuEnum.MenuSuit;
        }
        else
        {
            mMenuLevelTwo!.SetActive(false);
            eCurrTypeClotEnum = MenuEnum.MenuTwo;
        }
        OpenGrid([kind], Closeid_list);
    }

    public void KaufhausCustomMadeClothMenuThele(K kind)
    {
        mMenuLevelThele!.SetActive(false);
        eCurrTypeClotEnum = MenuEnum.MenuThele;
        OpenGrid([kind], null);
    }

    public void KaufhausCustomMadeMenuSuit()
    {
        mMenuLevelOne!.SetActive(false);
        mMenuLevelSet!.SetActive(true);
        eCurrTypeClotEnum = MenuEnum.MenuSuit;
    }

    private void OpenGrid(K[] kinds, List<int>? closed)
    {
        Logic.KaufhausCustomMadeClothIocnDic(kinds, closed);
        mClothIcon!.SetActive(true);
        mInfiniteDropDown!.SetAmount(Logic.Length, -1, null);
    }

    /// <summary>A group: its own menu of kinds labelled from consecutive texts, or, grouped, one grid of all its kinds.</summary>
    public void KaufhausCustomMadeClothTheleMenuShow(string value, string[] menuArr)
    {
        if (menuArr.Length > 0)
        {
            mMenuLevelTwo!.SetActive(false);
            mMenuLevelThele!.SetActive(true);
            eCurrTypeClotEnum = MenuEnum.MenuTwo;
        }
        K[] kinds = [.. menuArr.Select(Enum.Parse<K>)];
        if (!isClothTypeSpecify)
        {
            mMenuLevelThele!.SetActive(false);
            OpenGrid(kinds, null);
            return;
        }
        KaufhausThirdMenu.Fill(SceneObject, value, menuArr, mIllMenu, KaufhausCustomMadeClothType);
    }

    public void KaufhausCustomMadeClothMenuTwoToThele()
    {
        mMenuLevelTwo!.SetActive(false);
        eCurrTypeClotEnum = MenuEnum.MenuTwo;
    }

    /// <summary>The back step: one level up from where the state says she is; from no grid, nothing.</summary>
    public void KaufhausCustomMadeClothUpperLevel()
    {
        PlayerSet.isSetShow = false;
        switch (eCurrTypeClotEnum)
        {
            case MenuEnum.MenuOne:
                mMenuLevelOne!.SetActive(true);
                mMenuLevelTwo!.SetActive(false);
                mMenuLevelSet!.SetActive(false);
                eCurrTypeClotEnum = MenuEnum.MenuNone;
                break;
            case MenuEnum.MenuTwo:
                mMenuLevelTwo!.SetActive(true);
                mMenuLevelThele!.SetActive(false);
                eCurrTypeClotEnum = MenuEnum.MenuOne;
                break;
            case MenuEnum.MenuThele:
                mMenuLevelThele!.SetActive(true);
                eCurrTypeClotEnum = MenuEnum.MenuTwo;
                break;
            case MenuEnum.MenuSuit:
                mMenuLevelSet!.SetActive(true);
                eCurrTypeClotEnum = MenuEnum.MenuOne;
                break;
            default:
                return;
        }
        mClothIcon!.SetActive(false);
        isSort = true;
        MenuCustonClothIconSortType(L.Sort.Get(SceneObject).Transform);
    }

    /// <summary>Enables each cloth-kind menu button by whether its kind holds anything; group buttons keep their state.</summary>
    public void SearouCutCustomizeClothUnitShow(Dictionary<K, int> mList)
    {
        mIllMenu = mList;
        if (L.Menus.FindOrNull(SceneObject) is not { } menus) return;
        foreach (var holder in menus.GetComponentsInChildren<ProductsClothShowView>(true))
        {
            if (holder.mClothId is < 1 or > 59) continue;
            if (holder.SceneObject.GetComponent<Button>() is { } button) button.Interactable = mList.ContainsKey((K)holder.mClothId);
        }
    }
}
