using Gala.Client.Activity;
using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Lottery;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Lottery;

/// <summary>
/// A draw in the activity centre's lottery panel, reached by taps from the hub, shows its egg and its prize; and
/// draws after it, there and on the lottery screen, still show theirs.
/// </summary>
public sealed class ActivityPanelDrawRoadTests : LotteryRoad
{
    private const int LotteryCard = 4150003, Diamonds = 300, GardenOne = 20, GardenTen = 180;

    private static ActiveCenterShow Page => _SpecialOffersViewLayout.Cards.Get(Offers!);

    private static SceneObject? Offers => Hub.GetComponentsInChildren<_SpecialOffersView>(true).Single().Window;

    private ActiveCenterLottery OpenPanel()
    {
        Reach();
        int asked = Sent("active_center");
        TapAfterHold(EntryButton(PartyMainDown.Offers));
        Assert.True(World.Driver.PumpUntil(() => Sent("active_center") > asked), "the centre never asked the server");
        Pump(1.5);
        var card = Page.SceneObject.GetChild(Page.activeList.FindIndex(r => r.Id == LotteryCard));
        int pools = Sent("get_lottery_activity_info");
        TapReaching(ActiveCenterItemLayout.LotteryButton.Get(card), "the lottery card");
        Assert.True(World.Driver.PumpUntil(() => Sent("get_lottery_activity_info") > pools, 5), "the panel never asked for its pools");
        Pump(1);
        return Offers!.GetComponentsInChildren<ActiveCenterLottery>().Single();
    }

    private void DrawInPanel(ActiveCenterLottery panel, bool one)
    {
        TapReaching(one ? ActiveCenterLotteryLayout.BuyOne.Get(panel.SceneObject) : ActiveCenterLotteryLayout.BuyTen.Get(panel.SceneObject), "the panel's draw");
        // The prompt names the draw its price is for.
        Assert.Equal(one ? "Draw once" : "Draw ten", ActivityLotteryPromptLayout.Title.Get(panel.gLotteryActivePropmt!.SceneObject).Content);
        TapReaching(ActivityLotteryPromptLayout.Ok.Get(panel.gLotteryActivePropmt!.SceneObject), "the prompt's confirmation");
        OpenTheEgg();
    }

    [Fact]
    public void A_draw_in_the_panel_shows_its_egg_and_prize_and_so_do_the_draws_after_it_there_and_on_the_lottery_screen()
    {
        var panel = OpenPanel();
        Assert.Equal(2070001, panel.Shown!.lottery_activity_id);
        DrawInPanel(panel, one: true);
        Assert.Equal(1, RevealAll());
        Assert.True(World.Driver.PumpUntil(() => Shown(BigEgg) is null, 3), "the panel's egg stayed");
        Assert.Equal(Diamonds - GardenOne, UserPlayer.Instance.Masonry);

        // A second draw in the panel, of ten.
        Stage.StepSeconds(ActivityLotteryPrompt.ConfirmInterval);
        DrawInPanel(panel, one: false);
        Assert.Equal(10, RevealAll());
        var list = WaitForTenList();
        TapReaching(LotteryJumpTenLayout.Close.Get(list.SceneObject), "the ten list's close");
        Pump(3);
        Assert.Null(Shown(BigEgg));
        Assert.Equal(Diamonds - GardenOne - GardenTen, UserPlayer.Instance.Masonry);
        Assert.True(PutSuitProgressAway(), "no suit progress of the clothes drawn");

        // Back to the hub, and the diamond pool's free draw on the lottery screen.
        TapReaching(ActiveCenterLotteryLayout.Exit.Get(panel.SceneObject), "the panel's close");
        TapReaching(_SpecialOffersViewLayout.Exit.Get(Offers!), "the centre's close");
        Pump(1);
        TapAfterHold(EntryButton(9));
        Assert.True(World.Driver.PumpUntil(() => Screen is { gMasomryGoods: not null }, 5), "the lottery screen never came");
        Pump(0.5);
        TapReaching(Screen!.gMasomryGoods!.freeGet!, "the diamond pool's free draw");
        OpenTheEgg();
        // The diamond pool's coins come first, then the prize.
        Assert.Equal(2, RevealAll());
        Pump(1);
        Assert.Null(Shown(BigEgg));
        Assert.Equal(Stored(p => p.Currency("diamond")), UserPlayer.Instance.Masonry);
        Assert.Empty(Errors);
    }
}
