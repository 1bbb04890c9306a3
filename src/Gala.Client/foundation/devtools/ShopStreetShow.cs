using Gala.Client.Foundation.Config;
using Gala.Client.Hub;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The hub's shop street without a server, the first shopkeeper's dialogue open, her guide step done.</summary>
public static class ShopStreetShow
{
    public const string Scene = "DevShopStreet";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        foreach (var keeper in PartyMainShop.Keepers) Guide.SaveTeachInfo.TeachInfoDic[keeper.Step] = 1;
        // As she left it: the hub opens the street again on its first frame, at the keeper she was talking to. A
        // street made here besides would be a second one under the hub's.
        PartyMainShop.SetShopID(0);
        GameMainView.Build();
    }
}
