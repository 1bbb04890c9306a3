using System.Globalization;
using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.EndToEnd.Tests.Story.Tasks;
using Gala.Engine;
using W = Gala.Client.Story.Tasks.TaskPlaneLayout;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The road to the perfume shop as a new player walks it, by taps from the hub: the shop quests accepted on the
/// businesses hub, the clothing customers served with the demand panel's matching, each sale counted by the
/// server toward the quest's goals, the quests handed in through the hub's task window, and the perfume shop open.
/// </summary>
public sealed class ClothShopQuestRoadTests : ClothShopTest
{
    [Fact]
    public void A_new_player_serves_clothing_customers_with_the_matching_hands_in_the_shop_quests_and_the_perfume_shop_opens()
    {
        EditPlayer(p => p.Level = ShopLevel);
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
        Assert.Empty(Errors);
    }
}
