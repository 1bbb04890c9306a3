using Gala.Client.Ball;
using Gala.Client.Data.Npcs;
using Gala.Client.Education;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Education;

namespace Gala.EndToEnd.Tests.Education;

/// <summary>
/// The partner card, opened from a row of the partner query as a player taps it, against the real server: what it
/// shows of owned and other partners, the growth rewards locked, claimed and replayed, the pin and the query's
/// order after it, the painting and the tabs.
/// </summary>
public sealed class PartnerCardTests : EducationTest
{
    // She owns Isolde and Julian from the start; Theodore is not hers. Isolde's stories open at pure 2 (2000 coins) and
    // lovely 4 (a cloth); Julian's second at warm 4 (two silk threads).
    private const string Isolde = "Isolde Fairweather", Julian = "Julian Moreau", Theodore = "Theodore Ashby";
    private const int IsoldeNpc = 4000040, JulianNpc = 4000005, TheodoreNpc = 4000003;
    protected override bool PosterTipPutAway => true;

    private static SceneObject? QueryWindow => SceneObject.Find("KaufhausEducationQuery(Clone)");
    private static SceneObject Q => QueryWindow!;
    private static EducationNpcIntroduce Card => EducationQueryLayout.NpcIntroduce.Get(Q);
    private static bool CardShown => EducationQueryLayout.NpcIntroduce.Find(Q).ActiveSelf;

    // Of the partners' clothes she owns Isolde's and Julian's only, whatever the new player's random pieces gave her.
    private static readonly int[] PartnerClothes = [1000181, 1000182, 1000183, 1000184, 1000185];

    private void OnlyIsoldeAndJulian(Gala.Server.Net.PlayerState p)
    {
        foreach (int cloth in PartnerClothes) p.Clothes.Remove(cloth);
        foreach (int cloth in new[] { 1000181, 1000183 }) p.Clothes[cloth] = new Gala.Server.Net.OwnedCloth { Num = 1 };
    }

    private void OpenQuery()
    {
        EditPlayer(OnlyIsoldeAndJulian);
        Open();
        // The card shows what the partner states say, which the screen asked for first of all; on a loaded machine
        // their answer can come after the screen's others, and a card opened before it shows her partners as not hers.
        Assert.True(World.Driver.PumpUntil(() => new[] { IsoldeNpc, JulianNpc }.All(n => NpcPropertyMgr.Instance._PartnerList.GetValueOrDefault(n)?.owner == 1), 10),
            "the partner states never came");
        TapAfterHold(EducationViewLayout.Query.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => QueryWindow is not null), "no query");
        Pump(0.3);
    }

    /// <summary>The query rows shown, top first.</summary>
    private static SceneObject[] Shown()
    {
        var list = EducationQueryLayout.Rows.Get(Q);
        return Enumerable.Range(0, list.SceneObject.ChildCount).Select(list.SceneObject.GetChild)
            .Where(r => r.Active).OrderBy(r => -r.Transform.AnchoredPosition.Y).Take(list.Amount).ToArray();
    }

    private static string[] ShownNames() => [.. Shown().Select(r => EducationNpcItemLayout.Name.Get(r).Content)];

    private void OpenCard(string name)
    {
        var row = Shown().First(r => EducationNpcItemLayout.Name.Get(r).Content == name);
        TapAfterHold(EducationNpcItemLayout.Btn.Get(row));
        Assert.True(CardShown, "no card");
    }

    private void CloseCard()
    {
        TapAfterHold(EducationQueryLayout.NpcIntroduce_Close.Get(Q));
        Assert.False(CardShown);
    }

    private void Claim(int row) => TapAfterHold(EducationQueryLayout.AwardClaim.Get(Q, row));

    private static bool Got(int row) => EducationQueryLayout.AwardGot.Find(Q, row).ActiveSelf;

    private Gala.Server.Net.PlayerState Stored()
    {
        Gala.Server.Net.PlayerState? stored = null;
        EditPlayer(p => stored = p);
        return stored!;
    }

    /// <summary>Taps the reward pop-ups over the query away, once each has come up.</summary>
    private void TapAwayPopUps()
    {
        SceneObject[] Up() => [.. Q.GetComponentsInChildren<Gala.Client.Hub.Rewards.LotteryRewardPopUp>(false).Select(p => p.SceneObject)];
        for (int i = 0; i < 4 && Up().Length > 0; i++)
        {
            Pump(1.2);
            AfterTheHold();
            TestInput.TapOver(Up()[0]);
            Stage.Step(2);
        }
        Assert.True(World.Driver.PumpUntil(() => Up().Length == 0, 3), "a reward pop-up stayed");
    }

    private int StoriesPlayed(string tree) => World.Logged.Count(e => e.Message == "OnclickAccpet : " + tree);

    [Theory]
    [InlineData(Isolde, IsoldeNpc, true)]
    [InlineData(Theodore, TheodoreNpc, false)]
    public void A_partner_she_does_not_own_shows_no_toggle_and_no_reward_tab_yet_its_levels_and_limits(string name, int npc, bool owned)
    {
        OpenQuery();
        OpenCard(name);
        Assert.Equal(name, EducationQueryLayout.IntroduceName.Get(Q).Content);
        Assert.Equal(owned, EducationQueryLayout.Stick.Find(Q).ActiveSelf);
        Assert.Equal(owned, EducationQueryLayout.Award.Find(Q).ActiveSelf);
        var partner = NpcPropertyMgr.Instance._PartnerList[npc];
        var row = NpcPropertyMgr.Instance._educationPartnerList[npc];
        string[] names = ["20118", "20117", "20116", "20115", "20112", "20114", "20113", "20110", "20111", "20109"];
        for (int r = 0; r < EducationNpcIntroduce._Property.Length; r++)
        {
            string word = EducationNpcIntroduce._Property[r].Split('_')[0];
            Assert.Equal(Text(names[r]), EducationQueryLayout.PropertyName.Get(Q, r).Content);
            Assert.Equal(Text(EducationNpcIntroduce.LevelText, partner[word].Level.ToString(), row.Limit(word).ToString()),
                EducationQueryLayout.PropertyLevel.Get(Q, r).Content);
        }
        // Two stories, the rest of the places without a name: their rows are hidden.
        Assert.Equal([true, true, false, false, false], Enumerable.Range(0, EducationQueryLayout.RewardRows).Select(i => EducationQueryLayout.AwardRow.Find(Q, i).ActiveSelf));
        Assert.Equal(0, Sent("set_education_partner_top"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_level_at_its_limit_shows_a_full_bar_and_a_level_with_nothing_to_gather_an_empty_one()
    {
        EditPlayer(p => p.EducationPartners[IsoldeNpc.ToString()] = new EducationPartnerState
        {
            Natures =
            {
                ["cool"] = new PartnerNatureState { Level = 6 },
                ["warm"] = new PartnerNatureState { Level = 2, CurrentExp = 450 },
            },
        });
        OpenQuery();
        OpenCard(Isolde);
        float Bar(int row) => EducationQueryLayout.PropertyBar.Get(Q, row).FillAmount;
        // Cool at its limit of 6; warm 450 of the 900 of level 3.
        Assert.Equal((1f, 0.5f), (Bar(0), Bar(1)));

        // Theodore is not hers: the server lists nothing of him, so no level asks for experience.
        CloseCard();
        OpenCard(Theodore);
        Assert.All(Enumerable.Range(0, EducationQueryLayout.AttributeRows), r => Assert.Equal(0f, Bar(r)));
    }

    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void A_story_opens_when_its_attribute_reaches_the_level_exactly_and_a_locked_one_only_says_so(int warm, bool open)
    {
        EditPlayer(p => p.EducationPartners[JulianNpc.ToString()] = new EducationPartnerState { Natures = { ["warm"] = new PartnerNatureState { Level = warm } } });
        OpenQuery();
        OpenCard(Julian);
        TapAfterHold(EducationQueryLayout.Award.Get(Q));
        Assert.Equal(!open, EducationQueryLayout.AwardLock.Find(Q, 1).ActiveSelf);
        Assert.Equal(open ? 1f : 63 / 255f, EducationQueryLayout.AwardRow.Get(Q, 1).Color.R, 3);
        if (open) return;
        Claim(1);
        Assert.True(EducationQueryLayout.Tip.Find(Q).ActiveSelf);
        Assert.Equal(Text(EducationNpcIntroduce.LockedText), EducationQueryLayout.TipText.Get(Q).Content);
        Pump(0.5);
        Assert.Equal(0, Sent("get_education_partner_reward"));
        Assert.Equal(0, StoriesPlayed("DT96"));
        TapAfterHold(EducationQueryLayout.TipOk.Get(Q));
        Assert.False(EducationQueryLayout.Tip.Find(Q).ActiveSelf);
    }

    [Fact]
    public void An_open_reward_plays_its_story_is_claimed_once_with_its_gift_and_after_that_only_replays()
    {
        OpenQuery();
        int coins = Stored().Currency("coin");
        OpenCard(Isolde);
        TapAfterHold(EducationQueryLayout.Award.Get(Q));
        Assert.False(Got(0));
        Claim(0);
        Assert.Equal(1, StoriesPlayed("DT91"));
        Assert.True(PartyTaskDialog.Instance is { SceneObject.ActiveInHierarchy: true }, "no story");
        // A second tap while the claim is in flight replays the story and sends nothing more.
        Assert.True(Card.isClaiming);
        EducationQueryLayout.AwardClaim.Get(Q, 0).OnClick.Invoke();
        Assert.Equal(2, StoriesPlayed("DT91"));
        Assert.True(World.Driver.PumpUntil(() => !Card.isClaiming, 5), "no reply");
        Assert.Equal(1, Sent("get_education_partner_reward"));
        Assert.True(Got(0));
        Assert.Equal([1], NpcPropertyMgr.Instance._PartnerList[IsoldeNpc].reward_got);
        Assert.Equal([1], Stored().EducationPartners[IsoldeNpc.ToString()].RewardGot);
        Assert.Equal(coins + 2000, Stored().Currency("coin"));
        // The gift the table names for the story comes up over the query.
        Assert.NotEmpty(Q.GetComponentsInChildren<Gala.Client.Hub.Rewards.LotteryRewardPopUp>(false));

        PlayThrough(PartyTaskDialog.Instance!);
        TapAwayPopUps();
        Claim(0);
        Pump(0.5);
        Assert.Equal(3, StoriesPlayed("DT91"));
        Assert.Equal(1, Sent("get_education_partner_reward"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_refused_claim_shows_its_prompt_and_marks_nothing()
    {
        OpenQuery();
        Script("get_education_partner_reward", EducationCodes.RewardLocked);
        OpenCard(Isolde);
        TapAfterHold(EducationQueryLayout.Award.Get(Q));
        Claim(0);
        Assert.True(World.Driver.PumpUntil(() => ErrorPromptShown, 5), "no prompt");
        Assert.False(Card.isClaiming);
        Assert.False(Got(0));
        Assert.Empty(NpcPropertyMgr.Instance._PartnerList[IsoldeNpc].reward_got);
        Assert.Empty(Stored().EducationPartners.GetValueOrDefault(IsoldeNpc.ToString())?.RewardGot ?? []);
    }

    public static TheoryData<bool[], int, bool> Pins => new()
    {
        // Pinned and kept: the query is ordered again on closing, and the name search goes with it.
        { [true], 0, true },
        // Pinned and taken off again: both kept, so the order is made again though the pin is as it was.
        { [true, false], 0, true },
        // Refused: the toggle goes back to the kept pin and the list stays as it was.
        { [true], EducationCodes.NotHerPartner, false },
    };

    [Theory]
    [MemberData(nameof(Pins))]
    public void A_pin_the_server_keeps_orders_the_query_again_when_the_card_closes(bool[] taps, int refusal, bool reordered)
    {
        OpenQuery();
        // Search for Julian alone: the list shows one row while the working list holds all five.
        TapAfterHold(EducationQueryLayout.Select_btn.Get(Q));
        var search = SceneObject.Find("NpcName(Clone)")!;
        NpcNameLayout.InputName.Get(search).Text = "Julian";
        TapAfterHold(NpcNameLayout.OkBtn.Get(search));
        Assert.Equal([Julian], ShownNames());
        if (refusal != 0) Script("set_education_partner_top", refusal);
        OpenCard(Julian);
        var stick = EducationQueryLayout.Stick.Get(Q);
        for (int i = 0; i < taps.Length; i++)
        {
            TapAfterHold(stick);
            // A refusal may already have put the toggle back while the tap's hold ran out on a busy machine; its
            // return is checked below.
            if (refusal == 0) Assert.Equal(taps[i], stick.IsOn);
            Assert.True(World.Driver.PumpUntil(() => Sent("set_education_partner_top") == i + 1, 5));
            Pump(0.5);
        }
        int kept = refusal == 0 && taps[^1] ? 1 : 0;
        Assert.Equal(kept == 1, stick.IsOn);
        Assert.Equal(kept, NpcPropertyMgr.Instance._PartnerList[JulianNpc].top);
        Assert.Equal(kept, Stored().EducationPartners.GetValueOrDefault(JulianNpc.ToString())?.Top ?? 0);
        CloseCard();
        if (!reordered)
        {
            Assert.Equal([Julian], ShownNames());
            return;
        }
        var names = ShownNames();
        Assert.Equal(5, names.Length);
        // Hers first, and among hers the pinned one.
        Assert.Equal(kept == 1 ? [Julian, Isolde] : [Isolde, Julian], names[..2]);
    }

    [Fact]
    public void Another_partner_s_card_shows_its_own_kept_pin_without_a_request()
    {
        EditPlayer(p => p.EducationPartners[JulianNpc.ToString()] = new EducationPartnerState { Top = 1 });
        OpenQuery();
        OpenCard(Julian);
        Assert.True(EducationQueryLayout.Stick.Get(Q).IsOn);
        CloseCard();
        OpenCard(Isolde);
        Assert.False(EducationQueryLayout.Stick.Get(Q).IsOn);
        CloseCard();
        OpenCard(Julian);
        Assert.True(EducationQueryLayout.Stick.Get(Q).IsOn);
        Pump(0.5);
        Assert.Equal(0, Sent("set_education_partner_top"));
    }

    [Fact]
    public void The_painting_opens_over_the_card_and_the_tabs_change_places_and_start_again_on_the_attributes()
    {
        OpenQuery();
        OpenCard(Isolde);
        bool[] Tabs() =>
        [
            EducationQueryLayout.PropertyList.Find(Q).ActiveSelf, EducationQueryLayout.AwardList.Find(Q).ActiveSelf,
            EducationQueryLayout.Award.Find(Q).ActiveSelf, EducationQueryLayout.Propfind.Find(Q).ActiveSelf,
        ];
        Assert.Equal([true, false, true, false], Tabs());
        TapAfterHold(EducationQueryLayout.Award.Get(Q));
        Assert.Equal([false, true, false, true], Tabs());
        TapAfterHold(EducationQueryLayout.Propfind.Get(Q));
        Assert.Equal([true, false, true, false], Tabs());
        TapAfterHold(EducationQueryLayout.Award.Get(Q));
        CloseCard();
        OpenCard(Isolde);
        Assert.Equal([true, false, true, false], Tabs());

        TapAfterHold(EducationQueryLayout.Painting.Get(Q));
        Assert.True(EducationQueryLayout.Npc_painting.Find(Q).ActiveSelf);
        Assert.NotNull(EducationQueryLayout.Npc_Top.Get(Q).Material);
        Assert.NotNull(EducationQueryLayout.Npc_Btn.Get(Q).Material);
        TapAfterHold(EducationQueryLayout.Npc_paintingClose.Get(Q));
        Assert.False(EducationQueryLayout.Npc_painting.Find(Q).ActiveSelf);
        Assert.True(CardShown);
        Assert.Empty(Errors);
    }

    [Fact]
    public void From_the_hub_a_new_player_pins_a_partner_claims_a_reward_then_buys_a_cloth_in_the_store_and_goes_back()
    {
        PlayFirstChapter();
        EditPlayer(p =>
        {
            p.CompletedTasks.AddRange([2050001, 2050002, 2050003]);
            p.Clothes.Remove(1000012);
            OnlyIsoldeAndJulian(p);
        });
        Reach();
        TapAfterHold(Gala.Client.Business.KaufhausOperatingLayout.Education.Get(OpenBusinesses()));
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is not null && EducationViewLayout.AcceptCount.Get(Screen).Content.Length > 0, 10),
            "no education screen");
        Pump(0.5);
        int coins = Stored().Currency("coin");

        // The query, Isolde's card: pinned, her first story played and its reward claimed, the coins' pop-up tapped away.
        TapAfterHold(EducationViewLayout.Query.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => QueryWindow is not null), "no query");
        Pump(0.3);
        OpenCard(Isolde);
        TapAfterHold(EducationQueryLayout.Stick.Get(Q));
        Assert.True(World.Driver.PumpUntil(() => Card.istip, 5), "the pin was not kept");
        TapAfterHold(EducationQueryLayout.Award.Get(Q));
        Claim(0);
        Assert.True(World.Driver.PumpUntil(() => Got(0), 5), "the reward was not claimed");
        PlayThrough(PartyTaskDialog.Instance!);
        TapAwayPopUps();
        Assert.Equal((1, coins + 2000), (Stored().EducationPartners[IsoldeNpc.ToString()].Top, Stored().Currency("coin")));
        CloseCard();
        TapAfterHold(EducationQueryLayout.Close_btn.Get(Q));
        Assert.True(World.Driver.PumpUntil(() => QueryWindow is null), "the query stayed");

        // The store: the bonnet tried on and bought.
        TapAfterHold(EducationViewLayout.Store.Get(Screen));
        SceneObject? Store() => SceneObject.Find("KaufhausEducationStory(Clone)") is { ActiveInHierarchy: true } w ? w : null;
        Assert.True(World.Driver.PumpUntil(() => Store() is not null && EducationStoreLayout.Store.Get(Store()!).CloseListReplies > 0, 5), "no store");
        Pump(0.3);
        var store = EducationStoreLayout.Store.Get(Store()!);
        var list = store.goodShowList!.SceneObject;
        var bonnet = Enumerable.Range(0, list.ChildCount).Select(list.GetChild).First(c => c.ActiveSelf && c.GetComponent<EducationGoodsItemView>()!.ID == 1);
        TapAfterHold(Gala.Client.Shop.GoodsItemViewLayout.Sell.Get(bonnet));
        Assert.Equal(1, store.goodPro?.id);
        TapAfterHold(EducationStoreLayout.Buy.Get(Store()!));
        TapAfterHold(Gala.Client.Shop.ShopPromptLayout.Buy.Get(store.Prompt!));
        Assert.True(World.Driver.PumpUntil(() => !store.isBuyGood && Sent("buy_education_store") > 0, 5), "no purchase");
        Pump(0.3);
        Assert.Equal(coins + 2000 - 300, UserPlayer.Instance.Coin);
        Assert.Equal(1, Stored().Clothes[1000012].Num);
        Assert.True(Gala.Client.Shop.GoodsItemViewLayout.Sold.Find(bonnet).ActiveSelf);
        // The cloth's pop-up, then its suit's progress, tapped away; then out of the store and of the screen.
        var cloth = Store()!.Parent!.GetComponentsInChildren<Gala.Client.Hub.Rewards.TaskClothReward>(false).Single();
        Pump(1.2);
        AfterTheHold();
        TestInput.Tap(cloth.SceneObject);
        Stage.Step(2);
        SceneObject? Progress() => SceneObject.Find("SuitCollectInterface(Clone)") is { ActiveInHierarchy: true } p ? p : null;
        Assert.True(World.Driver.PumpUntil(() => Progress() is not null, 3), "no suit progress");
        TapAfterHold(Gala.Client.Codex.SuitCollectInterfaceLayout.Close.Get(Progress()!));
        TapAfterHold(EducationStoreLayout.Close.Get(Store()!));
        Assert.True(World.Driver.PumpUntil(() => Store() is null, 3), "the store stayed");
        TapAfterHold(EducationViewLayout.Close.Get(Screen));
        Assert.True(World.Driver.PumpUntil(() => EducationView.instance is null, 5), "the screen stayed");
        Assert.True(EntryButton(2).SceneObject.ActiveInHierarchy, "not back on the hub");
        Assert.Empty(Errors);
    }
}
