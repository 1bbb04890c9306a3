using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Game.Sockets;

/// <summary>
/// The shared general-purpose sender. A reply goes to the event named at its send, or, with no name, to the
/// one-shot callback set before it; listeners read "result" themselves. The destination is taken with the
/// request when it is posted, so replies outstanding at once each reach their own listener.
/// </summary>
public class HttpCheckClient : HttpCheck
{
    static HttpCheckClient() => ProcessState.Register(() => intance = null);

    private static HttpCheckClient? intance;

    /// <summary>The registered instance; null when none lives.</summary>
    public static HttpCheckClient? Intance => intance.OrNull();

    /// <summary>The one-shot callback of the next send made without an event name.</summary>
    public VexaDelegate.DelGoodsLottery? delNetGoodsList;

    protected override void Awake()
    {
        if (intance.IsAlive() && intance != this)
        {
            Destroy(this);
            return;
        }
        intance = this;
    }

    /// <summary>Delivers a reply to whatever destination is set now, then forgets it.</summary>
    public override void ReceiveMessage(string smg, int type)
    {
        IsAcceptSever = false;
        Deliver(smg, mActionName, delNetGoodsList);
        mActionName = "";
        delNetGoodsList = null;
    }

    protected override Action<string, int> TakeReplyDestination()
    {
        string actionName = mActionName;
        var callback = string.IsNullOrEmpty(actionName) ? delNetGoodsList : null;
        mActionName = "";
        if (callback is not null) delNetGoodsList = null;
        return (smg, _) => Deliver(smg, actionName, callback);
    }

    // The callback was set for a send that did not go out; no reply will ever be its own.
    protected override void Refused() => delNetGoodsList = null;

    private static void Deliver(string smg, string actionName, VexaDelegate.DelGoodsLottery? callback)
    {
        string text = FontTool.ChangeSmgTool(smg);
        if (string.IsNullOrEmpty(actionName)) callback?.Invoke(text);
        else EventDispatch.Instance.TriggerEvent(actionName, text);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        delNetGoodsList = null;
        if (intance == this) intance = null;
    }
}
