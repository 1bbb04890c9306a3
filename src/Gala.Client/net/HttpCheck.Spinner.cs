using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;
using Vector3 = System.Numerics.Vector3;

namespace Game.Sockets;

// The busy spinner: first tick after socketTime, then every five seconds; a tick that finds the request
// still pending shows it, a tick that finds it done removes it.
public partial class HttpCheck
{
    public const string SpinnerName = "SocketLoad";
    public const float SpinnerInterval = 5f;

    public void LoadTime()
    {
        try
        {
            if (isAcceptSever)
            {
                SocketLoad();
                return;
            }
            CancelRepeat(nameof(LoadTime));
            EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, SpinnerName);
        }
        catch (Exception e)
        {
            // A spinner that cannot be shown or removed must not break the send or the reply.
            Log.Info("spinner: " + e.Message);
        }
    }

    public void SocketLoad()
    {
        if (!t_TransParent.IsAlive()) t_TransParent = SceneObject.Parent?.Transform;
        EventDispatch.Instance.TriggerEvent(HandlerID.Hand_CreatInit, LoadEnumPath.ScenePath, t_TransParent, SpinnerName, Vector3.Zero);
        // From the first tick on a new send is accepted even while the reply is outstanding.
        isAcceptSever = false;
    }

    protected override void OnDestroy()
    {
        CancelRepeat(nameof(LoadTime));
        EventDispatch.Instance.TriggerEvent(HandlerID.Handle_Destroy, SpinnerName);
    }
}
