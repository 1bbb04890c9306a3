using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Foundation.Devtools;

/// <summary>
/// The hub as it stands after a reward of four clothes of four suits, each suit partly owned before: the
/// suit-progress pop-up over it, four rows in a list of three with its arrow.
/// </summary>
public static class SuitProgressShow
{
    public const int Suits = 4;

    public static void Build()
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        // The purses a new player starts with, read as the loading scene reads them, for the hub behind.
        StandInPlayer.Purses(5000, 300, 100);
        GameMainView.Build();
        if (SceneObject.Find(ScenceName.SNmain) is not { } hub) return;
        var icons = IconModleMgr.Intante;
        int n = 0;
        foreach (var suit in SuitModleMgr.Instance.DicSuit.Values.Take(Suits))
        {
            // Some pieces owned before the gain, more in each later suit, so the bars differ.
            foreach (int id in suit.suitPartModle.Skip(1).Take(n + 1)) icons.SetClothIconNum(id, 1, IconModleMgr.CountOneMore);
            int gained = suit.suitPartModle[0];
            icons.SetClothIconNum(gained, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = gained;
            n++;
        }
        // Over the hub's windows, on its canvas: the hub's root is no canvas of its own.
        var host = hub.GetComponent<BackMainManage>()?.parentPlane?.SceneObject ?? hub;
        host.AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
    }
}
