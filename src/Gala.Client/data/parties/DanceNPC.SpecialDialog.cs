using System.Text.Json;
using System.Text.Json.Nodes;
using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Text;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Data.Npcs;

// The answer to "has_special_dialog" for an NPC the player pleased: a party tree, a quest tree, or else the
// party's own love-up dialogue.
public partial class DanceNPC
{
    private const string None = "0";

    public void NpcTaskDialog(string smg, int error)
    {
        if (error == 0 && ReadSpecial(smg) is { } data)
        {
            string party = Text(data, "party_dialog_tree_id");
            if (party != None)
            {
                if (ModleJson<DialogTreeModle>.InitParty().GetItemObject(party) is { } tree)
                {
                    isTaskDialog = true;
                    specialTrees.Add(tree);
                }
                return;
            }
            string quest = Text(data, "quest_dialog_tree_id");
            if (quest != None)
            {
                var tree = ModleJson<DialogTreeModle>.InitParty().GetItemObject(quest);
                string name = TaskManager.Instance.TaskInf(Text(data, "task_id"))?.Name ?? "";
                questDialog = new TaskTrees(name, tree);
                isTaskDialog = true;
                return;
            }
        }
        string? hobby = Dance.random.Next(0, 2) == 0 ? PartyNpc?.npc_hobby1 : PartyNpc?.npc_hobby2;
        Dance.DanceTypeGet(DanceLogic.Instance.CurrDance)?.LoveUpDialog(this, hobby);
    }

    private static JsonObject? ReadSpecial(string smg)
    {
        try
        {
            return JsonNode.Parse(FontTool.ChangeSmgTool(smg.TrimEnd('\0')))?["data"] as JsonObject;
        }
        catch (JsonException e)
        {
            Log.Warning("has_special_dialog reply unreadable: " + e.Message);
            return null;
        }
    }

    // An absent key, and a null rewritten to -1, both mean no tree only when they read "0"; absent reads "0".
    private static string Text(JsonObject data, string key) => data[key] is JsonValue v
        ? v.TryGetValue(out string? s) ? s : v.ToJsonString()
        : None;
}
