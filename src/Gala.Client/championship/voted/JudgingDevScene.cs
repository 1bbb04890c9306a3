using Gala.Client.Boot;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Match;
using Game.Sockets;

namespace Gala.Client.Championship.Voted;

/// <summary>
/// The judging scene as the entry screen leads into it: her competition state asked for first, so that her judging
/// votes show, then "GameVoted" with a pair of the sample world's entries; and the same once she has voted for the
/// left entry. Development scenes, for the window and the screenshot checks.
/// </summary>
public static class JudgingDevScene
{
    public const string Name = "DevJudging", VotedName = "DevJudged";

    public static IEnumerable<(string Name, Action Build)> All() =>
    [
        (Name, () => Build(vote: false)),
        (VotedName, () => Build(vote: true)),
    ];

    private static void Build(bool vote) =>
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Get_Player_Competition, (smg, code) =>
        {
            SetCompetitionDressSmg.CompetitionDressSmg(smg, code);
            Scenes.Load(ScenceName.SNVoted);
            if (vote) Scenes.KeepAcrossScenes(new SceneObject(nameof(JudgedSampler)).AddComponent<JudgedSampler>().SceneObject);
        }, HttpPublishClient.GamePort);
}

/// <summary>
/// Once both dolls of the pair stand dressed, votes for the left one, as a tap on its button does; then keeps the
/// counted vote on show instead of moving on to the next pair, so that it can be looked at.
/// </summary>
public class JudgedSampler : Behaviour
{
    private bool voted;

    protected override void Update()
    {
        if (SceneObject.Find(ScenceName.SNVoted) is not { } root || MatchChangePushLayout.Screen.GetOrNull(root) is not { } screen) return;
        if (!voted)
        {
            if (screen.isAskingPair || screen.endEft < 2 || screen.pushPart2?.Transform.AnchoredPosition3D != _MatchChangePush.RightShown) return;
            screen.ChangePush1();
            voted = true;
            return;
        }
        if (screen.endEft < 3) return;
        screen.CancelInvoke(nameof(_MatchChangePush.GetNextCompetitionPush));
        Destroy(SceneObject);
    }
}
