using Gala.Client.Data.Parties;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Net;

public delegate void FavorDelegate(string isWin);

/// <summary>
/// Asks the server to judge a node's jump terms it alone can decide. The terms the client judges itself
/// travel only as fallbacks for a server answer of "0".
/// </summary>
public class NetFavor : HttpCheck
{
    /// <summary>The words the client decides; their terms are never sent.</summary>
    public static readonly IReadOnlyList<string> ClientTerms = ["winnpc", "npc_faction", "npc_sex", "npc_id"];

    private List<Terms> terms = new();

    public event FavorDelegate? HellearEvent;

    public void Send(List<Terms> terms, string npcid)
    {
        this.terms = terms;
        m_TcpAdr = HttpTcpPort.Judge_Dialog_Jump;
        var conditions = new Conditions(string.IsNullOrEmpty(npcid) ? "-1" : npcid, ClothList());
        int slot = 0;
        foreach (var term in terms)
        {
            if (term.Terms_Reach.Length == 0 || ClientTerms.Contains(term.Terms_Reach)) continue;
            // Past the fifth slot a term has nowhere to go.
            conditions.SetTerm(slot++, term.Terms_Reach, term.Terms_Par_X, term.Terms_Par_Y, term.Terms_Goal);
        }
        m_MsgSend = JsonRecords.ToJson(conditions);
        AddListenerNetHttp();
    }

    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        HellearEvent?.Invoke(Resolve(BallReply.Text(BallReply.Data(smg), "is_jump"), terms));
    }

    /// <summary>
    /// The server's goal; for "0", the goal of the first client-judged term, else of the last term without a
    /// word, else "0".
    /// </summary>
    public static string Resolve(string isJump, IEnumerable<Terms> kept)
    {
        if (isJump != "0") return isJump;
        foreach (var term in kept)
        {
            if (ClientTerms.Contains(term.Terms_Reach)) return term.Terms_Goal;
            if (term.Terms_Reach.Length == 0) isJump = term.Terms_Goal;
        }
        return isJump;
    }
}
