/*
 * Steers the player through the part menus and fills the product list with the chosen kinds.
 * KaufhausCustomMadeClothType is the entry for a button's text and sends it to a list, a deeper
 * menu or the way back. eCurrTypeClotEnum names the menu that back will show, not the one on
 * screen. For example, 60, then 61 with specific menus, then 9 sets it to MenuOne, MenuTwo and
 * MenuThele, and three steps back undo them in turn.
 */
using Gala.Client.Codex;
using Gala.Client.Foundation.Config;
using Gala.Engine;
using K = Gala.Client.Codex.IllustrationsClothTypeEnum;
using L = Gala.Client.Business.KaufhausCustomMadeClothLayout;

namespace Gala.Client.Business;

// The three-level part menu: a kind opens its list, a group its own menu of kinds (or, in grouped menus, all
// its kinds at once), and back climbs one level.
public partial class KaufhausCustomMadeClothView
{
    public void KaufhausCustomMadeClothType(string type_str)
    {
        // TryParse also accepts digits, even for values the enum lacks, so IsDefined turns those
        // away. A defined kind that matches no case below does nothing.
        if (!Enum.TryParse<K>(type_str, out var kind) || !Enum.IsDefined(kind)) return;
        switch ((int)kind)
        {
            case >= 1 and <= 8 or 26 or 27 or 41 or 65 or 110:
                OpenList(kind, mMenuLevelOne, MenuEnum.MenuOne);
                break;
            case 12 or 21 or 35 or 36 or 37 or 43:
                OpenList(kind, mMenuLevelTwo, MenuEnum.MenuTwo);
                break;
            case 9 or 10 or 11 or (>= 13 and <= 20) or (>= 22 and <= 25) or (>= 28 and <= 30) or (>= 38 and <= 40):
                OpenList(kind, mMenuLevelThele, MenuEnum.MenuThele);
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
        }
    }

    private void OpenList(K kind, SceneObject? menu, MenuEnum state)
    {
        // Hides the menu the kind was picked from and records it, so that back can show it again.
        menu!.SetActive(false);
        eCurrTypeClotEnum = state;
        // Some buttons stand for several kinds: trousers bring the second trousers along, and
        // underclothes open three kinds in one list.
        K[] kinds = kind switch
        {
            K.UnitTrousers => [K.UnitTrousers, K.UnitTrousers2],
            K.UnitUnderclothes => [K.UnitBra, K.UnitUnderpants, K.UnitUnderdress],
            _ => [kind],
        };
        ShowList(kinds);
    }

    private void ShowList(K[] kinds)
    {
        // Control must build its list first, because Length is read from it for the number of
        // rows.
        Control.KaufhausCustomMadeClothIocnDic(kinds);
        mClothIcon!.SetActive(true);
        mInfiniteDropDown!.SetAmount(Control.Length, 0, null);
    }

    /// <summary>A group: its own menu of kinds labelled from consecutive texts, or in grouped menus its whole list.</summary>
    public void KaufhausCustomMadeClothTheleMenuShow(string value, string[] menuArr)
    {
        if (menuArr.Length > 0)
        {
            mMenuLevelTwo!.SetActive(false);
            mMenuLevelThele!.SetActive(true);
            eCurrTypeClotEnum = MenuEnum.MenuTwo;
        }
        // Parse throws on a name the enum does not know, so the names in menuArr must match its
        // members exactly.
        K[] kinds = [.. menuArr.Select(n => Enum.Parse<K>(n))];
        if (!isClothTypeSpecify)
        {
            // Grouped menus skip the third level, hiding it again at once. The state stays
            // MenuTwo, so back leads from the list to the second menu.
            mMenuLevelThele!.SetActive(false);
            ShowList(kinds);
            return;
        }
        KaufhausThirdMenu.Fill(SceneObject, value, menuArr, mIllMenu, KaufhausCustomMadeClothType);
    }

    /// <summary>
    /// Hides the second menu and sets the way back to it, but does not show the third; that is left
    /// to the caller.
    /// </summary>
    public void KaufhausCustomMadeClothMenuTwoToThele()
    {
        mMenuLevelTwo!.SetActive(false);
        eCurrTypeClotEnum = MenuEnum.MenuTwo;
    }

    public void KaufhausCustomMadeClothUpperLevel()
    {
        switch (eCurrTypeClotEnum)
        {
            case MenuEnum.MenuThele:
                mMenuLevelThele!.SetActive(true);
                eCurrTypeClotEnum = MenuEnum.MenuTwo;
                break;
            case MenuEnum.MenuTwo:
                mMenuLevelTwo!.SetActive(true);
                mMenuLevelThele!.SetActive(false);
                eCurrTypeClotEnum = MenuEnum.MenuOne;
                break;
            case MenuEnum.MenuOne:
                mMenuLevelOne!.SetActive(true);
                mMenuLevelTwo!.SetActive(false);
                eCurrTypeClotEnum = MenuEnum.MenuNone;
                break;
            default:
                // Already at the top: the list and the sort choices are left as they are.
                return;
        }
        mClothIcon!.SetActive(false);
        // Set to true so that the toggle in the next call turns it to false, which closes the sort
        // choices whatever their state was.
        isSort = true;
        MenuCustonClothIconSortType(L.Sort.Get(SceneObject).Transform);
    }

    /// <summary>Enables each menu button by whether its kind has something to offer; with specific menus only the kinds, not the groups.</summary>
    public void SearouCutCustomizeClothUnitShow(Dictionary<K, int> mList)
    {
        // Kept because the third menu is filled later and needs the same offer.
        mIllMenu = mList;
        // Passing true includes inactive objects, so the buttons of menus not open yet are set
        // too.
        foreach (var holder in L.Menus.Find(SceneObject).GetComponentsInChildren<ProductsClothShowView>(true))
        {
            if (holder.mClothId is 0 or 60) continue;
            // This also passes over 65 and 110, which open lists of their own; their buttons keep
            // the state they had.
            if (isClothTypeSpecify && holder.mClothId > 60) continue;
            // Having the key is enough; the number stored under it is not looked at.
            if (holder.SceneObject.GetComponent<Button>() is { } button) button.Interactable = mList.ContainsKey((K)holder.mClothId);
        }
    }
}
