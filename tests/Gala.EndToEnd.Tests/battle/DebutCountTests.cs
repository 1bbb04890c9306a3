/*
 * Opens the chapter debut against the server or a planted reply and follows it from the request
 * through the parsed scores to the total on screen. Reply must run before OpenDebut, because
 * opening the scene sends "enter_chapter"; Replied then waits until scores or an error prompt have
 * arrived. After that the debut counts nature by nature, with currIndex as the current one and
 * isEnd set when the total is final. The last two tests take the NPC dance instead, whose scores
 * are already in DebutDanceLogic before the scene opens.
 */
using System.Text.Json.Nodes;
using Gala.Client.Battle;
using Gala.Client.Battle.Debut;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Social;
using Gala.Engine;
using Gala.Server.Testing;

namespace Gala.EndToEnd.Tests.Battle;

/// <summary>The chapter debut's exchange and count-up: what "enter_chapter" carries, how its reply is read and how each nature is counted.</summary>
public sealed class DebutCountTests : BattleSceneTest
{
    /// <summary>
    /// Plants a successful reply for the next entry; without a given object no NPC's feeling
    /// changes.
    /// </summary>
    private void Reply(JsonArray score, JsonArray flower, JsonObject? won = null) =>
        Server.Faults.Add("enter_chapter", Fault.ResultCode(0, new JsonObject
        {
            ["score"] = score, ["flower"] = flower, ["feeling_changed_npc"] = won ?? new JsonObject(),
        }));

    /// <summary>
    /// Builds the score as an array of [word, score] arrays and not as an object, which keeps the
    /// order of the natures; the first one matters for the scale.
    /// </summary>
    private static JsonArray Pairs(params (string Word, int Score)[] pairs) => new(pairs.Select(p => (JsonNode)new JsonArray(p.Word, p.Score)).ToArray());

    private static JsonArray Numbers(params int[] values) => new(values.Select(v => (JsonNode)v).ToArray());

    /// <summary>
    /// A prompt also ends the wait, so a refused entry comes back with an empty score list instead
    /// of running into the exception.
    /// </summary>
    private DebutDanceManage Replied(DebutDanceManage debut) =>
        PumpUntil(() => debut.listSCore.Count > 0 || ErrorPrompt() is not null) ? debut : throw new Xunit.Sdk.XunitException("no reply came");

    /// <summary>
    /// With no friend borrowed the id 0 is sent as "-1"; any other id goes out as its own digits,
    /// in both cases as a string.
    /// </summary>
    [Theory]
    [InlineData(0, "-1")]
    [InlineData(12345, "12345")]
    public void The_request_names_the_party_the_outfit_a_borrowed_friend_and_the_body(int friend, string sent)
    {
        SaveFriendsInformation.frienduid = friend;
        // Emptied so that npc_id_list has a known content, the empty array.
        Ball.CurrDance!.NPC = [];
        var debut = OpenDebut();
        var body = (JsonObject)JsonNode.Parse(debut.netSocket!.m_MsgSend)!;

        // Compares the keys in order, so a field that is added, dropped or moved fails here.
        Assert.Equal(["uid", "chapter_id", "cloth_id_list", "friend_user_id", "npc_id_list", "idiosoma_id"], body.Select(p => p.Key));
        Assert.Equal(Party, body["chapter_id"]!.GetValue<string>());
        Assert.Equal([Gown], body["cloth_id_list"]!.AsArray().Select(n => n!.GetValue<int>()));
        Assert.Equal(sent, body["friend_user_id"]!.GetValue<string>());
        Assert.Empty(body["npc_id_list"]!.AsArray());
        Assert.Equal(0, body["idiosoma_id"]!.GetValue<int>());
    }

    [Fact]
    public void The_server_scores_the_outfit_in_four_natures_the_partys_own_first()
    {
        var debut = Replied(OpenDebut());

        Assert.Equal(4, debut.listSCore.Count);
        Assert.Equal("Graceful", GameDebutLayout.SlotLabel.Get(Scene, 0).Content);
        // The gown's 1429 grace on a base of 1000: one flower and one more for the quarter past it.
        Assert.Equal(1429, debut.listSCore[0]);
        Assert.Equal(2, debut.flowerArray[0]);
        // The scale is the first nature's score and a fifth more, cut to a whole number: 1429 *
        // 1.2 = 1714.8 gives 1714.
        Assert.Equal(1714, debut.MaxScore);
        Assert.Null(ErrorPrompt());
    }

    [Theory]
    [InlineData(10, 1 + 2 + 3 + 4)]
    [InlineData(11, 0)]
    public void Ten_flowers_fill_ten_slots_and_only_the_first_four_add_to_the_influence_and_eleven_fill_none(int count, int influence)
    {
        // The flowers are numbered 1, 2, 3 and so on, so each slot shows which entry it took. For
        // ten, the first four add up to 10; eleven do not fit the ten slots, and all of them stay
        // 0.
        Reply(Pairs(("grace", 1200), ("pure", 900)), Numbers(Enumerable.Range(1, count).ToArray()));
        var debut = Replied(OpenDebut());

        Assert.Equal(influence, Ball.DanceInfluence);
        Assert.Equal(count == 10 ? Enumerable.Range(1, 10) : new int[10], debut.flowerArray);
    }

    [Fact]
    public void A_first_pair_of_an_unknown_nature_leaves_the_first_known_one_to_set_the_scale_and_fewer_natures_count_only_those()
    {
        Reply(Pairs(("sparkle", 5000), ("pure", 1000), ("cool", 800)), Numbers(1, 0));
        var debut = Replied(OpenDebut());

        // Taken from "pure", 1000 * 1.2; the unknown "sparkle" would have made it 6000.
        Assert.Equal(1200, debut.MaxScore);
        Assert.Equal(2, debut.natureNum);
        Assert.Equal("Pure", GameDebutLayout.SlotLabel.Get(Scene, 0).Content);
        // Two natures are left, so the third slot's row is hidden as a whole.
        Assert.False(GameDebutLayout.SlotFrame.Find(Scene, 2).Transform.Parent!.SceneObject.ActiveInHierarchy);
        Assert.True(PumpUntil(() => debut.isEnd));
        // Only the known natures count: 1000 + 800.
        Assert.Equal("1800", GameDebutLayout.Total.Get(Scene).Content);
    }

    [Fact]
    public void A_refused_entry_shows_its_prompt_and_skip_then_continue_lead_back_to_the_ball()
    {
        Server.Faults.Add("enter_chapter", Fault.ResultCode(19003));
        var debut = OpenDebut();
        Assert.True(PumpUntil(() => ErrorPrompt() is not null, 20));
        Assert.Empty(debut.listSCore);
        Assert.True(GameDebutLayout.Skip.Get(Scene).SceneObject.ActiveInHierarchy);

        // The prompt goes by itself.
        Assert.True(PumpUntil(() => ErrorPrompt() is null));
        // Continue is tapped only after Skip has ended the debut, since a refused entry has no
        // scores to count to an end.
        TestInput.Tap(GameDebutLayout.Skip.Get(Scene));
        Assert.True(debut.isEnd);
        TestInput.Tap(GameDebutLayout.Continue.Get(Scene));
        AssertLeftForTheBall();
    }

    [Fact]
    public void A_debut_opened_without_a_party_sends_nothing_and_offers_the_way_back()
    {
        // Without a current party there is no chapter to enter, so no client is made and netSocket
        // stays null.
        Ball.CurrDance = null;
        var debut = OpenDebut();

        Assert.Null(debut.netSocket);
        TestInput.Tap(GameDebutLayout.Skip.Get(Scene));
        TestInput.Tap(GameDebutLayout.Continue.Get(Scene));
        AssertLeftForTheBall();
    }

    [Fact]
    public void A_failed_transfer_shows_the_prompt_and_reads_nothing()
    {
        var debut = OpenDebut();
        Assert.True(PumpUntil(() => debut.listSCore.Count > 0));
        // Any prompt must be gone first, so that the one found below can only come from the failed
        // reply.
        Assert.True(PumpUntil(() => ErrorPrompt() is null));
        debut.listSCore.Clear();
        // A value no reply here has set: if it is still 7 afterwards, the failed reply did not
        // touch the influence.
        Ball.DanceInfluence = 7;

        debut.ReceiveDebutInfoDebut("-1");

        Assert.NotNull(ErrorPrompt());
        Assert.Empty(debut.listSCore);
        Assert.Equal(7, Ball.DanceInfluence);
    }

    [Fact]
    public void A_flower_lights_once_the_shown_score_passes_three_quarters_of_the_base_and_a_nature_takes_its_thirty_steps_and_pause()
    {
        Reply(Pairs(("grace", 800), ("pure", 800)), Numbers(1, 0));
        // At 1000 frames a second a frame lasts 1 ms, so the samples count milliseconds and the
        // short waits are hardly rounded up to whole frames.
        Time.TargetFrameRate = 1000;
        try
        {
            var debut = Replied(OpenDebut());
            // The flower is the second child of the slot's parent, and its own first child is the
            // picture that turns active when it lights.
            var flower = GameDebutLayout.Flower.Find(Scene, 0).Transform.Parent!.GetChild(1);
            var shown = new List<int>();
            var lit = new List<bool>();
            // The condition runs once a frame and takes a sample each time, ending when the second
            // nature becomes the current one.
            Assert.True(PumpUntil(() =>
            {
                shown.Add(int.Parse(GameDebutLayout.Total.Get(Scene).Content, System.Globalization.CultureInfo.InvariantCulture));
                lit.Add(flower.GetChild(0).SceneObject.ActiveInHierarchy);
                return debut.currIndex == 1;
            }));
            // If the flower never lit, IndexOf gives -1 and the next line throws, so the test
            // fails in that case as well.
            int firstLit = lit.IndexOf(true);
            Assert.True(shown[firstLit] > 750, $"lit at {shown[firstLit]}");
            Assert.True(shown[firstLit - 1] <= 750, $"not lit at {shown[firstLit - 1]}");
            // Thirty waits of 0.02 s and the pause of 0.25 s: the second nature starts about 0.85 s in.
            Assert.InRange(shown.Count / 1000.0, 0.84, 0.87);
        }
        finally
        {
            // The rate is static and would outlast the test, so it is put back even when an
            // assertion fails.
            Time.TargetFrameRate = 45;
        }
    }

    [Fact]
    public void Skip_in_the_pause_after_a_nature_counts_it_once()
    {
        Reply(Pairs(("grace", 1200), ("pure", 900)), Numbers(2, 0));
        var debut = Replied(OpenDebut());
        // The first nature's last step has shown its exact score; the pause before the next is running.
        Assert.True(PumpUntil(() => GameDebutLayout.Score.Get(Scene).total == 1200));
        // The index has not moved on yet although the first score is fully counted, which is where
        // a skip could add it again.
        Assert.Equal(0, debut.currIndex);
        TestInput.Tap(GameDebutLayout.Skip.Get(Scene));

        // 1200 + 900; counting the first nature twice would show 3300.
        Assert.Equal("2100", GameDebutLayout.Total.Get(Scene).Content);
        Assert.True(debut.isEnd);
    }

    [Fact]
    public void DebutJump_4_at_the_start_of_an_npc_dance_shows_the_final_state_with_continue_and_continue_loads_the_ball()
    {
        var logic = DebutDanceLogic.Instance;
        logic.NameType = DebutDanceLogic.DanceMode;
        logic.NpcStand = FirstNpc;
        // An NPC dance has its scores before the scene opens, so there is no entry to reply to and
        // the natures are known right after opening.
        logic.debutScore = DebutDanceLogic.ReadScores(new JsonObject { ["score"] = Pairs(("lovely", 2500), ("warm", 1800)), ["flower"] = Numbers(2, 1) });
        var debut = OpenDebut();
        Assert.Equal(2, debut.natureNum);
        Assert.Equal(2000, debut.baseScore);
        Assert.True(Shown(GameDebutLayout.NpcStand, Scene));
        var anim = SceneObject.Find("Debut_Dance_Anim(Clone)")!;

        // The animation's own skip button passes over the count as well: the end state stands at
        // once, without a frame in between.
        TestInput.Tap(DebutDanceAnimLayout.Skip.Get(anim));

        Assert.True(debut.isEnd);
        Assert.Equal("4300", GameDebutLayout.Total.Get(Scene).Content);
        Assert.True(GameDebutLayout.Continue.Get(Scene).SceneObject.ActiveInHierarchy);
        Assert.True(Shown(GameDebutLayout.Title, Scene));
        TestInput.Tap(GameDebutLayout.Continue.Get(Scene));
        AssertLeftForTheBall();
    }

    [Fact]
    public void The_dance_animation_plays_to_its_end_and_the_natures_count_up()
    {
        var logic = DebutDanceLogic.Instance;
        logic.NameType = DebutDanceLogic.DanceMode;
        logic.NpcStand = FirstNpc;
        logic.debutScore = DebutDanceLogic.ReadScores(new JsonObject { ["score"] = Pairs(("lovely", 2500), ("warm", 1800)), ["flower"] = Numbers(2, 1) });
        var debut = OpenDebut();
        // The title stays hidden while the animation runs and comes back with the count, so it
        // tells the two stages apart.
        Assert.False(Shown(GameDebutLayout.Title, Scene));
        var anim = SceneObject.Find("Debut_Dance_Anim(Clone)")!;

        // Nothing is tapped, so the wait has to cover the whole animation and the count of both
        // natures after it.
        Assert.True(PumpUntil(() => debut.isEnd, 20));
        Assert.False(anim.ActiveInHierarchy);
        Assert.True(Shown(GameDebutLayout.Title, Scene));
        Assert.Equal("4300", GameDebutLayout.Total.Get(Scene).Content);
    }
}
