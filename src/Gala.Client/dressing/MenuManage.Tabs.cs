using Gala.Engine;

namespace Gala.Client.Dressing;

// The least routing the tab bar needs: the grid area with the new-clothes panel in place of the grid's cells,
// and back to the first menu row. The category menus' own routing replaces it.
public partial class MenuManage
{
    public const int ShowIconArea = 3000;

    /// <summary>The panel shown in the grid area in place of the grid's cells.</summary>
    public SceneObject? menu_icon2;

    public void Set_Index(int index)
    {
        var room = GameClothLayout.Wardrobe.RootOf(SceneObject);
        menu_icon2 ??= GameClothLayout.NewClothes.FindOrNull(room);
        var cells = GameClothLayout.GridView.FindOrNull(room);
        var row = GameClothLayout.MenuButton.FindOrNull(room)?.Parent;
        switch (index)
        {
            case 0:
                cells?.SetActive(true);
                menu_icon2?.SetActive(false);
                menu_icon?.SetActive(false);
                row?.SetActive(true);
                menu_level = RootLevel;
                menu_id = 0;
                break;
            case ShowIconArea:
                row?.SetActive(false);
                menu_icon?.SetActive(true);
                cells?.SetActive(false);
                menu_icon2?.SetActive(true);
                break;
            default:
                cells?.SetActive(true);
                menu_icon2?.SetActive(false);
                OpenCategory(index);
                break;
        }
    }

    /// <summary>Back to the first menu row.</summary>
    public void MainMenuInitData() => Set_Index(0);
}
