/*
 * Switches the store between its categories and decides which rows the grid or the list shows.
 * OnClickItemKind clears the last choice and hands over to ShowClothKind or ShowMaterialKind,
 * which load the category from Store less Closeid_list, pass it to storeSearch and invoke its Ok
 * button. TrySore and SetList replace the lists on show, while thisBil and thisModle keep the
 * cloth category unsorted for the next sort. Cells read intList by the same index as IconList or
 * mateList, so these have to change together.
 */
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Events;
using Gala.Client.Shop;
using Gala.Client.Workshop;
using Gala.Engine;

namespace Gala.Client.Championship;

// One category at a time: its rows less the closed ones, an earlier sort and the search applied, the grid or the list shown.
public partial class _MatchExchange
{
    /// <summary>Opens a category: 0 to 7 a cloth category in the grid, 8 the materials in the list.</summary>
    public void OnClickItemKind(Button button, int kind)
    {
        // Releasing the old button before locking the new one leaves the right state even when
        // both are the same button.
        if (itemKind is not null) itemKind.Interactable = true;
        itemKind = button;
        ItemKindbtn = button;
        button.Interactable = false;
        // Without this, a category with fewer rows than the last could leave old cells visible.
        if (verCloth is { HasInit: true })
            for (int i = 0; i < verCloth.SceneObject.ChildCount; i++) verCloth.SceneObject.GetChild(i).SetActive(false);
        indexExchange = null;
        // At -1 OnClickBuy does nothing and ClothCallback marks no cell, so this has to come
        // before the new category is laid out.
        indexInt = -1;
        if (kind == MaterialKind) ShowMaterialKind();
        else ShowClothKind(kind);
    }

    private void ShowMaterialKind()
    {
        var store = Store;
        ItemKindtype = false;
        if (Sortobj is not null)
            foreach (var path in StoreExchangeLayout.SortBarHidden) path.Find(Sortobj).SetActive(false);
        currentId = -1;
        mateList ??= store.MateList(Closeid_list);
        intList = store.IntList(MaterialKind, Closeid_list);
        thisModle = IconList ?? [];
        thismateList = mateList;
        if (storeSearch is not null)
        {
            // Info is run when Ok is still null, as Ok is invoked below; the category's lists are
            // set before that click, so its handlers find them in place.
            if (storeSearch.Ok is null) storeSearch.Info();
            storeSearch.oldicon = store.IconList(MaterialKind, Closeid_list) ?? [];
            storeSearch.oldmateriaStore = store.MateList(Closeid_list);
            storeSearch.oldclothStore = store.IntList(MaterialKind, Closeid_list) ?? [];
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
        var store = Store;
        // Turning the body off and on enables it anew even when it was already showing.
        exchangeBody?.SetActive(false);
        exchangeBody?.SetActive(true);
        _MatchExchangeLayout.MaterialPicture.FindOrNull(SceneObject)?.SetActive(false);
        verCloth?.SceneObject.Parent?.SetActive(true);
        verMateria?.SceneObject.Parent?.SetActive(false);

        IconList = store.IconList(kind, Closeid_list);
        intList = thisBil = store.IntList(kind, Closeid_list) ?? [];
        thisModle = IconList ?? [];
        if (Sortobj is not null)
        {
            StoreExchangeLayout.SortToggle.Find(Sortobj).SetActive(true);
            // TrySore reads thisBil and thisModle, so both are set before the sort still chosen in
            // the bar is applied to the new category.
            if (storeSearch is { StoreType.Length: > 0 }) TrySore(storeSearch.StoreType);
        }
        // A category without icons stops here, unless a sort was applied above, since TrySore
        // leaves an empty list and not null.
        if (IconList is null) return;
        ItemKindtype = true;
        if (storeSearch is not null)
        {
            if (storeSearch.Ok is null) storeSearch.Info();
            storeSearch.oldicon = store.IconList(kind, Closeid_list) ?? [];
            storeSearch.oldclothStore = store.IntList(kind, Closeid_list) ?? [];
            storeSearch.Stroetype = true;
            storeSearch.Ok!.OnClick.Invoke();
        }
        ShowClothes();
    }

    /// <summary>Empties the preview and lays the grid out for the icons shown.</summary>
    public void ShowClothes()
    {
        EventDispatch.Instance.TriggerEvent<ClothModle?, string, bool>(CreatEvents.CreatCloth, null, "", false);
        verCloth?.SetAmount(IconList?.Count ?? 0, -1, null);
    }

    /// <summary>Shows the category's rows sorted by "price", "time" or "rare", each with the first icon of its cloth.</summary>
    public void TrySore(string type)
    {
        var sorts = SortAndSearch.Instance;
        // Sorting starts from thisBil and not from the rows on show, so it also brings back rows a
        // search had left out; an unknown type gives the category's own order.
        var rows = type switch
        {
            SortAndSearch.ByPrice => sorts.TryNewList_Price(thisBil),
            SortAndSearch.ByTime => sorts.TryNewList_id(thisBil),
            SortAndSearch.ByRare => sorts.TryNewList_rarity(thisBil),
            _ => thisBil,
        };
        var icons = new List<IconModle>();
        // Icons are rebuilt in the order of the rows: sorted rows for cloths 30, 10, 20 give icons
        // 30, 10, 20.
        foreach (var row in rows)
            if (thisModle.FirstOrDefault(icon => icon.id == row.GoodsId) is { } icon) icons.Add(icon);
        IconList = icons;
        intList = rows;
        ShowClothes();
    }

    /// <summary>Shows a search result: cloth rows with the icons to draw them by, or materials with their rows.</summary>
    public void SetList(List<StoreBil>? bil, List<IconModle>? oldicons, List<Materia>? oldmater)
    {
        if (oldicons is not null) IconList = oldicons;
        if (bil is not null)
        {
            intList = bil;
            // When no icons were passed, they are taken from those now on show. Rows for 5 and 7
            // over icons 7, 9, 5 give icons 5, 7.
            var from = IconList ?? [];
            IconList = bil.SelectMany(row => from.Where(icon => icon.id == row.GoodsId)).ToList();
            ShowClothes();
        }
        if (oldmater is null) return;
        // The rows are read from the store again, so an earlier, narrower search does not limit
        // this one. Materials 3 and 8 over rows 3, 5, 8 keep rows 3 and 8.
        var rows = Store.IntList(MaterialKind, Closeid_list) ?? [];
        intList = rows.SelectMany(row => oldmater.Where(m => m.Id == row.GoodsId).Select(_ => row)).ToList();
        mateList = oldmater;
        IconList = (IconList ?? []).Where(icon => oldmater.Any(m => m.Id == icon.id)).ToList();
        verMateria?.SetAmount(mateList.Count, -1, null);
    }
}
