using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// Creating an account, followed at once by a login with the same name and password.
public partial class HttpClientRegister
{
    // Kept until the reply, to log in with; only in memory.
    private readonly Register _register;

    public HttpClientRegister(string username, string password)
    {
        _register = new Register
        {
            username = username,
            password = password,
            operation_id = operId ?? nameof(eOperation.NONE),
            devjson = HttpClientLoginer.GetEditorDevJson(),
        };
        _ = new HttpPublishClient(JsonRecords.ToJson(_register), HttpTcpPort.New_Register, RegisterSmg, HttpPublishClient.GamePort);
    }

    public void RegisterSmg(string smg, int error)
    {
        Log.Info($"new_register {error}");
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, SceneObject.Find(NoticeUIForm.BackGroundName)?.Transform, null, 0, 0);
            return;
        }
        UserPlayer.Instance.uid = LoginReply.Text(LoginReply.Data(smg), "account_id");
        _ = new HttpClientLoginer(_register.username, _register.password, 0);
    }
}
