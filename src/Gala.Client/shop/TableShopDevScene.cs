namespace Gala.Client.Shop;

/// <summary>
/// The table shop as the activity centre opens it, on the sample world's two shops: a development entry, so the
/// shop can be browsed and looked at in the window.
/// </summary>
public static class TableShopDevScene
{
    public const string Name = "DevTableShop";
    public static readonly int[] Shops = [4140001, 4140002];

    public static void Build()
    {
        TableShopMgr.SIDList.Clear();
        TableShopMgr.SIDList.AddRange(Shops);
        GameTableShopScene.Build();
    }
}
