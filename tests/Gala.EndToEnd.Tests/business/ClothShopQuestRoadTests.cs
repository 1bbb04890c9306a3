using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Education;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The road through the businesses as a new player walks it, by taps from the hub: the shop quests accepted on the
/// businesses hub, the clothing customers served with the demand panel's matching, each sale counted by the server
/// toward the quest's goals, the quests handed in through the hub's task window and the perfume shop open; then the
/// tutoring house's quest accepted, a perfume customer served through the incense house with the incenses the perfume
/// quest gave, the visit counted, the quest handed in and the tutoring house open, its screen shown.
/// </summary>
public sealed class ClothShopQuestRoadTests : ClothShopTest
{
    private const int TutorQuest = 2050003;

    private static SceneObject? House => SceneObject.Find("IncenseHouseView(Clone)");
    private static SceneObject? IncenseSettlement => SceneObject.Find("SettlementRewardView(Clone)");

    [Fact]
    public void A_new_player_serves_clothing_and_perfume_customers_hands_in_the_shop_quests_and_the_perfume_shop_and_the_tutoring_house_open()
    {
        PlayFirstChapter();
        Reach();
        var hub = OpenBusinesses(0.3);
        Assert.False(KaufhausOperatingLayout.Perfume.Get(hub).Interactable);
        Accept(hub, KaufhausOperatingLayout.PerfumeQuest.Get(hub), ServeQuest);
        EnterClothShop(hub);

        // Each customer served goes one step on the serving goal, a starred sale on the star goal, as the server keeps them.
        ServeFirstCustomer();
        Assert.Equal(1, Stored(ServeQuest).Done[0]);
        int served = 1 + ServeUntilMet(ServeQuest);
        var done = Stored(ServeQuest).Done;
        Assert.Equal((3, 1), (done[0], done[2]));
        Assert.True(served >= 3);

        TapIt(CustomsHospitalityPageLayout.Exit.Get(Reception!));
        HandIn("The Perfumer's Apprentice", ServeQuest);

        hub = OpenBusinesses(0.3);
        Assert.False(KaufhausOperatingLayout.Perfume.Get(hub).Interactable, "the perfume shop opened before its second quest");
        Accept(hub, KaufhausOperatingLayout.PerfumeQuest.Get(hub), StarQuest);
        EnterClothShop(hub);
        ServeUntilMet(StarQuest);
        TapIt(CustomsHospitalityPageLayout.Exit.Get(Reception!));
        HandIn("A Nose for Scent", StarQuest);

        hub = OpenBusinesses(0.3);
        Assert.True(KaufhausOperatingLayout.Perfume.Get(hub).Interactable, "the perfume shop stayed closed");
        Assert.False(KaufhausOperatingLayout.Education.Get(hub).Interactable);
        Accept(hub, KaufhausOperatingLayout.EducationQuest.Get(hub), TutorQuest);
        Assert.Equal(0, Stored(TutorQuest).Done[0]);

        ServePerfumeCustomer(hub);
        Assert.Equal((1, 1), (Stored(TutorQuest).Done[0], Stored(TutorQuest).Status));
        TapIt(CustomsHospitalityPageLayout.Exit.Get(Reception!));
        HandIn("A Tutor's Chair", TutorQuest);

        hub = OpenBusinesses(0.3);
        var entry = KaufhausOperatingLayout.Education.Get(hub);
        Assert.True(entry.Interactable, "the tutoring house stayed closed");
        TapIt(entry);
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is not null && Sent("get_can_accept_education_work") > 0, 10), "no education screen");
        Pump(0.5);
        Assert.True(EducationView.instance!.SceneObject.ActiveInHierarchy);
        Assert.Empty(Errors);
    }

    /// <summary>
    /// The perfume reception's first customer led into the incense house and served to the end of her visit, a held
    /// incense burnt at each stage (the one her hints mark, where there are any), her story pieces played through; the
    /// settlement closed, back at the reception.
    /// </summary>
    private void ServePerfumeCustomer(SceneObject hub)
    {
        int fetched = Sent(CustomsHospitalityPageControl.PerfumeCommand);
        TapIt(KaufhausOperatingLayout.Perfume.Get(hub));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true } && Sent(CustomsHospitalityPageControl.PerfumeCommand) > fetched, 10),
            "no perfume reception");
        Pump(0.6);
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
        Pump(0.5);
        TapIt(CustomsHospitalityPageLayout.MakeClothes.Get(Reception!));
        Assert.True(House is { ActiveInHierarchy: true }, "no incense house");
        for (int stage = 0; stage < 4 && House.IsAlive() && IncenseSettlement is null; stage++)
        {
            var view = House!.GetComponent<IncenseHouseView>()!;
            var items = view.incenseGmaeList.Where(i => i.ActiveSelf).ToList();
            var held = items.Where(i => Held(i) > 0).ToList();
            var pick = held.FirstOrDefault(i => IncenseListItemLayout.Hint.Find(i).ActiveSelf) ?? held.FirstOrDefault();
            Assert.True(pick is not null, "no incense held at stage " + stage);
            TapIt(IncenseListItemLayout.Button.Get(pick!));
            int burnt = Sent(IncenseHouseControl.BurnCommand);
            TapIt(IncenseHouseLayout.Use.Get(House!));
            Assert.True(World.Driver.PumpUntil(() => Sent(IncenseHouseControl.BurnCommand) > burnt, 5), "no burn sent");
            Pump(0.5);
            for (int i = 0; i < 3 && DialogShown; i++) PlayThrough(PartyTaskDialog.Instance!);
            Pump(0.3);
        }
        Assert.True(World.Driver.PumpUntil(() => IncenseSettlement is { ActiveInHierarchy: true }, 5), "no settlement of the visit: " + string.Join("; ", Errors));
        // What the visit brought is what the server holds.
        Assert.Equal(StoredCoins(), UserPlayer.Instance.Coin);
        TapIt(SettlementRewardLayout.Close.Get(IncenseSettlement!));
        Assert.True(World.Driver.PumpUntil(() => Reception is { ActiveInHierarchy: true }, 5), "not back at the perfume reception");
        Pump(0.5);
        if (DialogShown) PlayThrough(PartyTaskDialog.Instance!);
    }

    /// <summary>The holding an incense of the house's list shows, the number its count text ends in.</summary>
    private static int Held(SceneObject item)
    {
        string text = IncenseListItemLayout.Count.Get(item).Content;
        return int.TryParse(text[(text.LastIndexOfAny([' ', ':']) + 1)..], NumberStyles.Integer, CultureInfo.InvariantCulture, out int held) ? held : 0;
    }

    private int StoredCoins()
    {
        int coins = 0;
        Assert.True(World.Server.EditPlayer(Uid, p => coins = p.Currency("coin")));
        return coins;
    }
}
