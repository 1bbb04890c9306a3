using Gala.Client.Data.Clothes;

namespace Gala.Client.Workshop;

// The per-tab lists the screen gives the list panel: the player's icons of the recipe table's clothes.
public sealed partial class CreatClothColor
{
    /// <summary>Files the player's icon of every cloth of the recipe table into its tab, and marks each complete group.</summary>
    public Dictionary<int, List<IconModle>> ClothColorIcon()
    {
        var tabs = new Dictionary<int, List<IconModle>>();
        if (_recipes is null) return tabs;
        var store = IconModleMgr.Intante;
        foreach (int id in _recipes.ClothColorAllIdGet())
            if (store.FindIconId(id) is { } icon) DicIconModle(tabs, icon, ShowClothType.TabOf(icon.kindId), add: true);

        int asked = CreatLogic.Instance.ClothId;
        foreach (var icon in tabs.Values.SelectMany(list => list))
        {
            if (icon.id == asked) continue;
            if (_recipes.ClothColorIdGet(icon.id) is not { } row || _recipes.CreatGlodIdGet(row.Team) is not { } group) continue;
            icon.isall = group.LisClothId.All(id => store.FindIconId(id) is { Num: not 0 });
        }
        return tabs;
    }

    /// <summary>
    /// Adds an icon to a tab's list (owned ones appended, the cloth the caller asked for at the front) or, in
    /// remove form, takes it out; an icon already listed is never listed twice.
    /// </summary>
    public static void DicIconModle(Dictionary<int, List<IconModle>> tabs, IconModle icon, int tab, bool add)
    {
        if (!tabs.TryGetValue(tab, out var list)) tabs[tab] = list = new List<IconModle>();
        int at = list.FindIndex(i => i.id == icon.id);
        if (at >= 0)
        {
            if (!add) list.RemoveAt(at);
            return;
        }
        if (icon.id == CreatLogic.Instance.ClothId) list.Insert(0, icon);
        else if (add && icon.Num > 0) list.Add(icon);
    }

    /// <summary>The same for the player's icon of a cloth, in the list panel's current lists.</summary>
    public void AddOrRemoveIconModle(int clothId, bool add)
    {
        if (_panel?.DicClothIcon is not { } tabs || IconModleMgr.Intante.FindIconId(clothId) is not { } icon) return;
        DicIconModle(tabs, icon, ShowClothType.TabOf(icon.kindId), add);
    }
}
