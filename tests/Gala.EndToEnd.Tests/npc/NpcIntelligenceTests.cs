/*
 * Fills the intelligence part of an NPC card from server data and plays purchases and the reward
 * survey on it. Initialisation logs in, switches to the shipped tables and makes the card; Show
 * then writes relation, bought facts and items to the server and loads them into the client before
 * filling the card. Tests tap locks and buttons and compare three sides: what the card shows, what
 * the client holds and what the server stores. Facts are numbered from 0 in the code and from 1 in
 * test names.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Gala.LocalWorld;
using Gala.Server.Net;

namespace Gala.EndToEnd.Tests.Npc;

/// <summary>
/// The shipped intelligence part of the NPC card over the shipped investigation table, with the crown prince's
/// facts as the real server keeps them, bought through taps.
/// </summary>
public sealed class NpcIntelligenceTests : ProtocolTest
{
    private const string Aurelien = "4000001", Colette = "4000058";
    private string _uid = "";
    private SceneObject _card = null!;

    public override async Task InitializeAsync()
    {
        await base.InitializeAsync();
        // The shipped tables from the start, so that every table the test reads comes from them.
        Folders.Shipped = RepoFiles.Shipped;
        _uid = LogIn();
        PlaceShippedRoot();
        Game.ModleMate.InitClear.InitReset();
        // Set after the reset, so that nothing the reset does can undo it.
        UserPlayer.Instance.uid = _uid;
        Language.LanguageInit();
        Language.LaZH = "English";
        Gala.Client.Data.Items.ErrorCodeMgr.Instance.ReloadConfig();
        MonetaryMgr.Instance.ReloadConfig();
        // The intelligence catalogue and the reward kinds, as the loading scene makes them.
        Gala.Client.Data.Items.GenStream.Instance.Path(null);
        AwardMgr.Creat();
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        // Away from the hub, rewards open under the published parent.
        canvas.AddComponent<ParentTransform>();
        _card = Resources.Load<Template>(NPCIntelligenceLayout.CardTemplate)!.Instantiate(canvas.Transform);
        Stage.Step();
    }

    private void Store(Action<PlayerState> change) => Assert.True(Server.EditPlayer(long.Parse(_uid), change));

    /// <summary>
    /// Reads the stored player through an edit that changes nothing and only hands the state out.
    /// </summary>
    private PlayerState Stored()
    {
        PlayerState? state = null;
        Store(s => state = s);
        return state!;
    }

    private NPCIntelligence Panel => NPCIntelligenceLayout.Panel.Get(_card);

    /// <summary>The player's relations, items and coins as the server sends them, then the card filled for the NPC.</summary>
    private NpcModle Show(string id, int[] bought, params (string Item, int Count)[] items)
    {
        Store(s =>
        {
            // The bought array has one flag per fact, 1 for bought: [1, 0, 1, 0] means the first
            // and the third.
            s.Npcs[id] = new NpcRelation { FavorLevel = 2, Favor = 20, LevelUpExp = 60 };
            s.NpcLetters[id] = new NpcLetters { IntelUnlock = bought };
            // Only the items the case gives, not those a new player starts with.
            s.Intelligence.Clear();
            foreach (var (item, count) in items) s.Intelligence[item] = count;
        });
        bool done = false;
        new SceneObject("NpcInfo").AddComponent<HttpNpcInfo>().MsgSendCheak(() => done = true);
        // The relations arrive by callback, so the record must not be read before it has run.
        Assert.True(PumpUntil(() => done));
        var list = Send("get_intelligence_list", new JsonObject { ["uid"] = _uid }).Data["intelligence_list"]!.AsArray();
        SendMessageGen.Recount(list.Select(n => n!.GetValue<string>()));
        var refresh = Send("refresh_player_data", new JsonObject { ["uid"] = _uid });
        MonetaryMgr.Instance.InitCurrencyData(refresh.Data);
        var npc = NpcModleMgr.Instance.GetNpcModle(id)!;
        // The card is filled last, once relations, items and coins have reached the client.
        Panel.SetTradeLateInfo(npc);
        Stage.Step();
        return npc;
    }

    private void Tap(SceneObject target)
    {
        TestInput.Tap(target);
        Stage.Step();
    }

    /// <summary>
    /// Fact 0 has the hobby lock; facts 1 to 3 use the camp locks one place lower, so fact 2 is
    /// CampLock[1].
    /// </summary>
    private SceneObject Lock(int fact) => fact == 0 ? NPCIntelligenceLayout.HobbyLock.Find(_card) : NPCIntelligenceLayout.CampLock[fact - 1].Find(_card);

    /// <summary>
    /// Counts requests by their log line, which shows whether a command went out even when nothing
    /// changed on screen.
    /// </summary>
    private int SentCount(string command) => Logged.Count(e => e.Message.StartsWith("send " + command + ":", StringComparison.Ordinal));

    [Fact]
    public void Facts_one_and_three_bought_show_the_hobbies_and_the_second_badge_and_locks_over_the_others()
    {
        Show(Aurelien, [1, 0, 1, 0]);

        Assert.Equal([false, true, false, true], Enumerable.Range(0, 4).Select(f => Lock(f).ActiveSelf));
        Assert.True(Panel.npc_Hobby_Nature[0].ActiveSelf);
        // Fact index 2 is bought, and it belongs to the badge at index 1; the badges of facts 1
        // and 3 stay hidden under their locks.
        Assert.Equal([false, true, false], Panel.npc_Camp.Select(c => c.ActiveSelf));
        Assert.True(NPCIntelligenceLayout.Survey.Find(_card).ActiveSelf);
    }

    [Fact]
    public void An_npc_of_kind_four_shows_neither_the_panel_nor_the_survey()
    {
        Show(Colette, [0, 0, 0, 0]);

        Assert.False(Panel.SceneObject.ActiveSelf);
        Assert.False(NPCIntelligenceLayout.Survey.Find(_card).ActiveSelf);
        Assert.False(Lock(0).ActiveSelf);
    }

    [Fact]
    public void A_purchase_sets_the_flag_lowers_the_items_by_the_count_and_the_coins_and_claims_nothing_before_the_fourth()
    {
        // Fact 3 asks for two art items of rarity 1, one army item of rarity 2 and 600 coins.
        var npc = Show(Aurelien, [1, 1, 0, 0], ("4005001", 3), ("4005008", 1));
        Tap(Lock(2));
        var popUp = Panel.npcInves!;
        Assert.True(popUp.ActiveSelf);
        // Filtered by name, so other children of the cell parent are not counted as demanded
        // items.
        var cells = NPCIntelligenceLayout.Cells.Find(popUp).ChildrenList.Where(c => c.Name == "ChangeGenItem(Clone)").ToList();
        Assert.Equal(2, cells.Count);
        Assert.Equal("x2", ChangeUIFormLayout.GenCount.Get(cells[0]).Content);
        Assert.Equal("Coins: 600", NPCIntelligenceLayout.Coins.Get(Panel.goldtrf!).Content);
        // Read before the purchase, as the starting coins are the server's and not chosen by the
        // test.
        int coins = Stored().Currency("coin");

        Tap(NPCIntelligenceLayout.Buy.Find(popUp));
        Assert.True(PumpUntil(() => !popUp.ActiveSelf));
        // Waited for separately, because the pop-up may close before the new coin count has come
        // in.
        Assert.True(PumpUntil(() => UserPlayer.Instance.Coin == coins - 600), "the coins were not refreshed");

        Assert.Equal(1, npc.isUnlock[2]);
        Assert.False(Lock(2).ActiveSelf);
        Assert.True(Panel.npc_Camp[1].ActiveSelf);
        // Three held less two leaves 1, and one less one leaves 0. The client's counts are checked
        // here and the server's just below.
        Assert.Equal(1, SendMessageGen.CheckGen("4005001")!.GeninNum);
        Assert.Equal(0, SendMessageGen.CheckGen("4005008")!.GeninNum);
        var stored = Stored();
        Assert.Equal((1, 0, coins - 600), (stored.Intelligence["4005001"], stored.Intelligence["4005008"], stored.Currency("coin")));
        Assert.Equal(coins - 600, UserPlayer.Instance.Coin);
        // This is only the third fact bought, so the completion reward must not be claimed.
        Assert.Equal(0, SentCount("get_npc_intel_complete_award"));
    }

    [Fact]
    public void The_fourth_purchase_claims_the_reward_once_and_shows_its_cloth()
    {
        Show(Aurelien, [1, 1, 1, 0], ("4005001", 2), ("4005008", 1));
        // The cloth is taken away first, so that owning one at the end can only come from the
        // claim.
        Store(s => s.Clothes.Remove(1000146));
        Tap(Lock(3));

        Tap(NPCIntelligenceLayout.Buy.Find(Panel.npcInves!));
        Assert.True(PumpUntil(() => SceneObject.Find("Loots_Cloth(Clone)") is { ActiveInHierarchy: true }), "no cloth reward shown");

        // The claim follows the fourth purchase by itself: the test taps no further button for it.
        Assert.Equal(1, SentCount("get_npc_intel_complete_award"));
        var stored = Stored();
        Assert.True(stored.NpcLetters[Aurelien].IntelAwarded);
        Assert.Equal(1, stored.Clothes[1000146].Num);
    }

    [Fact]
    public void A_refused_purchase_changes_nothing_and_the_button_works_again()
    {
        var npc = Show(Aurelien, [0, 0, 0, 0]);
        Tap(Lock(0));
        var popUp = Panel.npcInves!;
        // Compares the marker with the coins held, so it holds whether or not a new player can pay
        // the 200.
        Assert.True(NPCIntelligenceLayout.Short.Find(Panel.goldtrf!).ActiveSelf == (UserPlayer.Instance.Coin < 200));

        Tap(NPCIntelligenceLayout.Buy.Find(popUp));
        Assert.Equal("You do not hold enough.", ShownTip());
        // A second tap proves that a refusal leaves the button usable; the two sent requests below
        // confirm it.
        Tap(NPCIntelligenceLayout.Buy.Find(popUp));
        PumpFor(0.5);

        Assert.Equal(2, SentCount("buy_npc_intel"));
        Assert.True(popUp.ActiveSelf);
        // No items were given, so the server refuses, and neither the client's flags nor the
        // stored ones may move.
        Assert.Equal([0, 0, 0, 0], npc.isUnlock);
        Assert.Equal([0, 0, 0, 0], Stored().NpcLetters[Aurelien].IntelUnlock);
    }

    [Fact]
    public void The_survey_shows_the_prince_s_cloth_and_another_npc_s_skill()
    {
        Show(Aurelien, [0, 0, 0, 0]);
        Tap(NPCIntelligenceLayout.Survey.Find(_card));
        var reward = Panel.awardObj!;

        Assert.True(NPCIntelligenceLayout.RewardCloth.Find(reward).ActiveSelf);
        Assert.False(NPCIntelligenceLayout.RewardSkill.Find(reward).ActiveSelf);
        Assert.Equal(1000146, NPCIntelligenceLayout.RewardIcon.Get(reward).id);
        Tap(NPCIntelligenceLayout.RewardConfirm.Find(reward));
        Assert.False(reward.ActiveSelf);

        // The same card is filled again for another NPC, so the reward pop-up already made must
        // switch from the cloth to the skill.
        Show("4000002", [0, 0, 0, 0]);
        Tap(NPCIntelligenceLayout.Survey.Find(_card));

        Assert.True(NPCIntelligenceLayout.RewardSkill.Find(reward).ActiveSelf);
        Assert.Equal("Graceful scores at balls rise by 5 percent.", NPCIntelligenceLayout.RewardSkillText.Get(reward).Content);
    }
}
