/*
 * Follows the "has_special_dialog" request from a pleased NPC to the state its reply leaves
 * behind. Ask sends the request with the NPC's own NpcTaskDialog as callback, so the tests pump
 * until that callback has changed something visible. One test scripts a quest dialogue, for which
 * the tree file and the task must exist beforehand; the other expects the party's fallback when
 * there is no dialogue or the server refuses.
 */
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Boot;
using Gala.Client.Data.Npcs;
using Gala.Client.Data.Parties;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.EndToEnd.Tests.Data;

/// <summary>A pleased NPC asks the real server for a special dialogue and the reply goes straight to the NPC.</summary>
public sealed class SpecialDialogTests : ProtocolTest
{
    private readonly DanceNPC _npc = new(new NpcModle { npc_id = "4000009", npc_sex = "男", npc_hobby1 = "5000002", npc_hobby2 = "5000005" })
    {
        ConfigNPCId = "4000009",
    };

    /// <summary>
    /// Constructing the client object is what sends the request, so the instance is discarded; the
    /// outcome is seen only through the callback.
    /// </summary>
    private void Ask(string uid) => _ = new HttpPublishClient(
        new JsonObject { ["uid"] = uid, ["npc_id"] = _npc.NPCId, ["chapter_id"] = "3001001", ["type"] = "npc_happy" }.ToJsonString(),
        "has_special_dialog", _npc.NpcTaskDialog, HttpPublishClient.GamePort);

    /// <summary>
    /// Writes the smallest dialogue tree the test needs, with the key serving as both file name and
    /// dialog_tree_id. In this raw string single braces are literal and {{key}} is filled in.
    /// </summary>
    private void ShipTree(string key)
    {
        GameApkVersion.EMode = eSeverMode.dev_pc;
        string path = Path.Combine(ShippedFolder, "AbundleCjson", "JsonTrees", key);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, $$"""{ "dialog_tree_id": "{{key}}", "Item": [{ "word_Id": "S1", "jump_Type": "3" }] }""");
    }

    [Fact]
    public void A_quest_dialogue_comes_back_under_the_name_of_its_task()
    {
        ShipTree("DT447");
        // The scripted answer carries only task_id "21"; the name expected below comes from this
        // table entry.
        TaskManager.Instance.taskArray[21] = new TaskTable("21,The lost glove");
        string uid = LogIn();
        Server.Script.Next("has_special_dialog", data: new JsonObject { ["quest_dialog_tree_id"] = "DT447", ["task_id"] = "21" });

        Ask(uid);

        Assert.True(PumpUntil(() => _npc.isTaskDialog));
        Assert.Equal(("The lost glove", "DT447"), (_npc.questDialog?.Name, _npc.questDialog?.Trees?.Trees_id));
        Assert.Empty(_npc.specialTrees);
        // Nothing left in the script shows that the request consumed the scripted answer, so the
        // dialogue came from it.
        Assert.Equal(0, Server.Script.Pending("has_special_dialog"));
    }

    /// <summary>
    /// With 0 nothing is scripted and the server gives its own answer; with 19003 it refuses. Both
    /// must end in the same fallback.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(19003)]
    public void Without_a_special_dialogue_the_party_prepares_its_love_up_dialogue(int scriptedError)
    {
        // Barred from favour and from dancing, the NPC can only be given intelligence, whatever the draws.
        DanceNPC.NorFavor.Add(_npc.NPCId);
        DanceNPC.NorDance.Add(_npc.NPCId);
        DanceLogic.Instance.CurrDance = DanceType.Create("party", "3001001");
        string uid = LogIn();
        if (scriptedError != 0) Server.Script.Next("has_special_dialog", scriptedError);

        Ask(uid);

        // danceOption is static and has to start at 0 here, since any other value would end the
        // wait before the reply was handled.
        Assert.True(PumpUntil(() => Dance.danceOption != 0));
        Assert.Equal(1, Dance.danceOption);
        Assert.False(_npc.isTaskDialog);
        Assert.Null(_npc.questDialog);
    }
}
