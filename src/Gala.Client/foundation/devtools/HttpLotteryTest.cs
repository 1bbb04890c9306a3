using Gala.Client.Net;
using Game.Sockets;

namespace Gala.Client.Foundation.Devtools;

using Gala.Engine;

/// <summary>
/// A load probe of the development build: each click of its button sends one lottery draw for the player
/// logged in now. One send per click rather than a stream on a timer, so a probe left open cannot flood the
/// server or spend a real player's draws; the reply is not read.
/// </summary>
public class HttpLotteryTest : Behaviour
{
    public const string Command = "draw_lottery";

    /// <summary>Seconds since the last send.</summary>
    public float CURRTIME;
    /// <summary>The body of the last send.</summary>
    public string MSG = "";

    protected override void Start() => GetComponent<Button>()?.OnClick.AddListener(Send);

    protected override void Update() => CURRTIME += Time.DeltaTime;

    public void Send()
    {
        if (!DevScenes.IsDevelopment) return;
        string uid = UserPlayer.Instance.uid;
        if (string.IsNullOrEmpty(uid))
        {
            Log.Warning(Command + " not sent: no player is logged in");
            return;
        }
        CURRTIME = 0;
        MSG = JsonRecords.ToJson(new DrawLottery("heart_ten_times", 0));
        _ = new HttpPublishClient(MSG, Command, null, HttpPublishClient.GamePort);
    }
}
