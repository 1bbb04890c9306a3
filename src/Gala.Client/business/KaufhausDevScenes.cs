using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// The player-run shops opened for the logged-in player over her hub: the shop button's pop-up, the businesses hub as the server answers
/// for her (the clothing shop open, the perfume shop waiting for its first quest), the clothing reception, its
/// refresh prompt, and the screens it leads to; the perfume shop's reception, its incense house and the
/// settlement of a visit, for a player whose perfume shop the run has opened.
/// </summary>
public static class KaufhausDevScenes
{
    public const string Operating = "DevKaufhausOperating", Enter = "DevKaufhausEnter", ReceptionTalk = "DevCustomsReceptionTalk", Reception = "DevCustomsReception", Refresh = "DevCustomsRefresh",
        MadeCloth = "DevCustomsMadeCloth", MadeClothDressed = "DevCustomsMadeClothDressed",
        MadeClothSold = "DevCustomsMadeClothSold", DesignHouse = "DevCustomsDesignHouse", Ranking = "DevCustomsRanking",
        MadeClothMatched = "DevCustomsMadeClothMatched", RankingSold = "DevCustomsRankingSold", OrdersSold = "DevCustomsOrdersSold",
        PerfumeReception = "DevPerfumeReception", IncenseHouse = "DevIncenseHouse", IncenseSettlement = "DevIncenseSettlement",
        VisitRecord = "DevPerfumeVisitRecord", PerfumeRanking = "DevPerfumeRanking", Derivatives = "DevCustomsDesignDerivatives",
        FragranceRoom = "DevFragranceRoom", FragranceRoomIncense = "DevFragranceRoomIncense",
        PerfumeCollection = "DevPerfumeCollection";
    public const int FramesInHub = 20, FramesForCustomers = 20;

    /// <summary>What a scene opens once the hub stands; the perfume shop's scenes come last.</summary>
    public enum Opens
    {
        Operating, Enter, ReceptionTalk, Reception, Refresh, MadeCloth, MadeClothDressed, MadeClothSold, DesignHouse, Derivatives, Ranking, MadeClothMatched, RankingSold, OrdersSold,
        PerfumeReception, IncenseHouse, IncenseSettlement, VisitRecord, PerfumeRanking, FragranceRoom, FragranceRoomIncense, PerfumeCollection,
    }

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Operating, () => Build(Opens.Operating)),
        (Enter, () => Build(Opens.Enter)),
        (ReceptionTalk, () => Build(Opens.ReceptionTalk)),
        (Reception, () => Build(Opens.Reception)),
        (Refresh, () => Build(Opens.Refresh)),
        (MadeCloth, () => Build(Opens.MadeCloth)),
        (MadeClothDressed, () => Build(Opens.MadeClothDressed)),
        (MadeClothSold, () => Build(Opens.MadeClothSold)),
        (DesignHouse, () => Build(Opens.DesignHouse)),
        (Derivatives, () => Build(Opens.Derivatives)),
        (Ranking, () => Build(Opens.Ranking)),
        (MadeClothMatched, () => Build(Opens.MadeClothMatched)),
        (RankingSold, () => Build(Opens.RankingSold)),
        (OrdersSold, () => Build(Opens.OrdersSold)),
        (PerfumeReception, () => Build(Opens.PerfumeReception)),
        (IncenseHouse, () => Build(Opens.IncenseHouse)),
        (IncenseSettlement, () => Build(Opens.IncenseSettlement)),
        (VisitRecord, () => Build(Opens.VisitRecord)),
        (PerfumeRanking, () => Build(Opens.PerfumeRanking)),
        (FragranceRoom, () => Build(Opens.FragranceRoom)),
        (FragranceRoomIncense, () => Build(Opens.FragranceRoomIncense)),
        (PerfumeCollection, () => Build(Opens.PerfumeCollection)),
    ];

    /// <summary>The scenes of the perfume shop, which show it only to a player for whom it is open.</summary>
    public static bool OpensPerfume(string scene) => scene is PerfumeReception or IncenseHouse or IncenseSettlement or VisitRecord or PerfumeRanking
        or FragranceRoom or FragranceRoomIncense or PerfumeCollection;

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
            // As on a return from the editor: the first customer's opening dialogue stays away from the picture; as on
            // an entry from the businesses hub, it plays.
            CustomsHospitalityPageView.isFirstEnter = opens != Opens.ReceptionTalk;
            if (opens is Opens.Operating or Opens.Enter)
            {
                var shops = GameControl.GetControl<KaufhausShopControl>(nameof(KaufhausShopControl));
                if (opens == Opens.Operating) shops?.KaufhausShopEnterKaufhaus(null);
                else shops?.KaufhausShopEnterViewCreat(BackMainManage.Instance?.parentPlane);
                Destroy(SceneObject);
                yield break;
            }
            if (opens >= Opens.PerfumeReception)
            {
                StartRoutine(Perfume());
                yield break;
            }
            var reception = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
                ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
            for (int i = 0; i < FramesForCustomers; i++) yield return Wait.NextFrame;
            if (reception?.GetComponent<CustomsHospitalityPageView>() is { } view)
                switch (opens)
                {
                    case Opens.Refresh: view.CustomsHospitalityUpdata(); break;
                    case Opens.MadeCloth or Opens.MadeClothDressed or Opens.MadeClothSold or Opens.MadeClothMatched or Opens.RankingSold or Opens.OrdersSold:
                        view.CustomsClothEnter();
                        break;
                    case Opens.DesignHouse or Opens.Derivatives: view.CustomsDesignHouseEnter(); break;
                    case Opens.Ranking: view.CustomsOrderEnter(); break;
                }
            if (opens is Opens.MadeClothDressed or Opens.MadeClothSold) yield return Dress(opens == Opens.MadeClothSold);
            if (opens is Opens.MadeClothMatched or Opens.RankingSold or Opens.OrdersSold) yield return Match(opens != Opens.MadeClothMatched);
            if (opens is Opens.RankingSold or Opens.OrdersSold) yield return LookBack(opens == Opens.RankingSold);
            if (opens == Opens.Derivatives) yield return DesignHouseDevScene.Derivatives();
            Destroy(SceneObject);
        }

        /// <summary>
        /// The perfume reception without its greeting; for the house, its first customer led in; for the
        /// settlement, the first incense burnt and then one she hates, which ends the visit.
        /// </summary>
        private IEnumerator Perfume()
        {
            CustomsIncensePageView.isFirstEnter = true;
            // The holdings the first entry from the businesses hub would fetch, without the greeting it plays.
            SceneObject.AddComponent<Net.NetMateria>().MsgSendCheak(null);
            var reception = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl))
                ?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.PerfumeKind);
            for (int i = 0; i < FramesForCustomers; i++) yield return Wait.NextFrame;
            if (opens is Opens.FragranceRoom or Opens.FragranceRoomIncense or Opens.PerfumeCollection && reception?.GetComponent<CustomsIncensePageView>() is { } shop)
            {
                shop.CustomsIncenseHouseEnter();
                for (int i = 0; i < FramesForCustomers; i++) yield return Wait.NextFrame;
                if (SceneObject.Find("IncenseFragranceRoom(Clone)")?.GetComponent<IncenseFragranceRoomView>() is { } room)
                    yield return FragranceRoomDevScene.Show(room, opens);
            }
            else if (opens is Opens.VisitRecord or Opens.PerfumeRanking && reception?.GetComponent<CustomsIncensePageView>() is { } rooms)
            {
                if (opens == Opens.VisitRecord) rooms.CustomsIncenseAttendanceVecord();
                else rooms.CustomsIncenseSortEnter();
            }
            else if (opens != Opens.PerfumeReception && reception?.GetComponent<CustomsIncensePageView>() is { } view)
            {
                view.CustomsIncenseEnter();
                if (opens == Opens.IncenseSettlement && SceneObject.Find("IncenseHouseView(Clone)")?.GetComponent<IncenseHouseView>() is { } house)
                {
                    foreach (int pick in new[] { 0, 2 })
                    {
                        if (!house.IsAlive()) break;
                        foreach (var button in house.incenseGmaeList.Where(i => i.ActiveSelf).Skip(pick).Take(1).Select(i => IncenseListItemLayout.Button.Get(i)))
                            button.OnClick.Invoke();
                        house.IncenseHouseUseIncense();
                        for (int i = 0; i < FramesForCustomers; i++) yield return Wait.NextFrame;
                    }
                }
            }
            Destroy(SceneObject);
        }

        /// <summary>The editor with her demands shown and the doll dressed by the matching; or that outfit sold.</summary>
        private static IEnumerator Match(bool sell)
        {
            for (int i = 0; i < FramesForCustomers; i++) yield return Wait.NextFrame;
            if (SceneObject.Find("KaufhausCustomMadeCloth(Clone)")?.GetComponent<KaufhausCustomMadeClothView>() is not { } editor) yield break;
            editor.CustomMadeDemandCreat();
            yield return Wait.NextFrame;
            editor.CustomACollocation();
            for (int i = 0; i < 2; i++) yield return Wait.NextFrame;
            if (sell) editor.CustomMadeDemandSell();
        }

        /// <summary>Once the sale is settled, the settlement put away and the ranking or the week's orders shown in place of the reception.</summary>
        private static IEnumerator LookBack(bool ranking)
        {
            for (int i = 0; i < FramesForCustomers * 2; i++) yield return Wait.NextFrame;
            if (SceneObject.Find("CustomsSettlementView(Clone)") is { } settlement) settlement.SetActive(false);
            var control = GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));
            SceneObject.Find("CustomsHospitalityPage(Clone)")?.SetActive(false);
            if (ranking) control?.CustomsRankingListCreat(BackMainManage.Instance?.parentPlane);
            else control?.CustomsOrderThisWeekCreat(BackMainManage.Instance?.parentPlane);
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
