using Gala.Client.Ball;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// Base of scene components that send one command at a time: sets the busy spinner 0.3 s after the send and
/// hands the reply to <see cref="ReceiveMessage"/>. Each request keeps its own reply destination, so a
/// later send never takes over an earlier reply, and every reply that arrives ends the spinner.
/// </summary>
public partial class HttpCheck : Behaviour
{
    public string m_TcpAdr = "";
    public string m_MsgSend = "";
    public bool isAcceptSever;

    /// <summary>The event <see cref="HttpCheckClient"/> raises with the reply of the next send.</summary>
    public string mActionName = "";

    /// <summary>A one-shot completion that derived senders keep and call.</summary>
    public Action? d_HttpBackCall;

    public Transform? t_TransParent;
    public float socketTime = 0.3f;

    /// <summary>
    /// Setting runs the spinner timer at once: false removes the spinner and stops the timer, which is why
    /// receivers set it first thing.
    /// </summary>
    public bool IsAcceptSever
    {
        get => isAcceptSever;
        set
        {
            isAcceptSever = value;
            LoadTime();
        }
    }

    /// <summary>Posts <see cref="m_MsgSend"/> as <see cref="m_TcpAdr"/>; refused while a request is pending.</summary>
    public void AddListenerNetHttp()
    {
        if (isAcceptSever) return;
        isAcceptSever = true;
        Repeat(nameof(LoadTime), socketTime, SpinnerInterval);
        var destination = TakeReplyDestination();
        _ = new HttpPublishClient(m_MsgSend, m_TcpAdr, (text, code) =>
        {
            // The spinner belongs to the sender, not to whoever reads the reply.
            IsAcceptSever = false;
            destination(text, code);
        }, HttpPublishClient.GamePort);
    }

    /// <summary>
    /// Where the reply of the request posted now goes. Senders that route replies elsewhere take their
    /// destination out of the shared slots here, so that it travels with this request only.
    /// </summary>
    protected virtual Action<string, int> TakeReplyDestination() => ReceiveMessage;

    public virtual void ReceiveMessage(string smg, int type) { }

    public virtual void SendMessage() { }

    /// <summary>Unless a request is pending, stores the command, the body and the event name, and posts.</summary>
    public void SendMessage(string content, int type, string tcp, string ActionName)
    {
        _ = type;
        if (isAcceptSever)
        {
            Refused();
            return;
        }
        m_TcpAdr = tcp;
        m_MsgSend = content;
        mActionName = ActionName;
        AddListenerNetHttp();
    }

    /// <summary>A send came while one was pending; derived senders drop what belonged to it.</summary>
    protected virtual void Refused() { }

    public void SetParent(Transform trans) => t_TransParent = trans;

    public string Player_Uid() => UserPlayer.Instance.uid;

    /// <summary>
    /// The clothes to send: the ids of the pieces worn now; with none worn, the saved outfit of an unfinished
    /// chapter, its bad entries as 0; else none. A whole outfit worn counts by its pieces, not its own id.
    /// </summary>
    public List<int> ClothList()
    {
        if (PartModleData.Instance?.cWDlist.Where(i => !PartModleData.IsOutfitKind(i.kindId)).Select(i => i.id).ToList() is { Count: > 0 } worn)
            return worn;
        // In a borrowed outfit she wears nothing of her own: the borrowed clothes are what the ball sees.
        if (Gala.Client.Social.SaveFriendsInformation.frienduid > 0 && Gala.Client.Social.SaveFriendsInformation.ClothModleDic.Count > 0)
            return Gala.Client.Social.SaveFriendsInformation.ClothModleDic.Keys.ToList();
        return CountionDance.ClothList is { } saved ? saved.Select(FontTool.tryParse).ToList() : [];
    }

    /// <summary>True for code 0 without an error text; otherwise the failure is shown and false returned.</summary>
    public bool ReceiveSucces(int serverErrEnode, int oneDowm, string? errContent)
    {
        _ = oneDowm;
        if (string.IsNullOrEmpty(errContent) && serverErrEnode == 0) return true;
        var parent = t_TransParent.IsAlive() ? t_TransParent
            : string.IsNullOrEmpty(errContent) ? Transform : null;
        HttpLoop.ErrorSmgPrompt(serverErrEnode, parent, errContent, 0, 0);
        return false;
    }

    public void PrintLog(string value) => _ = value;
}
