using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>
/// The older login form: sends the first two input boxes under its parent as "login" through the shared
/// one-command sender. Its reply only ends the sender's wait.
/// </summary>
public class NewLogin : Behaviour
{
    static NewLogin() => ProcessState.Register(() => Instance = null);

    public static NewLogin? Instance;

    protected override void Awake()
    {
        if (Instance.IsAlive() && Instance != this)
        {
            Destroy(this);
            return;
        }
        Instance = this;
    }

    public void SendLog()
    {
        var sender = SceneObject.GetComponent<HttpCheckClient>() ?? SceneObject.AddComponent<HttpCheckClient>();
        var boxes = SceneObject.Parent?.GetComponentsInChildren<InputField>(true) ?? [];
        var record = new RegisterMode(boxes.Length > 0 ? boxes[0].Text : "", boxes.Length > 1 ? boxes[1].Text : "");
        sender.delNetGoodsList = reply => LoginBack(sender, reply);
        sender.SendMessage(JsonRecords.ToJson(record), 1, HttpTcpPort.Login, "");
    }

    // The reply carries the session token, so only whether it came is logged.
    private static void LoginBack(HttpCheckClient sender, string reply)
    {
        sender.IsAcceptSever = false;
        Log.Info($"login reply of {reply.Length} characters");
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }
}
