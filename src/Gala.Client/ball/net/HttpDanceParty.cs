using System.Text.Json.Nodes;
using Gala.Client.Ball.Invitation;
using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Story.Tasks;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>
/// Asks which parties the invitations offer ("get_chapter_list") when the invitation screen starts, fills the
/// offered list and the party records from the reply, and then starts the carousel on its own object.
/// </summary>
public class HttpDanceParty : HttpCheck
{
    public SceneObject? LoadAnim;

    protected override void Start() => SendMessage();

    public override void SendMessage()
    {
        if (m_TcpAdr.Length == 0) m_TcpAdr = HttpTcpPort.Get_Chapter_List;
        var record = new SerializeMode();
        record.Set();
        m_MsgSend = JsonRecords.ToJson(record);
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        // A failure is said as such before the carousel opens empty, so it never reads as "no party offered".
        if (type != 0) HttpLoop.ErrorSmgPrompt(type, null, null, 0, 0);
        var list = GameStartLogic.Instance.Invitation;
        list.DanceUserListClear();
        var data = ReplyText.Parse(smg)?["data"] as JsonObject ?? new JsonObject();
        var taskParty = DanceMgr.Instance.TaskDance as Dance;

        if (data["normal_chapter"] is JsonObject normal)
            foreach (var (id, task) in normal)
            {
                list.PIaddDance(id, taskParty is not null && taskParty.Id == id ? PartyInvitation.Front : PartyInvitation.End);
                list.AddTaskName(id, TaskManager.Instance.TaskInf(ReplyText.Value(task))?.Name ?? "");
            }

        var settings = data["random_chapter"] as JsonObject;
        if (data["random_chapter_id_list"] is JsonArray randoms)
            foreach (string id in randoms.Select(ReplyText.Value))
            {
                if (DanceMgr.Instance.DanceTypeGet(id) is not Dance party) continue;
                Fill(party, settings?[id] as JsonObject ?? new JsonObject());
                list.PIaddDance(id, PartyInvitation.End);
            }

        if (!this.IsAlive()) return;
        GetComponent<InvitationConent>()?.ConentAwake();
        if (LoadAnim.IsAlive()) Destroy(LoadAnim);
    }

    private static void Fill(Dance party, JsonObject set)
    {
        RandomPartySettings.Write(party, set);
        party.PowerCost = BallReply.Int(set, "party_power_cost");
    }
}
