using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Match;
using Game.Sockets;

namespace Gala.Client.Championship.Voted;

/// <summary>
/// The judging scene as the entry screen leads into it: her competition state asked for first, so that her judging
/// votes show, then "GameVoted" with a pair of the sample world's entries. A development scene, for the window
/// and the screenshot checks.
/// </summary>
public static class JudgingDevScene
{
    public const string Name = "DevJudging";

    public static void Build() =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Get_Player_Competition, (smg, code) =>
        {
            SetCompetitionDressSmg.CompetitionDressSmg(smg, code);
            Scenes.Load(ScenceName.SNVoted);
        }, HttpPublishClient.GamePort);
}
