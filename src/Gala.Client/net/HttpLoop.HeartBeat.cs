using System.Text.Json.Nodes;
using Gala.Client.Foundation.Clock;
using Gala.Client.Foundation.Config;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Net;

// The heartbeat: statistics out, server time, maintenance, risk notice, banner text and a fresh token back.
public partial class HttpLoop
{
    public const string HeartBeatCommand = "heart_beat";

    /// <summary>Seconds of real time between beats.</summary>
    public const float HeartBeatInterval = 300f;

    /// <summary>0 until the first beat after a login went out, then 1.</summary>
    public int isFirstHeart;

    /// <summary>When the last beat was sent or due, in real seconds since start-up.</summary>
    public float nHeartTime;

    /// <summary>The maintenance flag of the last beat's reply; 1 stops the heartbeat for the process.</summary>
    public int isNetServer;

    /// <summary>Idle again until the next login's token: called at logout.</summary>
    public void ResetHeartBeat()
    {
        isFirstHeart = 0;
        HttpPublishClient.Token = HttpPublishClient.LoggedOutToken;
    }

    private bool CanBeat => HttpPublishClient.Token != HttpPublishClient.LoggedOutToken && isNetServer == 0;

    private void CheckHeartBeat()
    {
        float now = (float)Time.RealtimeSinceStartup;
        if (isFirstHeart == 1)
        {
            if (now - nHeartTime < HeartBeatInterval) return;
            nHeartTime = now;
            if (CanBeat) SendHeartBeat();
        }
        else if (CanBeat)
        {
            isFirstHeart = 1;
            nHeartTime = now;
            SendHeartBeat();
        }
    }

    private void SendHeartBeat()
    {
        var beat = new HeardBeat
        {
            token = HttpPublishClient.Token,
            failed = mTotalHttpFailedCount,
            total = mTotalHttpCount,
            average = (float)mTotalHttpLagTime,
        };
        string sentWith = beat.token;
        _ = new HttpPublishClient(JsonRecords.ToJson(beat), HeartBeatCommand,
            (content, error) => HeardBeatTime(content, error, sentWith), HttpPublishClient.GamePort);
        mTotalHttpFailedCount = 0;
        mTotalHttpCount = 0;
        mTotalHttpLagTime = 0;
    }

    /// <summary>The heartbeat's reply callback.</summary>
    public void HeardBeatTime(string content, int error) => HeardBeatTime(content, error, null);

    // A beat's reply may arrive after a logout or a new login; its new token belongs to the session the beat
    // was sent in, so it replaces the token only while that session is still the current one.
    private void HeardBeatTime(string content, int error, string? sentWith)
    {
        if (error != 0 || string.IsNullOrEmpty(content)) return;
        JsonObject? data;
        try
        {
            data = (JsonNode.Parse(content.TrimEnd('\0')) as JsonObject)?["data"] as JsonObject;
        }
        catch (Exception e)
        {
            Log.Warning("heartbeat reply unreadable: " + e.Message);
            return;
        }
        if (data is null) return;

        ServerTime.SetServerTime(ReplyText.Value(data["server_time"]));
        isNetServer = ReplyText.Int(data["is_vindicate"]);
        if (isNetServer == 1)
        {
            string notice = Language.Instance.Get("21420");
            Ask(PumpPrompt.Tip, 0, notice);
            ErrorInfoShow(notice, 0);
            return;
        }
        string risk = ReplyText.Value(data["risk_prompt"]);
        if (risk.Length > 0)
        {
            Ask(PumpPrompt.Info, 0, risk);
            ErrorInfoExit(risk, true);
        }
        // A beat without the key leaves the broadcast running as it was.
        if (data["big_horn"] is not null) TrumprtUIWindows.SmgCtx = ReplyText.Value(data["big_horn"]);
        string token = ReplyText.Value(data["new_token"]);
        if (token.Length > 0 && (sentWith is null || sentWith == HttpPublishClient.Token)) HttpPublishClient.RenewToken(token);
    }
}
