using Gala.Client.Foundation.Text;
using Gala.Client.Net;

namespace Gala.Client.Data.Clothes;

public partial class ClothModleMgr
{
    /// <summary>The underclothes group of the finer cloth menus.</summary>
    private const int UnderclothesMenu = 65;

    /// <summary>
    /// The listed clothes by codex menu: clothes open as new (2) first, then the listed ones (1);
    /// <paramref name="playerList"/> holds the owned ones of each menu, <paramref name="listNew"/> the menus
    /// that hold a new one (value 2).
    /// </summary>
    public Dictionary<int, List<ClothModle>> GetTypeAllAndPlayerNum(
        out Dictionary<int, List<ClothModle>> playerList, out Dictionary<int, int> listNew)
    {
        playerList = new Dictionary<int, List<ClothModle>>();
        listNew = new Dictionary<int, int>();
        var menus = new Dictionary<int, List<ClothModle>>();
        bool grouped = UserPlayer.Instance.bPart == ClothChildLevelMenuEnum.ClothMenuClose;

        foreach (var cloth in dicClothes.Values)
        {
            int key = grouped ? FontTool.TypeIllustrations(cloth.cCDType) : FinerMenu(cloth.cCDType);
            if (!menus.TryGetValue(key, out var menu)) menus[key] = menu = new List<ClothModle>();
            if (!playerList.TryGetValue(key, out var owned)) playerList[key] = owned = new List<ClothModle>();

            if (cloth.cCDOpen == 2)
            {
                menu.Insert(0, cloth);
                listNew.TryAdd(key, 2);
            }
            else if (cloth.cCDOpen == 1) menu.Add(cloth);
            if (cloth.cCDOpen is 1 or 2 && cloth.Num > 0) owned.Add(cloth);
        }
        return menus;
    }

    // The finer menus put the second trousers with the first, the animated parts with their still ones, and
    // all underclothes together.
    private static int FinerMenu(int kind) => kind switch
    {
        31 => 6,
        44 => 37,
        42 => 2,
        32 or 33 or 34 => UnderclothesMenu,
        _ => kind,
    };
}
