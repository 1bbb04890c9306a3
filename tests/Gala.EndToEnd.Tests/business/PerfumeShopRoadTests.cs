using Gala.Client.Ball;
using Gala.Client.Business;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Business;

/// <summary>
/// The road through the perfume shop by taps against the server: the businesses hub, the reception with its
/// greeting, the customer led into the incense house, one incense burnt at each stage from what the server
/// credited her, the settlement with the story complete, and back to the reception.
/// </summary>
public sealed class PerfumeShopRoadTests : PerfumeTest
{
    [Fact]
    public void A_player_serves_a_story_customer_through_every_stage_and_comes_back_to_the_reception()
    {
        var hub = OpenPerfumeShop();
        int materials = Sent("get_material_list");
        var reception = EnterReception(hub, playGreeting: false);
        // Her greeting, then the materials fetched for the house.
        Assert.True(DialogShown, "no greeting");
        PlayThrough(PartyTaskDialog.Instance!);
        Assert.True(World.Driver.PumpUntil(() => Sent("get_material_list") > materials, 5), "the incenses were not fetched");
        Pump(0.5);
        Assert.Equal(Rosalind, View.mCustomsHospitalityPageInfo!.customs_npc_id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal("Rosalind Thorne", CustomsHospitalityPageLayout.SlotName.Get(reception, 0).Content);
        Assert.True(CustomsHospitalityPageLayout.Progress.Find(reception).ActiveInHierarchy, "a story customer shows no progress");

        Tap(CustomsHospitalityPageLayout.MakeClothes.Get(reception));
        Assert.False(reception.ActiveSelf);
        Assert.True(House is { ActiveInHierarchy: true }, "no incense house");
        Assert.Equal("I cannot sleep before a ball.", IncenseHouseLayout.Words.Get(House!).mMailInfo!.Content);

        // The first stage: the system incenses, with what the server holds for her.
        var first = Items;
        Assert.Equal(2, first.Length);
        Assert.Equal(HeldLine(Stored(Sandalwood)), IncenseListItemLayout.Count.Get(first[0]).Content);
        Assert.Equal(HeldLine(2), IncenseListItemLayout.Count.Get(first[0]).Content);
        Burn(first[0]);
        // The server took one of the material the incense is.
        Assert.Equal(1, Stored(Sandalwood));
        Assert.Equal(IncenseStory.eIncenseStartTune, HouseView.incenseStory);

        string[] cues = ["Something to calm the nerves.", "A scent of rain.", "The garden at dusk."];
        for (int stage = 0; stage < 3; stage++)
        {
            Assert.Equal(cues[stage], IncenseHouseLayout.Words.Get(House!).mMailInfo!.Content);
            var story = Items;
            Assert.Equal(3, story.Length);
            // The hints of the first burn: the story incenses she does not hate.
            Assert.Equal([true, true, false], story.Select(i => IncenseListItemLayout.Hint.Find(i).ActiveSelf));
            Assert.Equal(HeldLine(Stored(Jasmine)), IncenseListItemLayout.Count.Get(story[0]).Content);
            Burn(story[0]);
            Assert.Equal(2 - stage, Stored(Jasmine));
            Assert.True(DialogShown, "no story piece after stage " + stage);
            PlayThrough(PartyTaskDialog.Instance!);
            Pump(0.3);
        }

        Assert.True(World.Driver.PumpUntil(() => Settlement is { ActiveInHierarchy: true }, 5), "no settlement");
        Assert.False(House.IsAlive());
        var settlement = Settlement!;
        Assert.Equal(6, SettlementRewardLayout.Rewards.Find(settlement).ChildCount);
        Assert.True(SettlementRewardLayout.Stamp.Find(settlement).ActiveSelf, "no completed stamp");
        Assert.Equal(0, ClientHeld(Jasmine));
        // What she holds is what the server holds: the coins and the material her loot brought.
        Assert.Equal(StoredCurrency("coin"), UserPlayer.Instance.Coin);
        Assert.Equal(Stored(2000001), ClientHeld(2000001));

        int fetched = Sent(CustomsHospitalityPageControl.PerfumeCommand);
        Tap(SettlementRewardLayout.Close.Get(settlement));
        Assert.True(World.Driver.PumpUntil(() => Sent(CustomsHospitalityPageControl.PerfumeCommand) > fetched, 5), "the reception did not ask again");
        Pump(0.5);
        Assert.False(settlement.IsAlive());
        Assert.True(reception.ActiveInHierarchy);
        Assert.False(DialogShown);
        // Served, she has left; the other customer is current.
        Assert.Equal(Yvette, View.mCustomsHospitalityPageInfo!.customs_npc_id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Empty(Errors);
    }

    private void Burn(SceneObject item)
    {
        Tap(IncenseListItemLayout.Button.Get(item));
        Assert.True(IncenseListItemLayout.Frame.Find(item).ActiveSelf);
        Assert.True(IncenseHouseLayout.Use.Find(House!).ActiveSelf);
        int sent = Sent(IncenseHouseControl.BurnCommand);
        var stage = HouseView.incenseStory;
        Tap(IncenseHouseLayout.Use.Get(House!));
        Assert.True(World.Driver.PumpUntil(() => Sent(IncenseHouseControl.BurnCommand) > sent
            && (!House.IsAlive() || HouseView.incenseStory != stage || DialogShown || Settlement is not null), 5), "no answer to the burn");
        Pump(0.3);
    }
}
