using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;

namespace Gala.Client.Dressing;

// Moving between the menu levels, the grid and the panels that take the grid's place.
public partial class MenuManage
{
    /// <summary>Opens a menu, a panel or a category; the level menus, the tab bar and the outfit screens call it.</summary>
    public void Set_Index(int index)
    {
        _SetFrame.PlayerSet.isSetShow = index == IconManger.SavedOutfits;
        if (index == AltPanelIndex)
        {
            menu_level++;
            menu_id = AltPanelIndex;
            menu_icon?.SetActive(true);
            GridView?.SetActive(false);
            menu_icon2?.SetActive(true);
            menu_manage?.SetActive(false);
        }
        else if (index == OutfitSetsIndex)
        {
            menu_level = Level3;
            menuBtnSet?.SetButtonState(3);
            menu_Level3?.SetActive(true);
        }
        else if (index == AccessoriesIndex)
        {
            menu_level = Level2;
            menu_levle2?.SetActive(true);
        }
        else if (Grouped || index < 102 || index > AltPanelIndex) Route(index);
        else if (index <= 106) OpenLevel4(index);
        else
        {
            menu_level++;
            OpenCategory(index);
        }
        ShowBack();
    }

    /// <summary>With the grouped setting on (never set counts as on) a group lists all its kinds in one grid.</summary>
    private static bool Grouped => UserPlayer.Instance.bPart != ClothChildLevelMenuEnum.ClothMenuOpen;

    private void Route(int index)
    {
        switch (index)
        {
            case RootIndex:
                GridView?.SetActive(true);
                menu_icon2?.SetActive(false);
                menu_icon?.SetActive(false);
                menu_manage?.SetActive(true);
                menu_levle1?.SetActive(true);
                menu_levle2?.SetActive(false);
                menu_Level3?.SetActive(false);
                if (menu_Level4.IsAlive()) menu_Level4!.SetActive(false);
                menu_level = RootLevel;
                menu_id = 0;
                break;
            case IconManger.SavedOutfits or IconManger.ChapterOutfits:
                menu_level = Level3 + 1;
                OpenCategory(index);
                break;
            case GridAreaIndex:
                menu_icon2?.SetActive(false);
                menu_manage?.SetActive(false);
                menu_icon?.SetActive(true);
                menu_icon3?.SetActive(false);
                GridView?.SetActive(false);
                menu_icon2?.SetActive(true);
                break;
            case EmoteLevel:
                _grid?.gameSroce?.SetActive(false);
                _grid?.SetSortBtn(false);
                menu_icon3?.SetActive(true);
                menu_level = EmoteLevel;
                break;
            default:
                menu_level++;
                OpenCategory(index);
                break;
        }
    }

    /// <summary>The level-4 menu of one group's kinds, in place of the level-2 menu.</summary>
    private void OpenLevel4(int group)
    {
        menu_level = Level4;
        if (!menu_Level4.IsAlive())
        {
            bool chinese = ImageGetTool.DanceType == ImageGetTool.Chinese;
            Log.Info("DanceType: " + ImageGetTool.DanceType);
            var template = Resources.Load<Template>(chinese ? Level4ChineseTemplate : Level4Template);
            if (template is null)
            {
                Log.Warning("No level-4 menu template for the dance type " + ImageGetTool.DanceType + ".");
                return;
            }
            menu_Level4 = template.Instantiate(Transform);
            menu_Level4.Transform.LocalPosition = new System.Numerics.Vector3(chinese ? 30 : 0, 105, 0);
        }
        if (menu_Level4!.GetComponent<MenuLevel3>() is { } kinds) kinds.MenuId = group;
        menu_levle2?.SetActive(false);
        menu_Level4.SetActive(true);
    }

    private void OpenCategory(int index)
    {
        menu_id = index;
        menu_icon?.SetActive(true);
        // The cells come back with the panel that stood in for them gone, also when the player went back
        // from that panel by a step rather than to the root.
        GridView?.SetActive(true);
        menu_icon2?.SetActive(false);
        menu_manage?.SetActive(false);
        TakeGrid();
        if (_grid is not null) _grid.MenuId = index;
    }

    /// <summary>Goes back one step: from a category to the menu it was opened from, from a menu to the one above.</summary>
    public void Ret_Index()
    {
        _grid?.SetMenuLevelItemPos();
        if (menu_id is 2 or 12 or 104)
        {
            _grid?.Narrow();
            menu_id = 0;
        }
        menu_manage?.SetActive(true);
        menu_icon?.SetActive(false);
        switch (menu_level)
        {
            case RootLevel or RootLevel + 1:
                menu_levle1?.SetActive(true);
                menu_level = RootLevel;
                break;
            case Level2:
                menu_levle2?.SetActive(false);
                menu_levle1?.SetActive(true);
                menu_level = RootLevel;
                break;
            case Level3:
                menu_Level3?.SetActive(false);
                menu_levle1?.SetActive(true);
                menu_level = RootLevel;
                break;
            case Level3 + 1:
                menu_Level3?.SetActive(true);
                menu_levle1?.SetActive(false);
                menu_level = Level3;
                break;
            case Level2 + 1:
                menu_levle2?.SetActive(true);
                menu_level = Level2;
                break;
            case Level4:
                if (menu_Level4.IsAlive()) menu_Level4!.SetActive(false);
                menu_levle2?.SetActive(true);
                menu_level = Level2;
                break;
            case Level4 + 1:
                menu_Level4?.SetActive(true);
                menu_level = Level4;
                break;
            case EmoteLevel:
                CloseEmotes();
                menu_level = Level2;
                Set_Index(menu_id);
                NpcEvent.initDataNpcEmote?.Invoke();
                break;
        }
        ShowBack();
    }
}
