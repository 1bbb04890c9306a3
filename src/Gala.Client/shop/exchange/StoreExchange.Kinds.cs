using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Shop;

// One kind at a time: its rows less the closed ones, the sort and the search applied, the grid or the list shown.
public partial class StoreExchange
{
    /// <summary>Shows a kind: 0 to 7 a cloth group in the grid, 8 the materials in the list.</summary>
    public void OnClickItemKind(Button button, int kind)
    {
        if (itemKind is not null) itemKind.Interactable = true;
        button.Interactable = false;
        itemKind = button;
        ItemKindbtn = button;
        // The grid keeps its cells where it first laid them out, which it does only with the cells shown.
        if (verCloth is { HasInit: true })
            for (int i = 0; i < verCloth.SceneObject.ChildCount; i++) verCloth.SceneObject.GetChild(i).SetActive(false);
        indexExchange = null;
        indexInt = -1;
        if (kind == MaterialKind) ShowMaterialKind();
        else ShowClothKind(kind);
    }

    private void ShowMaterialKind()
    {
        var table = StoreBilLBEl;
        ItemKindtype = false;
        if (Sortobj is not null)
            foreach (var path in StoreExchangeLayout.SortBarHidden) path.Find(Sortobj).SetActive(false);
        mateList ??= table.MateList(Closeid_list);
        intList = table.IntList(MaterialKind, Closeid_list);
        thisModle = IconList ?? [];
        thismateList = mateList;
        if (storeSearch is not null)
        {
            if (storeSearch.Ok is null) storeSearch.Info();
            storeSearch.oldicon = IconList ?? [];
            storeSearch.oldmateriaStore = table.MateList(Closeid_list);
            storeSearch.Stroetype = false;
            storeSearch.Ok!.OnClick.Invoke();
        }
        verCloth?.SceneObject.Parent?.SetActive(false);
        verMateria?.SceneObject.Parent?.SetActive(true);
        exchangeBody?.SetActive(false);
        verMateria?.SetAmount(mateList.Count, -1, null);
    }

    private void ShowClothKind(int kind)
    {
        var table = StoreBilLBEl;
        if (materiaSelTrans.IsAlive()) Destroy(materiaSelTrans!);
        materiaSelTrans = null;
        exchangeBody?.SetActive(false);
        exchangeBody?.SetActive(true);
        StoreExchangeLayout.MaterialPicture.Find(SceneObject).SetActive(false);
        verCloth?.SceneObject.Parent?.SetActive(true);
        verMateria?.SceneObject.Parent?.SetActive(false);

        IconList = table.IconList(kind, Closeid_list);
        intList = thisBil = table.IntList(kind, Closeid_list) ?? [];
        thisModle = IconList ?? [];
        if (IconList is null) return;

        if (Sortobj is not null)
        {
            StoreExchangeLayout.SortToggle.Find(Sortobj).SetActive(true);
            if (storeSearch is { StoreType.Length: > 0 }) TrySore(storeSearch.StoreType);
        }
        NotOwnedFirst();
        ItemKindtype = true;
        if (storeSearch is not null)
        {
            if (storeSearch.Ok is null) storeSearch.Info();
            storeSearch.oldicon = table.IconList(kind, Closeid_list) ?? [];
            storeSearch.oldclothStore = table.IntList(kind, Closeid_list) ?? [];
            storeSearch.Stroetype = true;
            storeSearch.Ok!.OnClick.Invoke();
        }
        TriggerCloth();
    }

    // Not-owned goods first, then owned, each group in its order; an icon of no cloth (a negative count) is left out.
    private void NotOwnedFirst()
    {
        if (IconList is null || intList is null) return;
        var icons = new List<IconModle>();
        var rows = new List<StoreBil>();
        foreach (bool owned in (bool[])[false, true])
            for (int i = 0; i < IconList.Count && i < intList.Count; i++)
            {
                int num = IconList[i].Num;
                if (num < 0 || (num > 0) != owned) continue;
                icons.Add(IconList[i]);
                rows.Add(intList[i]);
            }
        IconList = icons;
        intList = rows;
    }

    /// <summary>Empties the preview and lays the grid out again for the icons shown.</summary>
    public void TriggerCloth()
    {
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, null, "", false);
        verCloth?.SetAmount(IconList?.Count ?? 0, -1, null);
    }

    /// <summary>Shows the current cloth kind sorted by "price", "time" or "rare"; another type shows nothing.</summary>
    public void TrySore(string type)
    {
        var sorts = SortAndSearch.Instance;
        var rows = type switch
        {
            SortAndSearch.ByPrice => sorts.TryNewList_Price(thisBil),
            SortAndSearch.ByTime => sorts.TryNewList_id(thisBil),
            SortAndSearch.ByRare => sorts.TryNewList_rarity(thisBil),
            _ => [],
        };
        var icons = new List<IconModle>();
        if (type.Length > 0)
            foreach (var row in rows)
                if (thisModle.FirstOrDefault(icon => icon.id == row.GoodsId) is { } icon) icons.Add(icon);
        IconList = icons;
        intList = rows;
        TriggerCloth();
    }

    /// <summary>Shows a search result: cloth rows with the icons to draw them by, or materials with their rows.</summary>
    public void SetList(List<StoreBil>? bil, List<IconModle>? oldicons, List<Materia>? oldmater)
    {
        if (oldicons is not null) IconList = oldicons;
        if (bil is not null)
        {
            intList = bil;
            var from = IconList ?? [];
            IconList = bil.SelectMany(row => from.Where(icon => icon.id == row.GoodsId)).ToList();
            TriggerCloth();
        }
        if (oldmater is null) return;
        var materials = StoreBilLBEl.IntList(MaterialKind, Closeid_list) ?? [];
        intList = materials.SelectMany(row => oldmater.Where(m => m.Id == row.GoodsId).Select(_ => row)).ToList();
        mateList = oldmater;
        verMateria?.SetAmount(mateList.Count, -1, null);
    }
}
