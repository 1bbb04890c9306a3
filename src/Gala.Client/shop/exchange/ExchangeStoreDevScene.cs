using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>
/// The exchange store over the hub's shop street, as the first shopkeeper opens it at a 20 % discount, on the
/// local server's player: with the first cloth chosen and on the preview, and with the search panel open on a
/// chosen tag. Development scenes, so that the store and its panel can be looked at in the window.
/// </summary>
public static class ExchangeStoreDevScene
{
    public const string Name = "DevExchangeStore", SearchName = "DevExchangeSearch";
    public const int Percent = 80;
    public static readonly string[] All = [Name, SearchName];

    public static void Build(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        foreach (var keeper in PartyMainShop.Keepers) Guide.SaveTeachInfo.TeachInfoDic[keeper.Step] = 1;
        // The hub reopens the shopkeeper it remembers, as after a visit to her.
        PartyMainShop.SetShopID(0);
        GameMainView.Build();
        new SceneObject(nameof(ExchangeStoreSampler)).AddComponent<ExchangeStoreSampler>().search = scene == SearchName;
    }
}

/// <summary>
/// Once the hub has reopened the street, opens the store with the store data the server gives; once its closed
/// rows are in and its grid is laid out, chooses the first cloth, or opens the search panel on a tag.
/// </summary>
public class ExchangeStoreSampler : Behaviour
{
    public bool search;
    private StoreExchange? store;
    private int _frames;

    protected override void Update()
    {
        if (store is null)
        {
            if (SceneObject.Find(StoreExchange.StreetObject)?.GetComponent<PartyMainShop>() is not { shopSelect.ActiveSelf: true } street) return;
            street.StoreDataReply("{\"result\":0,\"data\":{\"fix_percent\":" + (100 - ExchangeStoreDevScene.Percent) + "}}", 0);
            store = street.storeGoods;
            return;
        }
        if (++_frames < 20 || store is not { CloseListReplies: > 0 }) return;
        var first = StoreExchangeLayout.Clothes.Find(store.SceneObject).GetChild(0);
        if (!first.ActiveSelf) return;
        Enabled = false;
        if (!search)
        {
            store.WearOnClothSet(0, first);
            return;
        }
        var bar = store.Sortobj!;
        SortAndSearchLayout.Search.Get(bar).Click();
        var cells = SortAndSearchLayout.TagList.Find(bar);
        if (cells.ChildCount > 3) cells.GetChild(3).GetComponent<Button>()?.Click();
    }
}
