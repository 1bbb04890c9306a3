using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The hub's shop street without a server, the first shopkeeper's dialogue open, her guide step done.</summary>
public static class ShopStreetShow
{
    public const string Scene = "DevShopStreet";

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        foreach (var keeper in PartyMainShop.Keepers) Guide.SaveTeachInfo.TeachInfoDic[keeper.Step] = 1;
        if (Ui.BackMainManage.Instance?.parentPlane is not { } parent) return;
        Resources.Load<Template>(PartyMainShopLayout.Template)?.Instantiate(parent).GetComponent<PartyMainShop>()?.YLL();
    }
}
