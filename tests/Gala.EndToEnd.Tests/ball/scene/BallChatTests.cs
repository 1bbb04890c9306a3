/*
 * Follows ball dialogue through its branches: a pool named by a node, the chat topics, the name
 * question and the closing lines. A test puts a small tree or a server-side pool in place, starts
 * the dialogue through Director and answers by tapping. The line on screen then tells which pool
 * the server's answer led to. Ball holds the current tree and the offered topics, and Director
 * holds the flags that decide what the next tap does.
 */
using Gala.Client.Ball.Scene;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Net;
using Gala.Engine;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>Dialogue pools, the chat with an NPC and the name question, played by taps against the server.</summary>
public sealed class BallChatTests : DanceSceneTest
{
    private const string Isolde = "4000040";

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// Asks for ActiveInHierarchy, so the box counts as hidden when a parent is hidden too.
    /// </summary>
    private bool BoxShown => GameDanceLayout.OptionBox.Get(Scene).SceneObject.ActiveInHierarchy;

    /// <summary>
    /// The labels of the three choices in button order, so an index found here can be tapped
    /// directly.
    /// </summary>
    private string[] Choices() => Enumerable.Range(0, 3).Select(i => GameDanceLayout.OptionChoice(i).Get(Scene).GetComponentInChildren<Text>()!.Content).ToArray();

    /// <summary>
    /// Compares the clip held by the audio source with the loaded list. It shows which sound was
    /// set last, not that it is still being heard.
    /// </summary>
    private bool Cue(int sound) => PlaySounds.Instance.M_audioSource.Clip is { } clip && clip == LoadSounds.audioClipList[sound];

    [Fact]
    public void A_pool_named_by_a_node_that_arrives_while_its_line_shows_plays_at_the_next_tap()
    {
        // The first term names a pool and the second leads to S5. The text of S5 is "not this", so
        // following the wrong term would show on screen.
        var tree = Fixture("DT9401", TermsNode("S1", "Which way?", Term("", "5000033", "1"), Term("", "S5")), Node("S5", "not this", 3));
        Open();
        Ball.mCurrDialogTree = tree;
        Director.DirectJumpNextDialog();
        WaitLineStarting("Which way?");
        // The listening-in pool gives DT370; it is installed, not played.
        Assert.True(PumpUntil(() => Ball.mCurrDialogTree?.Trees_id == "DT370" && GameDanceLayout.Next.Get(Scene).Interactable, 5));
        // The wait gives the arrived tree time to start by mistake. The old line must still stand
        // until the player taps.
        PumpFor(0.3);
        Assert.Equal("Which way?", Line());
        TapNext();
        WaitLineStarting("Then it is settled");
    }

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_player_rivals_pool_plays_only_once_the_walks_step_has_ended(bool stepEnded, bool plays)
    {
        // The player's stored state decides which tree the server names for a pool, so the answer
        // here is known to be DT370.
        Server.EditPlayer(Account, s => s.PoolTrees["5000052"] = "DT370");
        Open();
        Director.isWalkMeetEnd = stepEnded;
        Director.DialogFormPoolSend("5000052", false);
        // The tree is installed in both cases. Just the playing depends on isWalkMeetEnd, so the
        // wait is for the tree and not for a line.
        Assert.True(PumpUntil(() => Ball.mCurrDialogTree?.Trees_id == "DT370", 5), "the pool never answered");
        // Time enough for the tree's first line to start typing.
        PumpFor(2);
        Assert.Equal(plays, Line().StartsWith("Then it is settled", StringComparison.Ordinal));
    }

    [Fact]
    public void A_chat_offers_three_topics_and_a_hobby_topic_plays_sound_13_and_draws_three_new_ones()
    {
        // Marks the end of the log, so that the search at the bottom skips everything sent before
        // this chat.
        int from = Logged.Length;
        var partner = OpenWith(Rehearsal, Isolde);
        Director.NpcChatDialog();
        Assert.True(BoxShown);
        // The array itself is kept. The later check compares references, so it proves that a new
        // set was drawn but not that its topics differ.
        var offered = Ball.ArrayNpcChatDialogOption;
        Assert.Equal(3, offered.Length);
        Assert.Equal(offered.Select(TalkOptionLabel), Choices());
        // The hobby can sit on any of the three buttons, so its index is searched for. If none of
        // the topics is a hobby, the test stops here with its own message.
        int hobby = Array.FindIndex(offered, t => t == partner.PartyNpc!.npc_hobby1 || t == partner.PartyNpc.npc_hobby2);
        Assert.True(hobby >= 0, "no hobby among the topics");

        TestInput.Tap(GameDanceLayout.OptionChoice(hobby).Get(Scene).SceneObject);
        Assert.False(BoxShown);
        Assert.True(Cue(DanceManage.HobbySound));
        Assert.True(Director.isHobbyAsk);
        Assert.Equal(0, Director.nDialogJumpType);
        // The new three topics are drawn as soon as one is tapped, before the server has answered.
        Assert.Equal(3, Ball.ArrayNpcChatDialogOption.Length);
        Assert.NotSame(offered, Ball.ArrayNpcChatDialogOption);
        Assert.True(PumpUntil(() => Logged[from..].Any(e => e.Message.StartsWith("send get_chat_dialog_type:", StringComparison.Ordinal)), 5));
    }

    [Fact]
    public void Another_topic_plays_sound_14_and_its_first_line_is_followed_by_the_dislike_pool()
    {
        var partner = OpenWith(Rehearsal, Isolde);
        // Politics is neither of Isolde's hobbies.
        Ball.ArrayNpcChatDialogOption = ["5000002", "5000001", "5000009"];
        // The topics are put in before the chat opens, so button 0 is known to be 5000002.
        Director.NpcChatDialog();
        Assert.DoesNotContain("5000002", new[] { partner.PartyNpc!.npc_hobby1, partner.PartyNpc.npc_hobby2 });
        TestInput.Tap(GameDanceLayout.OptionChoice(0).Get(Scene).SceneObject);
        Assert.True(Cue(DanceManage.OtherTopicSound));
        WaitLineStarting("They say the council");
        // The topic's own line comes first, and the tap after it brings the line of dislike.
        TapNext();
        WaitLineStarting("Hmm. That is not really a subject I care for.");
    }

    [Theory]
    [InlineData(true, "By the way, have you heard")] // pool 5000044
    [InlineData(false, "Shall we step outside")] // pool 5000048
    public void The_name_question_of_a_maid_party_leads_to_the_pool_of_a_right_or_a_wrong_answer(bool right, string line)
    {
        var partner = OpenWith("3006001", "4000019");
        Ball.mCurrDialogTree = Fixture("DT9402", Node("S1", "the last line", 3));
        Director.DirectJumpNextDialog();
        WaitLineStarting("the last line");
        // Set while the last line is showing, because the tap past the end node is what reads it
        // and opens the name question.
        Ball.IsDanceNpcFavor = DanceLogic.WalkType.NpcGirl;
        TapNext();
        Assert.True(BoxShown);
        // There is no way out of the question: one of the names has to be chosen.
        Assert.False(GameDanceLayout.OptionExit.Get(Scene).SceneObject.ActiveInHierarchy);
        var families = Choices();
        Assert.Contains(partner.PartyNpc!.npc_familyname, families);
        // The right family name may be on any button. For a wrong answer the first other button
        // with a text is taken, as a choice can be empty.
        int own = Array.IndexOf(families, partner.PartyNpc.npc_familyname);
        int chosen = right ? own : Enumerable.Range(0, 3).First(i => i != own && families[i].Length > 0);
        TestInput.Tap(GameDanceLayout.OptionChoice(chosen).Get(Scene).SceneObject);
        // The tap records the kind of answer at once. The question's own line is typed next, and
        // one more tap leads to the pool for that answer.
        Assert.Equal(right ? DanceManage.RightNameJump : DanceManage.WrongNameJump, Director.nDialogJumpType);
        Assert.True(PumpUntil(() => Line().EndsWith(Language.Instance.Get(DanceManage.NameAskText), StringComparison.Ordinal), 5));
        TapNext();
        WaitLineStarting(line);
    }

    /// <summary>
    /// End type 1 plays the party's time-out pool, which differs between the two parties. End type
    /// 0 has no line, and the null stands for the settlement opening directly.
    /// </summary>
    [Theory]
    [InlineData("3004001", 1, "The moon has set")] // the chinese party's time-out pool 5000246
    [InlineData(Rehearsal, 1, "Midnight already?")] // the time-out pool 5000056
    [InlineData(Rehearsal, 0, null)]
    public void A_closing_without_a_special_tree_plays_its_closing_pool_or_opens_the_settlement(string party, int endType, string? line)
    {
        // The party has to be current before Open, since the closing pool depends on it.
        Ball.SetCurDance((Dance)DanceMgr.Instance.DanceTypeGet(party)!, HallBack);
        Open();
        var settlement = GameDanceLayout.Party.Get(Scene);
        Director.EndDanceDialog(endType);
        if (line is null)
        {
            Assert.True(PumpUntil(() => settlement.Accounts == 1, 5), "the settlement never opened");
            return;
        }
        WaitLineStarting(line);
        // While the closing line is showing the settlement must still be shut.
        Assert.Equal(0, settlement.Accounts);
    }

    /// <summary>
    /// The label a topic has on its button. The topics passed in are expected to have one, as a
    /// null would just fail the comparison.
    /// </summary>
    private static string TalkOptionLabel(string topic) => Gala.Client.Ball.Views.TalkOption.GetHobby(topic)!;
}
