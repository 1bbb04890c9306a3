using Gala.Client.Foundation.Text;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>Counts progress on a task counter.</summary>
public class NetQuestNumber : HttpCheckSingle<NetQuestNumber>
{
    protected override string Command => HttpTcpPort.Task_Counter;

    /// <param name="quest">The counter id; 0 when it is no number.</param>
    /// <param name="number">Sent as it stands.</param>
    public void SendQuestNumber(string quest, string number)
    {
        m_MsgSend = JsonRecords.ToJson(new QuestCountMode(Player_Uid(), FontTool.tryParse(quest), number));
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type) => IsAcceptSever = false;
}
