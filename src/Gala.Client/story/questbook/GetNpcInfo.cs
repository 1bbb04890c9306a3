using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The NPC tab's data: the handed-in tasks, then the NPCs the heroine knows (any favour data not 0). When both
/// are in and the book is still open, the NPC list is built; later replies only update what is stored.
/// </summary>
public sealed class GetNpcInfo
{
    public const string NoData = "-1";

    public List<int> completedTasks = [];
    public NpcModleMgr m_Npc_Manage = NpcModleMgr.Instance;
    public List<NpcModle> npclist = [];

    public GetNpcInfo()
    {
        var record = new PlayerID { uid = UserPlayer.Instance.uid };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Complete_Task_List, ReceiveCompleted, HttpPublishClient.GamePort);
    }

    private void ReceiveCompleted(string smg, int code)
    {
        if (code != 0) return;
        completedTasks = LoadStory.ReadCompleted(smg);
        if (TaskViewBackGroundLayout.Open() is null) return;
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Npc_List, ReceiveNpcs, HttpPublishClient.GamePort);
    }

    private void ReceiveNpcs(string smg, int code)
    {
        npclist = [];
        if (smg != NoData && ReplyText.Parse(FontTool.ChangeSmgTool(smg))?[HttpKeys.Key_data] is JsonObject data)
        {
            foreach (var (id, value) in data.Take(m_Npc_Manage.Npc.Count))
            {
                if (m_Npc_Manage.GetNpcModle(id) is not { } npc || value is not JsonObject favour) continue;
                npc.upexp = ReplyText.Int(favour["level_up_exp"]);
                npc.curr_exp = ReplyText.Int(favour["current_exp"]);
                npc.Npc_Favor = ReplyText.Int(favour["favor_level"]);
                npc.level = ReplyText.Int(favour["favor"]);
                if (npc.curr_exp != 0 || npc.Npc_Favor != 0 || npc.level != 0) npclist.Add(npc);
            }
        }
        LoadNpcTask.FavorFriend = npclist;
        if (TaskViewBackGroundLayout.Open() is { } book) TaskViewBackGroundLayout.NpcList.GetOrNull(book)?.Load();
    }
}
