/*
 * Checks when the client asks the server for a special dialogue and what it does with the reply. A
 * test first scripts a reply or plants a fault on "has_special_dialog", then makes the director
 * ask through HttpSpecialSend, a menu option or EndDanceDialog. It then pumps the stage until the
 * result shows as a played line, a flag on the director or a tree on the partner. Replies and
 * faults must be in place before the call that sends the request.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.Scene;
using Gala.Client.Net;
using Gala.Server.Ball;
using Gala.Server.Testing;
using static Gala.EndToEnd.Tests.Ball.Scene.FixtureTrees;

namespace Gala.EndToEnd.Tests.Ball.Scene;

/// <summary>The special dialogues of the ball's moments, asked of the server ("has_special_dialog") and played.</summary>
public sealed class BallSpecialDialogTests : DanceSceneTest
{
    private const string HasSpecial = "has_special_dialog";
    private const string Isolde = "4000040";

    private static long Account => long.Parse(UserPlayer.Instance.uid);

    /// <summary>
    /// Counts requests by the planted faults they used up, so the argument must be the number given
    /// to Faults.Add: 5 planted and 5 still pending means nothing was asked.
    /// </summary>
    private int Asked(int of) => of - Server.Faults.Pending(HasSpecial);

    private void Answer(string party = "0", string quest = "0", string task = "0") => Server.Script.Next(HasSpecial, data: new JsonObject
    {
        ["party_dialog_tree_id"] = party, ["quest_dialog_tree_id"] = quest, ["task_id"] = task,
    });

    [Fact]
    public void An_opening_answered_with_a_tree_plays_it_as_the_opening()
    {
        Fixture("2001", Node("S1", "the opening of tree 2001", 3));
        Answer(party: "2001");
        Open();
        Director.HttpSpecialSend(null, NetSpecialDialog.BeginSpecialType, 0);
        WaitLineStarting("the opening of tree 2001");
        Assert.True(Director.isStartSpecial);
    }

    [Fact]
    public void A_pleased_npc_answered_with_a_quest_tree_gets_its_task_dialogue_and_a_heart()
    {
        var quest = Fixture("3005", Node("S1", "a quest talk", 3));
        Answer(quest: "3005", task: "2020007");
        var partner = OpenWith(Rehearsal, Isolde);
        // Read after the party is open and before the send, so the difference of one below belongs
        // to this reply.
        int hearts = Ball.DanceLoveNum;
        Director.HttpSpecialSend(partner, NetSpecialDialog.HappySpecialType, 0);
        Assert.True(PumpUntil(() => partner.isTaskDialog, 5), "the quest tree never arrived");
        Assert.Equal(("A Gown for the Debut", quest), (partner.questDialog!.Name, partner.questDialog.Trees));
        Assert.Equal(hearts + 1, Ball.DanceLoveNum);
    }

    [Theory]
    [InlineData("3006001", "4000019", NetSpecialDialog.HappySpecialType)] // a "maid" party pleases without asking
    [InlineData(Rehearsal, Isolde, NetSpecialDialog.TalkSpecialType)] // the NPC already has its chat tree
    public void Some_moments_are_answered_without_asking_the_server(string party, string npc, string kind)
    {
        // A wait of zero delays nothing; the five faults are there as a counter for Asked.
        Server.Faults.Add(HasSpecial, Fault.Wait(TimeSpan.Zero), 5);
        var partner = OpenWith(party, npc);
        // This flag is what spares the talk row its request; the other row is spared by its party.
        partner.isTalkDialog = true;
        int hearts = Ball.DanceLoveNum;
        Director.HttpSpecialSend(partner, kind, 0);
        // Half a second lets a wrongly sent request reach the server before the count is read.
        PumpFor(0.5);
        Assert.Equal(0, Asked(5));
        // The pleased moment still earns its heart without a reply, while the talk leaves the
        // count as it was.
        Assert.Equal(kind == NetSpecialDialog.HappySpecialType ? hearts + 1 : hearts, Ball.DanceLoveNum);
    }

    [Fact]
    public void The_chinese_menus_special_answered_0_plays_the_npcs_tree_of_its_special_pool()
    {
        Answer(party: "0");
        int from = Logged.Length;
        var partner = OpenWith("3004001", "4000060");
        partner.SpicalChinese = 2;
        Director.OrNameOption(DanceManage.ChineseSpecialOption, [], [], false);
        // Picking the option takes one off at once, from 2 to 1, with no stepping in between and
        // so before the reply is played.
        Assert.Equal(1, partner.SpicalChinese);
        // Pool 5000238 gives DT26.
        WaitLineStarting("In ");
        Assert.Equal("DT26", Ball.mCurrDialogTree!.Trees_id);
        Assert.Contains(Logged[from..], e => e.Message.StartsWith("send npc_happy_dialog:", StringComparison.Ordinal));
    }

    [Fact]
    public void An_error_reply_counts_as_no_tree_so_the_closing_plays_from_its_closing_pool()
    {
        Server.Script.Next(HasSpecial, result: 7);
        Open();
        Director.EndDanceDialog(3);
        // The closing pool of a player who leaves gives DT14.
        WaitLineStarting("I hope to see you at the next ball");
        Assert.True(Director.isEndSpecial);
    }

    [Fact]
    public void Overlapping_replies_are_each_read_with_the_kind_and_npc_they_were_asked_with()
    {
        // The entry is stored under party, NPC and kind, so it answers the talk request and not
        // the closing one.
        Server.EditPlayer(Account, s => s.SpecialDialogs.Add(new SpecialDialog { ChapterId = Rehearsal, NpcId = Isolde, Type = "npc_talk", PartyDialogTreeId = "DT370" }));
        Server.Faults.Add(HasSpecial, Fault.HoldFor(TimeSpan.FromSeconds(1)));
        var partner = OpenWith(Rehearsal, Isolde);
        Director.HttpSpecialSend(partner, NetSpecialDialog.TalkSpecialType, 0);
        // The talk request has to go out first to be the one that is held; the closing asked after
        // it can then be answered while the talk still waits.
        PumpFor(0.1);
        Director.EndDanceDialog(3);
        WaitLineStarting("I hope to see you at the next ball");
        Assert.True(PumpUntil(() => partner.isTalkDialog, 5), "the talk reply was not read as a talk");
        // The talk tree is stored on the partner instead of being played, which is why the closing
        // line can run on to its end.
        Assert.Equal("DT370", partner.mNpcDailog!.Trees_id);
        // The ending line may still be typing when the talk reply comes.
        Assert.True(PumpUntil(() => Line() == "I hope to see you at the next ball, everyone. Good night!", 5), $"the line ended as \"{Line()}\"");
    }
}
