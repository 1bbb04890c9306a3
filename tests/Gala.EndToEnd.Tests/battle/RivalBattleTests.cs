/*
 * Plays the rival battle in its scene and checks it at three places: the rows and bars while it
 * runs, the result panel, and the win flag and flower difference left on the ball. Some tests let
 * the server judge the fight; others call Verdict first, so that the bouts and the winner are
 * known numbers. State on the ball, such as the party or the master, must also be set before
 * OpenBattle, which starts the fight. From there a test waits for the bout table, then plays on or
 * taps skip, and may leave for the ball.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.State;
using Gala.Client.Battle.Rival;
using Gala.Client.Data.Clothes;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The rival battle against an NPC, played as a player meets it: the bouts on the bars, the result, the way back.</summary>
public sealed class RivalBattleTests : BattleSceneTest
{
    /// <summary>
    /// Sets a successful reply for the next fight, so it has to be called before the battle opens.
    /// Scores go out as pairs of nature and number, for example ["grace", 1200], while flowers are
    /// plain numbers in the same bout order. A side may have fewer than four scores, but more than
    /// there are natures would run past the end of the nature list.
    /// </summary>
    private void Verdict(int[] mine, int[] myFlowers, int[] theirs, int[] theirFlowers, int win, string[]? natures = null)
    {
        natures ??= ["grace", "sexy", "pure", "cool"];
        Server.Faults.Add("fight_with_npc", Fault.ResultCode(0, new JsonObject
        {
            ["score"] = new JsonArray(mine.Select((s, i) => (JsonNode)new JsonArray(natures[i], s)).ToArray()),
            ["npc_score"] = new JsonArray(theirs.Select((s, i) => (JsonNode)new JsonArray(natures[i], s)).ToArray()),
            ["flower"] = new JsonArray(myFlowers.Select(f => (JsonNode)f).ToArray()),
            ["npc_flower"] = new JsonArray(theirFlowers.Select(f => (JsonNode)f).ToArray()),
            ["is_win"] = win,
        }));
    }

    /// <summary>
    /// Lets the bouts run out by themselves, without a skip, and hands the same battle back so that
    /// calls can be chained.
    /// </summary>
    private RivalManger Played(RivalManger battle)
    {
        Assert.True(PumpUntil(() => battle.IsSettled, 30), "the battle never settled");
        return battle;
    }

    /// <summary>
    /// Gives null while no result panel is open, which is also how a test sees that a tap has
    /// closed it.
    /// </summary>
    private static SceneObject? ResultPanel() => SceneObject.Find("Object_Rival_end_plane(Clone)");

    /// <summary>
    /// A flower counts as lit when its image carries the battle's own lit sprite. Slots count from
    /// 0, flowers from 1.
    /// </summary>
    private bool Lit(RivalPlayerNpc row, int slot, int flower) =>
        row.RPNplayer[slot].RNflower![flower]!.Sprite == Battle.spr;

    [Theory]
    [InlineData("3004001", "4000060", true)]
    [InlineData(Party, Rival, false)]
    public void In_the_adventure_the_battle_has_its_own_background_bars_skip_and_tip_pictures(string party, string npc, bool adventure)
    {
        // The party decides the look, so it is made current before the battle scene is built.
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, "bg_ballroom");
        OpenBattle(npc);

        // A picture without a sprite reads as an empty string, so it shows up in the comparison as
        // a wrong name instead of a null reference.
        string Picture(ChildPath path) => path.Get<Image>(Scene).Sprite?.Name ?? "";
        var look = new[]
        {
            Picture(GameRivalOrDanceLayout.Background), Picture(GameRivalOrDanceLayout.PlayerBar), Picture(GameRivalOrDanceLayout.PlayerFill),
            Picture(GameRivalOrDanceLayout.RivalOverflow), Picture(GameRivalOrDanceLayout.Skip), Picture(GameRivalOrDanceLayout.Tip),
        };
        if (adventure)
        {
            Assert.Equal(["6_battle_background_1", "3_battle_1_progress", "3_battle_3_progress", "3_battle_2_progress", "4_battle_2_skip",
                "4_battle_3_direction"], look);
            Assert.Equal(new System.Numerics.Vector2(-35, -90), GameRivalOrDanceLayout.PlayerBar.Find(Scene).Transform.AnchoredPosition);
            Assert.Equal(new System.Numerics.Vector2(35, -90), GameRivalOrDanceLayout.RivalBar.Find(Scene).Transform.AnchoredPosition);
            var gold = Color.FromBytes(220, 215, 147, 255);
            Assert.Equal((gold, gold), (GameRivalOrDanceLayout.PlayerName.Get(Scene).Color, GameRivalOrDanceLayout.RivalName.Get(Scene).Color));
            Assert.Equal(new System.Numerics.Vector2(100, 0), GameRivalOrDanceLayout.PlayerTotal.Find(Scene).Transform.AnchoredPosition);
            Assert.Equal(new System.Numerics.Vector2(-100, 0), GameRivalOrDanceLayout.RivalTotal.Find(Scene).Transform.AnchoredPosition);
        }
        else
        {
            // The adventure pictures checked above carry "battle" in their names, so an ordinary
            // party must show none that does.
            Assert.DoesNotContain(look, p => p.Contains("battle", StringComparison.Ordinal));
            Assert.Equal(new System.Numerics.Vector2(0, -60), GameRivalOrDanceLayout.PlayerBar.Find(Scene).Transform.AnchoredPosition);
        }
    }

    [Fact]
    public void A_battle_against_an_npc_plays_its_four_bouts_settles_and_leads_back_to_the_ball()
    {
        var battle = OpenBattle();
        Assert.Equal(Npc(Rival).npc_true_name, GameRivalOrDanceLayout.RivalName.Get(Scene).Content);
        Assert.True(PumpUntil(() => battle.RNNrivalDic.Count == 4));
        Assert.Equal("Graceful", GameRivalOrDanceLayout.PlayerLabel.Get(Scene, 0).Content);
        // Mid-bout: the first bout's bars climb before the second starts.
        Assert.True(PumpUntil(() => battle.natureIndex == 0 && battle.RMPlayerBar > 0.1f));
        Played(battle);

        // Each row holds the player's score and flowers, then the rival's score and flowers. The
        // server judges this fight itself, so the expected values are worked out from the table
        // and not written down.
        var table = battle.RNNrivalDic.Values.ToList();
        int d = table.Sum(b => b[1]) - table.Sum(b => b[3]);
        Assert.Equal(table.Sum(b => b[0]).ToString(System.Globalization.CultureInfo.InvariantCulture), RivalResultLayout.Score.Get(ResultPanel()!).Content);
        Assert.Equal(battle.isWin, Ball.isRavilWinFail);
        // The ball keeps a difference of -20 or more as it is; anything lower is kept as 0.
        Assert.Equal(d is >= -20 ? d : 0, Ball.nRivalFlower);
        // Checks the flowers from 1 up to the count the bout won; a bout with 0 flowers skips the
        // inner loop.
        for (int slot = 0; slot < 4; slot++)
            for (int f = 1; f <= table[slot][1]; f++) Assert.True(Lit(battle.RPNplayer!, slot, f), $"flower {f} of bout {slot}");

        // The first tap only closes the result panel, which is gone after one step; leaving takes
        // a second tap, on the leave button.
        TestInput.Tap(ResultPanel()!);
        Stage.Step();
        Assert.Null(ResultPanel());
        TestInput.Tap(GameRivalOrDanceLayout.Leave.Get(Scene));
        AssertLeftForTheBall();
    }

    [Fact]
    public void Skip_before_the_first_bout_shows_every_flower_and_opens_the_result()
    {
        // The player's scores add up to 5500. Her flowers are 6 against 3, a difference of 3, and
        // the panel of a won battle reads one more: " + 4". The 5 in the third bout and the 2 in
        // the rival's second are what the lit checks below look for.
        Verdict([1200, 900, 2600, 800], [1, 0, 5, 0], [1000, 1300, 700, 900], [1, 2, 0, 0], 1);
        var battle = OpenBattle();
        Assert.True(PumpUntil(() => battle.RNNrivalDic.Count == 4));
        // Nothing is pumped after this tap, so the flowers, the totals and the result must be
        // complete as soon as it returns.
        TestInput.Tap(GameRivalOrDanceLayout.Skip.Get(Scene));

        Assert.True(battle.IsSettled);
        Assert.True(Lit(battle.RPNplayer!, 2, 5));
        Assert.True(Lit(battle.RPNnpc!, 1, 2));
        Assert.False(Lit(battle.RPNnpc!, 1, 3));
        Assert.Equal("5500", GameRivalOrDanceLayout.PlayerBar.Get(Scene).mPlayerOrNpcTotal!.Content);
        Assert.Equal(" + 4", RivalResultLayout.Flower.Get(ResultPanel()!).Content);
        // The win's two effects stand in the box's place for them.
        Assert.Equal(2, RivalResultLayout.Effects.Find(ResultPanel()!).ChildCount);
        Assert.True(GameRivalOrDanceLayout.Leave.Get(Scene).SceneObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_lost_battle_reads_its_difference_less_one_and_is_handed_to_the_ball_as_lost()
    {
        // The flowers are 0 against 2, so the difference is -2. The panel takes one more away for
        // the loss and reads " -3", while the ball receives the plain -2.
        Verdict([900, 900, 900, 900], [0, 0, 0, 0], [1300, 900, 900, 900], [2, 0, 0, 0], 0);
        var battle = Played(OpenBattle());

        Assert.False(battle.isWin);
        Assert.Equal(" -3", RivalResultLayout.Flower.Get(ResultPanel()!).Content);
        Assert.False(Ball.isRavilWinFail);
        Assert.Equal(-2, Ball.nRivalFlower);
    }

    [Fact]
    public void The_server_decides_a_battle_lost_with_more_player_flowers_is_lost()
    {
        // The player leads by 4 flowers to 0, yet the reply says lost: the win flag must come from
        // the reply and not be counted from the flowers.
        Verdict([1300, 1300, 900, 900], [2, 2, 0, 0], [900, 900, 900, 900], [0, 0, 0, 0], 0);
        var battle = Played(OpenBattle());

        Assert.False(battle.isWin);
        Assert.False(Ball.isRavilWinFail);
    }

    [Fact]
    public void Equal_flowers_show_the_tie_marks_and_both_total_panels()
    {
        // Both sides have 10 flowers (3 + 2 + 4 + 1 and 2 + 3 + 1 + 4). The tie marks are expected
        // as soon as the table is filled, before the skip; the total panels are checked after it.
        Verdict([1500, 1250, 2000, 1000], [3, 2, 4, 1], [1250, 1500, 1000, 2000], [2, 3, 1, 4], 1);
        var battle = OpenBattle();
        Assert.True(PumpUntil(() => battle.RNNrivalDic.Count == 4));
        Assert.True(GameRivalOrDanceLayout.TieMark.Find(Scene, 1).ActiveInHierarchy);
        Assert.True(GameRivalOrDanceLayout.TieMark.Find(Scene, 2).ActiveInHierarchy);

        TestInput.Tap(GameRivalOrDanceLayout.Skip.Get(Scene));
        Assert.True(GameRivalOrDanceLayout.PlayerTotalPanel.Find(Scene).ActiveInHierarchy);
        Assert.True(GameRivalOrDanceLayout.RivalTotalPanel.Find(Scene).ActiveInHierarchy);
    }

    [Fact]
    public void A_master_reported_lost_plays_the_swapped_bouts_and_wins()
    {
        // The master is put on the ball before the battle opens, and opening it takes him off
        // again, as the null check below shows. The reply is a loss by 1 flower to 4; with the
        // sides swapped, the first bout reads 1300 with 2 flowers for the player's side, the
        // battle is won, and the ball gets 4 - 1 = 3.
        Ball.mDanceMasterPvp = Ball.GetItemCurrAllLoveNpc(FirstNpc);
        Verdict([900, 900, 900, 900], [0, 1, 0, 0], [1300, 1300, 900, 900], [2, 2, 0, 0], 0);
        var battle = OpenBattle();
        Assert.True(GameRivalOrDanceLayout.Master.Get(Scene).SceneObject.ActiveInHierarchy);
        Assert.Equal(Npc(FirstNpc).npc_true_name, GameRivalOrDanceLayout.PlayerName.Get(Scene).Content);
        Assert.Null(Ball.mDanceMasterPvp);
        Played(battle);

        Assert.True(battle.isWin);
        Assert.Equal([1300, 2], battle.RNNrivalDic[0].Take(2));
        Assert.True(Ball.isRavilWinFail);
        Assert.Equal(3, Ball.nRivalFlower);
    }

    [Fact]
    public void A_reply_with_fewer_than_four_bouts_plays_the_missing_ones_as_nothing_to_nothing()
    {
        // Only two bouts are sent. The table must still have four rows, the last of them all zeros
        // with an empty label, and the total is that of the bouts sent: 1300 + 900 = 2200.
        Verdict([1300, 900], [2, 0], [900, 900], [0, 0], 1);
        var battle = Played(OpenBattle());

        Assert.Equal(4, battle.RNNrivalDic.Count);
        Assert.Equal([0, 0, 0, 0], battle.RNNrivalDic[3].Take(4));
        Assert.Equal("", GameRivalOrDanceLayout.PlayerLabel.Get(Scene, 3).Content);
        Assert.Equal("2200", GameRivalOrDanceLayout.PlayerBar.Get(Scene).mPlayerOrNpcTotal!.Content);
    }

    [Fact]
    public void A_refused_fight_shows_its_prompt_then_the_leave_button_returns_to_the_ball_as_a_loss()
    {
        // The flag starts as won, so finding it false afterwards proves that the refused fight
        // wrote the loss.
        Ball.isRavilWinFail = true;
        Server.Faults.Add("fight_with_npc", Fault.ResultCode(19003));
        var battle = OpenBattle();
        Assert.True(PumpUntil(() => ErrorPrompt() is not null));
        Assert.True(battle.IsSettled);
        Assert.False(Ball.isRavilWinFail);
        Assert.Equal(0, Ball.nRivalFlower);

        // The prompt has to go away by itself before the leave button is tapped.
        Assert.True(PumpUntil(() => ErrorPrompt() is null));
        TestInput.Tap(GameRivalOrDanceLayout.Leave.Get(Scene));
        AssertLeftForTheBall();
    }

    [Fact]
    public void A_battle_opened_without_a_rival_sends_nothing_and_offers_the_way_back_as_a_loss()
    {
        // An empty rival id must stop the fight before any message is built: the sender's text
        // stays empty, and the battle is settled at once with the leave button working.
        var battle = OpenBattle("");

        Assert.Equal("", battle.GetComponent<NetRivalNature>()!.m_MsgSend);
        Assert.True(battle.IsSettled);
        Assert.False(Ball.isRavilWinFail);
        TestInput.Tap(GameRivalOrDanceLayout.Leave.Get(Scene));
        AssertLeftForTheBall();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_fight_sends_the_worn_outfit_or_else_the_saved_dance_outfit(bool worn)
    {
        // The gown is put in just one place, the worn clothes or the saved dance outfit. The worn
        // list is cleared first, so in the second case the saved outfit is the only source the
        // gown can come from.
        var gown = new ClothModle { cCDid = Gown };
        PartModleData.instance.DicCurrClothes.Clear();
        if (worn) PartModleData.instance.DicCurrClothes[Gown] = gown;
        else UserPlayer.Instance.ClothDanceList = [gown];
        var battle = OpenBattle();
        var sender = battle.GetComponent<NetRivalNature>()!;
        var body = (JsonObject)JsonNode.Parse(sender.m_MsgSend)!;

        // The comparison is by sequence, so the order of the keys in the message counts as well as
        // their names.
        Assert.Equal(["uid", "chapter_id", "npc_id", "cloth_id_list"], body.Select(p => p.Key));
        Assert.Equal((Party, Rival), (body["chapter_id"]!.GetValue<string>(), body["npc_id"]!.GetValue<string>()));
        Assert.Equal([Gown], body["cloth_id_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        // No reply was set up here, so a filled table shows that the server accepted the message
        // and judged the fight.
        Assert.True(PumpUntil(() => battle.RNNrivalDic.Count == 4));
    }

    [Fact]
    public void The_tip_marks_the_strongest_natures_and_the_weakest_with_its_own_mark()
    {
        var npc = new NpcModle { npc_id = "4990001", npc_true_name = "Tip" };
        // The highest level, 5, stands at natures 1 and 5 and the lowest, 0, at nature 6, so just
        // these three are marked. The 1s at natures 2 and 3 are low but not the lowest, and stay
        // unmarked.
        int[] levels = [3, 5, 1, 1, 2, 5, 0, 4, 2, 3];
        for (int i = 0; i < 10; i++) npc.Npc_DicNature[(NatureEnum)i] = levels[i];
        var battle = OpenBattle();
        // The tip is given its own NPC after the battle has opened, so SetTips must be called
        // again to redraw it.
        battle.rtm!.npcTip = npc;
        battle.rtm.SetTips();
        var tip = battle.rtm.Transform.Parent!.SceneObject;

        Assert.Equal("Tip", RivalTipLayout.Name.Get(tip).Content);
        var marked = Enumerable.Range(0, 10).Where(i => RivalTipLayout.Mark.Find(tip, i).Active).ToArray();
        Assert.Equal([1, 5, 6], marked);
        Assert.Equal(HttpInitCreat.LoadSprite(RivalTipManager.WeakMark), RivalTipLayout.Mark.Get(tip, 6).Sprite);
        // Nature 0 has level 3, so three of its flowers are on.
        Assert.Equal(3, RivalTipLayout.Flowers.Find(tip, 0).ChildrenList.Count(f => f.Active));
        Assert.NotEqual(RivalTipLayout.Mark.Get(tip, 1).Sprite, RivalTipLayout.Mark.Get(tip, 6).Sprite);
    }

    [Theory]
    [InlineData(-20, -20)]
    [InlineData(-21, 0)]
    public void The_flower_difference_is_kept_for_the_ball_within_its_bounds(int difference, int kept)
    {
        // Starting from 0 means the -20 case can pass only if setting WinFlower really writes
        // through to the ball. One below that bound, -21, must leave 0 there.
        Ball.nRivalFlower = 0;
        Handoff.WinFlower = difference;

        Assert.Equal(kept, Ball.nRivalFlower);
    }
}
