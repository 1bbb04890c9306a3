using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>The contents of the sample season chest over the hub: a suit, a cloth, a pattern, a material, tickets, an intelligence item, a month card and two currencies.</summary>
public static class GiftBagShow
{
    public const string Scene = "DevGiftBag";
    public const int SeasonChest = 707;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        StandInPlayer.Purses(5000, 300, 100);
        if (GenStream.Instance.Geninfomation.Count == 0) GenStream.Instance.Path(null);
        GameMainView.Build();
        if (Ui.BackMainManage.Instance?.parentPlane is not { } parent) return;
        GiftBagPopup.Open(SeasonChest, parent, "Everything for the season's first ball.");
    }
}
