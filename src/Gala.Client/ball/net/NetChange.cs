using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

/// <summary>
/// Asks the server to change one counter by an amount. The new total goes to the routine of the reply key it
/// comes under, not of the command sent; change commands never wait for each other.
/// </summary>
public class NetChange : HttpCheck
{
    public const int Diamond = 8, Coin = 7, Flower = 4, Time = 5, Power = 27;

    // Each command's kind; the replies are searched in this order.
    private static readonly (string Command, string ReplyKey, int Kind)[] Kinds =
    [
        (HttpTcpPort.Change_Money_Duel, "diamond", Diamond),
        (HttpTcpPort.Change_Coin, "coin", Coin),
        (HttpTcpPort.Change_Party_Flower, "party_flower", Flower),
        (HttpTcpPort.Change_Party_Time, "party_time", Time),
        (HttpTcpPort.Change_Power, "power", Power),
    ];

    public int n_Type;
    public Dictionary<int, Routine_Struct>? del_dic;

    public void Send(string type, int num, DataDelegate? routine)
    {
        m_TcpAdr = type;
        foreach (var k in Kinds)
            if (k.Command == type) n_Type = k.Kind;
        del_dic ??= [];
        if (del_dic.TryGetValue(n_Type, out var entry)) entry.number = num;
        else del_dic[n_Type] = new Routine_Struct { routine = routine, number = num, type = n_Type };
        m_MsgSend = JsonRecords.ToJson(new ConsumeMode(Player_Uid(), num));
        AddListenerNetHttp();
        IsAcceptSever = false;
    }

    public override void ReceiveMessage(string smg, int type)
    {
        var data = BallReply.Data(smg);
        foreach (var k in Kinds)
        {
            if (BallReply.Text(data, k.ReplyKey).Length == 0 || del_dic?.GetValueOrDefault(k.Kind) is not { } entry) continue;
            entry.routine?.Invoke(BallReply.Int(data, k.ReplyKey), entry.number);
            return;
        }
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        del_dic?.Clear();
    }
}
