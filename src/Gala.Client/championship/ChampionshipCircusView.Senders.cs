using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Championship;

// The arena's commands. Each reply callback shows the shared error prompt on a refusal and otherwise raises an
// event named like the command with the reply text, so whichever panel listens refreshes, shown or not.
public partial class ChampionshipCircusView
{
    /// <summary>The body of "get_challenger_detail": whose arena outfit to show.</summary>
    public class DetailChallenger : SerializeMode
    {
        public string target_id = "";

        public DetailChallenger() { }

        public DetailChallenger(string target_id)
        {
            Set();
            this.target_id = target_id;
        }
    }

    /// <summary>Asks for the player's arena standing; the reply raises "get_arena_info".</summary>
    public static void SendArenaInfo() => SendUidOnly(HttpTcpPort.Get_Arena_Info, HttpTcpPort.Get_Arena_Info);

    /// <summary>Asks for the arena ranking; the reply raises "get_arena_rank_info".</summary>
    public static void SendArenaRankInfo() => SendUidOnly(HttpTcpPort.Get_Arena_Rank_Info, HttpTcpPort.Get_Arena_Rank_Info);

    /// <summary>Asks for the defence log; the reply raises "get_challenge_history".</summary>
    public static void SendChampionshipDefendJil() => SendUidOnly(HttpTcpPort.Get_Challenge_History, HttpTcpPort.Get_Challenge_History);

    /// <summary>Asks for the challengers; the reply raises "get_arena_challenger".</summary>
    public static void SendChampionshipArenaChallenger() => SendUidOnly(HttpTcpPort.Get_Arena_Challenger, HttpTcpPort.Get_Arena_Challenger);

    /// <summary>Asks for one opponent's outfit and figures; the reply raises "get_challenger_detail".</summary>
    public static void SendGetChallengerInfo(string targetId)
    {
        var record = new DetailChallenger(targetId);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Challenger_Detail,
            Raising(HttpTcpPort.Get_Challenger_Detail), HttpPublishClient.GamePort);
    }

    /// <summary>Asks for new challengers, free or paid; the reply raises "get_arena_challenger" like a plain listing.</summary>
    public static void SendRefreshArenaChallenger(int isFree)
    {
        var record = new RefreshArenaChallenger(isFree);
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Refresh_Arena_Challenger,
            Raising(HttpTcpPort.Get_Arena_Challenger), HttpPublishClient.GamePort);
    }

    private static void SendUidOnly(string command, string eventName)
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), command, Raising(eventName), HttpPublishClient.GamePort);
    }

    private static Action<string, int> Raising(string eventName) => (smg, error) =>
    {
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, null, 0, 0);
            return;
        }
        EventDispatch.Instance.TriggerEvent(eventName, smg);
    };
}
