/*
 * Claims festival rows and boxes by taps and compares the screen with the server's stored record.
 * A test first writes the player's record with EditPlayer, then opens the festival, since opening
 * reads the state, and adds a fault just before the request it is meant for. CloseRewards puts the
 * reward pop-ups away and returns their texts. Rows are counted from 0 and boxes from 1, both in
 * the helpers and in the stored record.
 */
using Gala.Client.Data.Clothes;
using Gala.Engine;
using Gala.Server.Activity.Festival;
using Gala.Server.Testing;
using Game.Sockets;

namespace Gala.EndToEnd.Tests.Activity.Festival;

/// <summary>Claims of conditions and boxes against the server's stored state, their refusals, and the rewards they show.</summary>
public sealed class FestivalClaimTests : FestivalTest
{
    // She came yesterday too: the daily row has yesterday's gift and today's waiting, and the two-day row is reached.
    private void CameYesterday() =>
        EditPlayer(s => s.Festival = new FestivalRecord { FestivalId = SampleFestival, VisitDays = [Yesterday] });

    [Fact]
    public void A_row_with_yesterday_s_and_today_s_gifts_takes_two_claims_and_each_reply_lands_on_the_row_it_was_sent_for()
    {
        // Must come before the festival opens. Yesterday's visit together with today's gives row 0
        // two gifts and brings row 1 to 2/2.
        CameYesterday();
        OpenFestival();
        Assert.True(Claimable(0));
        Assert.True(Claimable(1));
        Assert.Equal("<color=#00990F>2/2</color>", RowText(1, "_Count"));

        // Row 0's answer is held back while row 1 is claimed and answered.
        World.Server.Faults.Add("get_festival_activity_reward", Fault.HoldFor(TimeSpan.FromSeconds(2)));
        // Row 0 is tapped first but answered last. If a reply were put on the row tapped most
        // recently, row 0's would land on row 1.
        TapClaim(0);
        TapClaim(1);
        // Three seconds outlast the two-second hold, so both answers are in before the rows are
        // read.
        Pump(3);
        CloseRewards();
        Assert.Equal(("Lanterns ×1", "Lanterns ×1"), (RowText(0, "_Number"), RowText(1, "_Number")));
        // Row 0 has given one of its two gifts and stays claimable, while row 1 had only one to
        // give.
        Assert.True(Claimable(0));
        Assert.False(Claimable(1));
        Assert.Equal("Claimed", RowText(1, "_Get/Text"));

        TapClaim(0);
        CloseRewards();
        Assert.False(Claimable(0));
        Assert.Equal(("Lanterns ×2", "Claimed"), (RowText(0, "_Number"), RowText(0, "_Get/Text")));
        var stored = Stored().Festival!;
        // The server counts claims by row: two for row 0 and one for row 1.
        Assert.Equal((2, 1), (stored.Items[0], stored.Items[1]));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_claim_shows_its_prompt_and_changes_no_row_and_a_refused_exchange_keeps_the_lanterns()
    {
        CameYesterday();
        OpenFestival();
        // The fault is used up by one request: the same tap further down goes through with nothing
        // having removed it.
        World.Server.Faults.Add("get_festival_activity_reward", Fault.ResultCode(_FestivalActivit.ConditionErrorCode));
        TapClaim(0);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        // Leaves time for a late pop-up or row change to show before checking that there is none.
        Pump(0.5);
        Assert.Null(RewardPopUp);
        Assert.True(Claimable(0));
        Assert.Equal("Lanterns ×0", RowText(0, "_Number"));
        UntilThePromptHasGone();

        TapClaim(0);
        CloseRewards();
        Assert.Equal("Lanterns ×1", RowText(0, "_Number"));
        World.Server.Faults.Add("exchange_festival_point_all ", Fault.ResultCode(FestivalCodes.NoFestival));
        TapAfterHold(FestivalActivitLayout.Exchange.Get(Screen!));
        TapAfterHold(FestivalActivitLayout.VerifyOk.Get(Screen!));
        Pump(1);
        // The lanterns must still be there and the points still 0: a refused exchange may neither
        // take the one nor give the other.
        Assert.Equal(("Lanterns ×1", "0"), (RowText(0, "_Number"), FestivalActivitLayout.Points.Get(Screen!).Content));
        Assert.Equal(1, Stored().Festival!.Items[0]);
    }

    [Fact]
    public void A_state_the_server_refuses_shows_its_prompt_and_leaves_the_rows_as_they_were()
    {
        Reach();
        // Added before the festival opens, because opening is what asks for the state.
        World.Server.Faults.Add("get_festival", Fault.ResultCode(FestivalCodes.NoFestival));
        OpenFestival(reach: false);
        Assert.True(ErrorPromptShown);
        // No state is kept from a refusal, and with none the five rows stay hidden.
        Assert.Null(Festival.festivalHttp);
        Assert.All(Enumerable.Range(0, 5), i => Assert.False(Row(i).ActiveSelf));
    }

    [Fact]
    public void A_refused_box_shows_its_prompt_and_stays_claimable()
    {
        EditPlayer(s => s.Festival = new FestivalRecord { FestivalId = SampleFestival, Total = 50 });
        OpenFestival();
        World.Server.Faults.Add("get_festival_box", Fault.ResultCode(FestivalCodes.BoxNotReached));
        TapAfterHold(Box(1).GetComponent<Button>()!);
        TapAfterHold(Get);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.Equal((true, "Take"), (Get.Interactable, GetLabel));
        // The second mark is the claimable one. It stays lit, and the stored list of claimed boxes
        // stays empty.
        Assert.Equal((false, true), Marks(1));
        Assert.Empty(Stored().Festival!.BoxGot);
    }

    private sealed class Highest : Random
    {
        /// <summary>
        /// The upper bound of Random.Next is exclusive, so this is the largest value it may return.
        /// It makes the shuffle deterministic and pushes each pick as far back as it can go.
        /// </summary>
        public override int Next(int minValue, int maxValue) => maxValue - 1;
    }

    [Fact]
    public void A_bundle_box_shows_its_three_gifts_the_last_one_last_and_the_cloth_box_adds_one_owned_copy()
    {
        EditPlayer(s => s.Festival = new FestivalRecord { FestivalId = SampleFestival, Total = 500 });
        var festival = OpenFestival();
        // The highest pick the order allows: the last of the reply must still come last.
        festival.Order = new Highest();
        TapAfterHold(Box(3).GetComponent<Button>()!);
        TapAfterHold(Get);
        var shown = CloseRewards();
        Assert.Equal(3, shown.Count);
        // The first two gifts may come in either order, so they are sorted before comparing. The
        // third is checked by its position.
        Assert.Equal(["Ball Lottery Ticket x 2", "Silk Thread x 5"], shown.Take(2).Order());
        Assert.Equal("Seed Pearls x 3", shown[2]);
        TapAfterHold(FestivalActivitLayout.PopUpExit.Get(Screen!));

        const int Wrap = 1000126;
        // Taken before the claim on both sides, client and server. A cloth she doesn't own yet
        // counts as 0.
        int owned = ClothModleMgr.Instance.ClothIdToClothModleGet(Wrap)?.Num ?? 0, stored = Stored().Owned(Wrap);
        TapAfterHold(Box(4).GetComponent<Button>()!);
        TapAfterHold(Get);
        Assert.Equal(["Velvet Evening Wrap"], CloseRewards());
        Assert.Equal((owned + 1, stored + 1), (ClothModleMgr.Instance.ClothIdToClothModleGet(Wrap)?.Num ?? 0, Stored().Owned(Wrap)));
        // Boxes are stored under their numbers from 1, in the order they were claimed.
        Assert.Equal("3,4", string.Join(",", Stored().Festival!.BoxGot));
    }

    [Fact]
    public void A_poster_that_leads_to_the_festival_opens_it_under_the_information_bar_and_goes()
    {
        Reach();
        var poster = Gala.Client.Foundation.Ui.HttpInitCreat.InitHttpInitCreat(Gala.Client.Shop.TokenBuyInterfaceViewLayout.Template,
            Gala.Client.Foundation.Ui.GameObjectDont.GDInstance!.AwardParent, System.Numerics.Vector3.Zero, 1)!;
        // Counted before the jump, so the wait below sees the request that the jump causes and not
        // an earlier one.
        int asked = Sent("get_festival");
        poster.GetComponent<Gala.Client.Shop.TokenBuyInterfaceView>()!.Jump("festival_activity");
        Assert.True(World.Driver.PumpUntil(() => Screen is not null && Sent("get_festival") > asked, 5), "no festival");
        Assert.False(poster.IsAlive());
        Assert.Same(SceneObject.Find(Gala.Client.Shop.TokenBuyInterfaceView.TopBarName), Screen!.Parent);
        // The wait above only proves that the request was sent. This gives the answer time to
        // arrive and fill the rows.
        Pump(1);
        Assert.True(Claimable(0));
    }
}
