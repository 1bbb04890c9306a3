using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Game.Match;

/// <summary>
/// The competition's friend ranking for the fixture player: a development scene, answered by the local server,
/// whose sample friends stand in it beside her entry.
/// </summary>
public class FriendRankingDevScene : Behaviour
{
    public const string Scene = "DevMatchFriends";

    public static void Build()
    {
        GameMatchScene.Build();
        new SceneObject(nameof(FriendRankingDevScene)).AddComponent<FriendRankingDevScene>();
    }

    protected override void Update()
    {
        // Once the status has come, as the entry screen's friends control opens it.
        if (SceneObject.Find(ScenceName.SNMatch) is not { } root || Time.FrameCount < 10) return;
        _MatchChangePairLayout.Screen.GetOrNull(root)?.OpenRanking(ECompetitionType.Friend);
        Destroy(SceneObject);
    }
}
