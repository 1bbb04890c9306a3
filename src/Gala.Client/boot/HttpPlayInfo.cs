using Gala.Client.Ball;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>
/// Asks for the player's data ("get_player_data"), and, for the loading scene, whether a chapter waits to be
/// continued ("continue_chapter"); fills the player's state from the answers. <see cref="isHttpPlayer"/> turns
/// true once both answers are in. A refused player-data request is shown and sent again after a pause rather
/// than taken as arrived, so the game never goes on with a player it does not know.
/// </summary>
public partial class HttpPlayInfo
{
    public const int CONTINUE = 1;
    public const int PLAYERINFO = 2;

    /// <summary>Seconds between a refused player-data request and its next try.</summary>
    public const float RetrySeconds = 3f;

    public readonly UserPlayer user = UserPlayer.Instance;
    public bool isEnter;
    public int counter;
    private bool isHttpPlayerValue;

    /// <summary>True once the data may be used: both answers arrived.</summary>
    public bool isHttpPlayer => isHttpPlayerValue;

    /// <summary>Player-data requests sent by this object, the retries included.</summary>
    public int Sends { get; private set; }

    public HttpPlayInfo(bool isContinue)
    {
        isHttpPlayerValue = false;
        SendPlayerData();
        MianMenu.mMainShow = new int[MianMenu.ShowFlags];
        isEnter = isContinue;
        if (isEnter)
            _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Continue_Chapter, ContinueSmg, HttpPublishClient.GamePort);
    }

    private void SendPlayerData()
    {
        Sends++;
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Get_Player_Data, RegisterSmg, HttpPublishClient.GamePort);
    }

    private void ContinueSmg(string smg, int error)
    {
        Log.Info("continue_chapter: " + smg.TrimEnd('\0'));
        CountionDance.ContinueChapterSmg(smg, error == 0);
        if (counter == PLAYERINFO) isHttpPlayerValue = true;
        else counter = CONTINUE;
    }

    /// <summary>The player-data answer: fills the player's state, then counts as arrived.</summary>
    public void RegisterSmg(string smg, int error)
    {
        Log.Info("get_player_data: " + smg.TrimEnd('\0'));
        if (error != 0 || ReplyText.Parse(smg)?[HttpKeys.Key_data] is not System.Text.Json.Nodes.JsonObject data)
        {
            Refused(error != 0 ? error : -1);
            return;
        }
        FillPlayer(data);
        Arrived();
        FillAfterArrival(data);
    }

    private void Arrived()
    {
        if (counter == CONTINUE) isHttpPlayerValue = true;
        else counter = PLAYERINFO;
    }

    // The pump delivers every answer and lives across scenes, so it keeps the pause; without one, nothing
    // would be delivered to wait for.
    private void Refused(int error)
    {
        HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
        if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.Invoke(SendPlayerData, RetrySeconds);
        else SendPlayerData();
    }
}
