/*
 * Sends quest tree commands through HttpPublishClient and decodes the answers with the client's
 * own types, without tapping any screen. InitializeAsync logs a player in with the tasks before
 * the debut completed, and each test then changes that stored player through Server.EditPlayer and
 * asks again. Ask makes the round trip; MapState and ConditionState build on it and turn a reply
 * into the state the client derives. Both tests walk forward through a node's states, so the order
 * of edits, requests and assertions matters.
 */
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Client.Story.Questtree;
using Gala.EndToEnd.Tests.Net;
using Gala.Engine;
using Ports = Game.Sockets.HttpTcpPort;

namespace Gala.EndToEnd.Tests.Story.Questtree;

/// <summary>
/// The quest tree's commands sent with the client's records through the real server and read back with the
/// client's state rules, on the shipped tables.
/// </summary>
public sealed class QuestTreeRecordsTests : PumpTest, IAsyncLifetime
{
    private const int Root = 6100001, Silver = 6100002, HandInThread = 6200002;
    private string _uid = "";

    /// <summary>
    /// This hides the base method instead of overriding it, so the class lists IAsyncLifetime
    /// again: that makes the runner's interface call land here, and the base set-up runs only
    /// because of the explicit call.
    /// </summary>
    public new async Task InitializeAsync()
    {
        await base.InitializeAsync();
        Folders.Shipped = RepoFiles.Shipped;
        // The parsed tables sit in static fields that outlive a test, so they are cleared after
        // the folder is set and before anything loads them.
        TaskNewMain.csvDict = null;
        TaskNewPropup.csvDict = null;
        _uid = LogIn();
        Assert.True(Server.EditPlayer(long.Parse(_uid), s => { s.Level = 120; s.CompletedTasks.AddRange(FirstChapter.BeforeDebut); }));
    }

    /// <summary>Sends a record and runs frames until the answer is in: its "data" and its code.</summary>
    private (JsonNode? Data, int Code) Ask(string command, object record)
    {
        (JsonNode? Data, int Code)? answer = null;
        // The nullable tuple separates "no answer yet" from an answer whose data is null, so a
        // refusal without data still ends the wait. DeepClone detaches the node from the parsed
        // reply.
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command,
            (smg, code) => answer = (ReplyText.Parse(smg)?["data"]?.DeepClone(), code), HttpPublishClient.GamePort);
        Assert.True(Run(() => answer is not null), command + " was not answered");
        return answer!.Value;
    }

    private RequestTreeNodeDate Node(int id) => new() { uid = _uid, node_id = id.ToString() };

    private ItemState MapState(int node)
    {
        var (data, code) = Ask(Ports.Get_Quest_Tree, new PlayerID { uid = _uid });
        Assert.Equal(0, code);
        return TreeItemServerDate.FromReply(data?["item"]?[node.ToString()]).item_state;
    }

    private ConditionItemState ConditionState(int node, int step, int position)
    {
        // Positions count from 1: ConditionState(Silver, 2, 1) takes index 0 of step 2's table
        // conditions and the reply's "condition1" entry. An entry missing from the reply yields
        // the dictionary default instead of throwing.
        var (data, code) = Ask(Ports.Get_Quest_Tree_Node, Node(node));
        Assert.Equal(0, code);
        var tree = ServerTreeNodeDate.FromReply(data);
        var row = TaskNewMain.LoadCsv()[node];
        var condition = TaskNewPropup.LoadCsv()[row.StepConditions(step)[position - 1]];
        return tree.Step(step).conditionDict.GetValueOrDefault("condition" + position).StateFor(tree.IsOpen(step), condition);
    }

    [Fact]
    public void A_root_is_open_with_its_task_on_offer_and_once_the_task_is_handed_in_it_is_submitted_for_its_gifts()
    {
        Assert.Equal(ItemState.ItemState_Unlock, MapState(Root));
        Assert.Equal(ItemState.ItemState_Lock, MapState(Silver));
        Assert.Equal(ConditionItemState.ConditionItemState_CanGet, ConditionState(Root, 1, 1));

        Assert.True(Server.EditPlayer(long.Parse(_uid), s => s.CompletedTasks.Add(2020007)));
        Assert.Equal(ConditionItemState.ConditionItemState_Complete, ConditionState(Root, 1, 1));
        Assert.Equal(ItemState.ItemState_Complete, MapState(Root));

        // Meeting the condition only brings the node to Complete. Submitting it moves it to
        // Reward, and that is also what unlocks Silver, which was locked at the start.
        var (gifts, code) = Ask(Ports.Submit_Quest_Tree_Node, Node(Root));
        Assert.Equal(0, code);
        Assert.Equal(["cloth:1000002"], gifts!["award_list"]!.AsArray().Select(a => $"{a!["type"]}:{a["param"]}"));
        Assert.Equal(120, ReplyText.Int(gifts["exp_item"]!["exp"]));
        Assert.Equal(ItemState.ItemState_Reward, MapState(Root));
        Assert.Equal(ItemState.ItemState_Unlock, MapState(Silver));
    }

    [Fact]
    public void Items_are_handed_in_once_their_count_is_reached_and_a_refusal_changes_nothing()
    {
        // Root has to be submitted for Silver to be open. The count starts at 2, one short of the
        // 3 that the hand-in needs.
        Assert.True(Server.EditPlayer(long.Parse(_uid), s => { s.CompletedTasks.Add(2020007); s.SubmittedQuestTreeNodes.Add(Root); s.Materials["2000001"] = 2; }));
        var handIn = new RequestSubmitTaskObjDate { uid = _uid, condition_id = HandInThread.ToString() };

        Assert.Equal(ConditionItemState.ConditionItemState_Open, ConditionState(Silver, 1, 1));
        Assert.NotEqual(0, Ask(Ports.Hand_In_Item_To_Quest_Tree, handIn).Code);

        Assert.True(Server.EditPlayer(long.Parse(_uid), s => s.Materials["2000001"] = 3));
        // CanCommit rather than Complete shows that the refused hand-in above left no mark on the
        // condition.
        Assert.Equal(ConditionItemState.ConditionItemState_CanCommit, ConditionState(Silver, 1, 1));
        Assert.Equal(0, Ask(Ports.Hand_In_Item_To_Quest_Tree, handIn).Code);
        Assert.Equal(ConditionItemState.ConditionItemState_Complete, ConditionState(Silver, 1, 1));
        // The second step opens only once the first is done.
        Assert.Equal(ConditionItemState.ConditionItemState_Lock, ConditionState(Silver, 2, 1));
    }
}
