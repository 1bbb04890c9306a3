using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The adventure lobby with its achievement window open, as its button opens it: a development scene, so that the
/// window can be looked at without a tap.
/// </summary>
public static class AchievementsDevScene
{
    public const string Name = "DevChineseAchievements";

    public static void Build()
    {
        GameEnterChineseScene.Build();
        SceneObject.Find(ScenceName.SNEnterChinese)?.AddComponent<AchievementsPlacer>();
    }
}

/// <summary>Once the lobby has read its entry, opens the achievement window.</summary>
public class AchievementsPlacer : Behaviour
{
    protected override void Update()
    {
        if (GetComponent<EnterMainUI>() is not { EntriesRead: > 0 } lobby) return;
        lobby.Achievement();
        Destroy(this);
    }
}
