using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>
/// The account form's login: sends "login" once and handles its reply. A success takes the token and the
/// account and goes straight into the loading scene; the login queue counts down on the login screen.
/// </summary>
public partial class HttpClientLoginer
{
    static HttpClientLoginer() => ProcessState.Register(() => tatolLogin = 0);

    /// <summary>The base wait of this path's queue estimate, in seconds; 0 until the first queue answer.</summary>
    public static int tatolLogin;

    private readonly string _username;
    private readonly string _password;

    /// <summary>Sends "login" for the account; every caller passes index 0.</summary>
    public HttpClientLoginer(string username, string password, int index)
    {
        _ = index;
        _username = username;
        _password = password;
        var record = new Loginer
        {
            username = username,
            password = password,
            devjson = GetEditorDevJson(),
            pkginfo = GetPackageInfo(),
        };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Login, LoginerSmg, HttpPublishClient.GamePort);
    }

    public void LoginerSmg(string smg, int error)
    {
        if (error == 0)
        {
            tatolLogin = 0;
            var data = LoginReply.Data(smg);
            HttpPublishClient.Token = LoginReply.Text(data, "token");
            UserPlayer.Instance.uid = LoginReply.Text(data, "account_id");
            Scenes.Load(ScenceName.SNstart);
        }
        else if (error == NoticeUIForm.QueueCode)
        {
            int queueLen = ReplyText.Int(LoginReply.Data(smg)["queue_len"]);
            if (NoticeUIForm.Inistance.OrNull() is not { } screen) return;
            // The queue re-sends this login with what the player typed, held only in memory: a form login
            // has no SDK session to re-send.
            string user = _username, pass = _password;
            screen.QueueAnswer(NoticeUIForm.QueueWait(ref tatolLogin, queueLen), queueLen,
                () => _ = new HttpClientLoginer(user, pass, 0));
        }
        else
        {
            HttpLoop.ErrorSmgPrompt(error, SceneObject.Find(NoticeUIForm.BackGroundName)?.Transform, null, 0, 0);
        }
    }
}
