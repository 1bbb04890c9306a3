/*
 * Checks how an NPC handles the reply that may name a special dialogue. NpcTaskDialog takes the
 * reply text and an error code, and stores a party tree, else a quest tree, else lets the current
 * party prepare a love-up dialogue. The constructor therefore provides the trees, the current
 * party and one known task.
 */
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Story.Tasks;

namespace Gala.Client.Tests.Data.Parties;

public sealed class SpecialDialogTests : PoolTest
{
    /// <summary>
    /// Field initialisers run before the base constructors, so the model is spelled out here
    /// instead of being looked up in a table.
    /// </summary>
    private readonly DanceNPC _npc = new(new NpcModle { npc_id = "4000100", npc_sex = NpcModleMgr.Male, npc_hobby1 = "5000001", npc_hobby2 = "5000002" })
    {
        ConfigNPCId = "4000100",
    };

    public SpecialDialogTests()
    {
        WriteTrees("DT447", "DT448");
        // The fallback to a love-up dialogue depends on the current party; this one follows the
        // standard rule.
        DanceLogic.Instance.CurrDance = DanceType.Create("party", "3001001");
        TaskManager.Instance.taskArray[21] = new TaskTable("21,The lost glove");
    }

    /// <summary>
    /// An id of "0" means no tree. With three dollar signs only triple braces insert a value, so
    /// the JSON's own braces stay literal.
    /// </summary>
    private static string Reply(string party, string quest, string task = "21") =>
        $$$"""{"result":0,"data":{"party_dialog_tree_id":"{{{party}}}","quest_dialog_tree_id":"{{{quest}}}","task_id":"{{{task}}}"}}""";

    [Fact]
    public void A_quest_tree_is_stored_under_the_name_of_its_task()
    {
        _npc.NpcTaskDialog(Reply("0", "DT447"), 0);

        Assert.True(_npc.isTaskDialog);
        Assert.Equal(("The lost glove", "DT447"), (_npc.questDialog?.Name, _npc.questDialog?.Trees?.Trees_id));
        Assert.Empty(_npc.specialTrees);
    }

    [Fact]
    public void A_quest_of_a_task_the_table_lacks_has_an_empty_name()
    {
        // Task 99 is not in the table; the quest tree is still stored, only without a name.
        _npc.NpcTaskDialog(Reply("0", "DT447", task: "99"), 0);

        Assert.Equal("", _npc.questDialog?.Name);
    }

    [Fact]
    public void A_party_tree_goes_to_the_special_trees_before_any_quest()
    {
        // Both ids are given, and the party tree wins: the quest is not stored at all.
        _npc.NpcTaskDialog(Reply("DT448", "DT447"), 0);

        Assert.True(_npc.isTaskDialog);
        Assert.Equal(["DT448"], _npc.specialTrees.Select(t => t.Trees_id));
        Assert.Null(_npc.questDialog);
    }

    /// <summary>
    /// The four cases are ids of "0", data without ids, a reply that is not JSON, and an error
    /// code, which counts even though the reply names a tree.
    /// </summary>
    [Theory]
    [InlineData(0, """{"result":0,"data":{"party_dialog_tree_id":"0","quest_dialog_tree_id":"0","task_id":"0"}}""")]
    [InlineData(0, """{"result":0,"data":{}}""")]
    [InlineData(0, "not a reply")]
    [InlineData(19001, """{"result":19001,"data":{"party_dialog_tree_id":"DT448"}}""")]
    public void Without_a_special_tree_the_party_prepares_its_love_up_dialogue(int error, string reply)
    {
        Dance.danceOption = 1;
        // The rule's own draw has to be the 99, which after Gen gives Dancing, while 0 would give
        // Favour. The 0 answers a draw made before it.
        Dance.random = new ScriptedRandom(0, 99);

        _npc.NpcTaskDialog(reply, error);

        Assert.False(_npc.isTaskDialog);
        Assert.Empty(_npc.specialTrees);
        Assert.Equal(3, Dance.danceOption);
        Assert.True(_npc.NpcDanceDialog.IsDances);
    }
}
