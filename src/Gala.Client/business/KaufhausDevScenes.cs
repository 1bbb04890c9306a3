using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The player-run shops opened for the logged-in player over her hub: the businesses hub as the server answers
/// for her (the clothing shop open, the perfume shop waiting for its first quest), the clothing reception, its
/// refresh prompt, and the screens it leads to.
/// </summary>
public static class KaufhausDevScenes
{
    public const string Operating = "DevKaufhausOperating", Reception = "DevCustomsReception", Refresh = "DevCustomsRefresh",
        MadeCloth = "DevCustomsMadeCloth", MadeClothDressed = "DevCustomsMadeClothDressed",
        MadeClothSold = "DevCustomsMadeClothSold", DesignHouse = "DevCustomsDesignHouse", Ranking = "DevCustomsRanking";
    public const int FramesInHub = 20, FramesForCustomers = 20;

    /// <summary>What a scene opens once the hub stands.</summary>
    public enum Opens { Operating, Reception, Refresh, MadeCloth, MadeClothDressed, MadeClothSold, DesignHouse, Ranking }

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Operating, () => Build(Opens.Operating)),
        (Reception, () => Build(Opens.Reception)),
        (Refresh, () => Build(Opens.Refresh)),
        (MadeCloth, () => Build(Opens.MadeCloth)),
        (MadeClothDressed, () => Build(Opens.MadeClothDressed)),
        (MadeClothSold, () => Build(Opens.MadeClothSold)),
        (DesignHouse, () => Build(Opens.DesignHouse)),
        (Ranking, () => Build(Opens.Ranking)),
    ];

    public static bool NeedsPlayer(string scene) => All().Any(s => s.Name == scene);

    private static void Build(Opens opens)
    {
        var opener = new SceneObject(nameof(KaufhausDevScenes));
        Scenes.KeepAcrossScenes(opener);
        opener.AddComponent<Opener>().opens = opens;
    }

    /// <summary>Loads the hub, lets its start settle, then opens the screen; a screen of the reception once its customers are in.</summary>
    public class Opener : Behaviour
    {
        public Opens opens;

        protected override void Start() => StartRoutine(Open());

        private IEnumerator Open()
        {
            yield return Wait.NextFrame;
            Scenes.Load(ScenceName.SNmain);
            for (int i = 0; i < FramesInHub; i++) yield return Wait.NextFrame;
            // As on a return from the editor: the first customer's opening dialogue stays away from the picture.
            CustomsHospitalityPageView.isFirstEnter = true;
            if (opens == Opens.Operating)
            {
                GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl))?.KaufhausShopEnterKaufhaus(null);
                Destroy(SceneObject);
                yield break;
            }
            var reception = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
                ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
            for (int i = 0; i < FramesForCustomers; i++) yield return Wait.NextFrame;
            if (reception?.GetComponent<CustomsHospitalityPageView>() is { } view)
                switch (opens)
                {
                    case Opens.Refresh: view.CustomsHospitalityUpdata(); break;
                    case Opens.MadeCloth or Opens.MadeClothDressed or Opens.MadeClothSold: view.CustomsClothEnter(); break;
                    case Opens.DesignHouse: view.CustomsDesignHouseEnter(); break;
                    case Opens.Ranking: view.CustomsOrderEnter(); break;
                }
            if (opens is Opens.MadeClothDressed or Opens.MadeClothSold) yield return Dress(opens == Opens.MadeClothSold);
            Destroy(SceneObject);
        }

        /// <summary>The editor with the dress list open, the first dress she holds on the doll and her demands shown; or that dress sold.</summary>
        private static IEnumerator Dress(bool sell)
        {
            for (int i = 0; i < FramesForCustomers; i++) yield return Wait.NextFrame;
            if (SceneObject.Find("KaufhausCustomMadeCloth(Clone)")?.GetComponent<KaufhausCustomMadeClothView>() is not { } editor) yield break;
            editor.KaufhausCustomMadeClothType(nameof(Codex.IllustrationsClothTypeEnum.UnitDress));
            yield return Wait.NextFrame;
            var control = GameControl.GetControl<KaufhausCustomMadeControl>(nameof(KaufhausCustomMadeControl))!;
            if (control.GetClothModle(0) is { } dress) control.AddClothCustomizeSelectId(Codex.IllustrationsClothTypeEnum.UnitDress, dress.CCDid, false);
            editor.CustomMadeDemandCreat();
            for (int i = 0; i < 2; i++) yield return Wait.NextFrame;
            editor.SearouCutCustomizeCloth(0);
            if (sell) editor.CustomMadeDemandSell();
        }
    }
}
