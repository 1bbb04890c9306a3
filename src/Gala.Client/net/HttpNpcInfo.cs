using System.Text.Json.Nodes;
using Gala.Client.Data.Npcs;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Net;

/// <summary>
/// Fetches the NPCs' relation data ("get_npc_list") for the screen it was added to and writes it into the
/// NPC table's records, then calls the screen back. The callback is kept for later calls and travels with
/// each request.
/// </summary>
public class HttpNpcInfo : HttpBackCallCheck
{
    protected override string Command => HttpTcpPort.Get_Npc_List;

    protected override void Receive(string smg, Action? backCall)
    {
        // A reply without NPCs leaves the records as they were; the screen still builds its lists from them.
        if (smg != HttpJsonParse.FailedReply && ReplyText.Parse(smg)?[HttpKeys.Key_data] is JsonObject data)
        {
            var table = NpcModleMgr.Instance;
            // The server may know NPCs this client's table does not have yet.
            foreach (var (key, value) in data.Take(Math.Min(data.Count, table.Npc.Count)))
            {
                try
                {
                    var npc = table.GetNpcModle(key) ?? throw new KeyNotFoundException("npc " + key + " is not in the table");
                    NpcRelationReply.Write(npc, value as JsonObject ?? throw new InvalidDataException("npc " + key + " is not an object"));
                }
                catch (Exception e) when (e is KeyNotFoundException or InvalidDataException or FormatException)
                {
                    Log.Warning("get_npc_list: " + e.Message);
                }
            }
        }
        backCall?.Invoke();
    }
}
