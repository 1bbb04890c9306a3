using Gala.Client.Championship;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The sort bar that the exchange store and the championship exchange each make under themselves: it sorts the
/// current cloth kind of the screen registered last by price, by row id ("time") or by rarity, and holds the
/// search panel. The order chosen stays on the panel, so that the screen sorts the next kind the same way.
/// </summary>
public partial class SortAndSearch : Behaviour
{
    public const string CoinType = "coin", DiamondType = "diamond";
    public const string ByPrice = "price", ByTime = "time", ByRare = "rare";

    static SortAndSearch() => ProcessState.Register(() =>
    {
        store = null;
        _match = null;
        instance = null;
    });

    /// <summary>The exchange store registered last; none while none is open.</summary>
    public static StoreExchange? store;

    /// <summary>The championship exchange registered last; none while none is open.</summary>
    public static _MatchExchange? _match;

    private static SortAndSearch? instance;

    /// <summary>A shared object for the sorts alone, which keep no state of their own.</summary>
    public static SortAndSearch Instance => instance ??= new SortAndSearch();

    public List<SceneObject> SortList = [];
    public SceneObject? SearchPanel;
    public Button? Sort, Search, Price, Rare, Time;
    public StoreSearch? storeSearch;

    protected override void Awake()
    {
        var root = SceneObject;
        Time = SortAndSearchLayout.Time.Get(root);
        Rare = SortAndSearchLayout.Rare.Get(root);
        Price = SortAndSearchLayout.Price.Get(root);
        Sort = SortAndSearchLayout.Sort.Get(root);
        Search = SortAndSearchLayout.Search.Get(root);
        storeSearch = SortAndSearchLayout.Panel.Get(root);
        SearchPanel = storeSearch.SceneObject;
        SortList = [Time.SceneObject, Rare.SceneObject, Price.SceneObject];
        Sort.OnClick.AddListener(() =>
        {
            foreach (var widget in SortList) widget.SetActive(!widget.ActiveSelf);
        });
        Search.OnClick.AddListener(() => SearchPanel!.SetActive(true));
        Price.OnClick.AddListener(() => SortBy(ByPrice));
        Rare.OnClick.AddListener(() => SortBy(ByRare));
        Time.OnClick.AddListener(() => SortBy(ByTime));
    }

    private void SortBy(string type)
    {
        storeSearch!.StoreType = type;
        if (store.IsAlive()) store!.TrySore(type);
        if (_match.IsAlive()) _match!.TrySore(type);
        foreach (var button in (Button?[])[Price, Rare, Time]) button?.SceneObject.SetActive(false);
    }
}
