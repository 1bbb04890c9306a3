using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Vector3 = System.Numerics.Vector3;

namespace Game.Sockets;

/// <summary>
/// A small sender that hands the reply text to a method, by name, on the components of a target object.
/// The target and the method travel with each request, so a later send never takes an earlier reply.
/// </summary>
public class SocketToHttp : Behaviour
{
    public float socketTime = 0.3f;
    public bool isAcceptSever;
    public string m_TcpAdr = "";
    public string m_MsgSend = "";
    public Transform? target;
    public string actionName = "";

    /// <summary>A request failed or timed out: the method its reply was for. Lets a caller end what it was waiting for.</summary>
    public event Action<string>? RequestFailed;

    public bool IsAcceptSever
    {
        get => isAcceptSever;
        set
        {
            isAcceptSever = value;
            LoadTime();
        }
    }

    /// <summary>Unless a request is pending, keeps the target, the method, the command and the body, and posts.</summary>
    public void SendMsg(string smg, string tcpAdr, Transform? trans, string action)
    {
        if (isAcceptSever) return;
        target = trans;
        actionName = action;
        m_TcpAdr = tcpAdr;
        m_MsgSend = smg;
        AddListenerNetHttp();
    }

    public void AddListenerNetHttp()
    {
        if (isAcceptSever) return;
        isAcceptSever = true;
        Repeat(nameof(LoadTime), socketTime, HttpCheck.SpinnerInterval);
        var (to, method) = (target, actionName);
        target = null;
        actionName = "";
        _ = new HttpPublishClient(m_MsgSend, m_TcpAdr, (smg, _) => Deliver(smg, to, method), HttpPublishClient.GamePort);
    }

    public void LoadTime()
    {
        try
        {
            if (isAcceptSever)
            {
                if (SceneObject.Find("ForeCanvas") is { } canvas)
                    EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, canvas.Transform, HttpCheck.SpinnerName, Vector3.Zero);
                isAcceptSever = false;
                return;
            }
            CancelRepeat(nameof(LoadTime));
            EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
        }
        catch (Exception e)
        {
            Log.Info("spinner: " + e.Message);
        }
    }

    /// <summary>Delivers a reply to the target and method set now, then forgets them.</summary>
    public void ReceiveMessage(string smg, int type)
    {
        _ = type;
        var (to, method) = (target, actionName);
        target = null;
        actionName = "";
        Deliver(smg, to, method);
    }

    private void Deliver(string smg, Transform? to, string method)
    {
        IsAcceptSever = false;
        if (smg == HttpJsonParse.FailedReply) RequestFailed?.Invoke(method);
        if (smg == HttpJsonParse.FailedReply || !to.IsAlive() || string.IsNullOrEmpty(method)) return;
        to!.SceneObject.SendMessage(method, smg);
    }

    protected override void OnDestroy()
    {
        CancelRepeat(nameof(LoadTime));
        EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, HttpCheck.SpinnerName);
    }
}
