using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// The lobby's achievement window, made the first time it is asked for and shown again after that.
public partial class EnterMainUI
{
    public SceneObject? AchievementGame;

    public void Achievement()
    {
        if (AchievementGame.IsAlive()) AchievementGame!.SetActive(true);
        else AchievementGame = Resources.Load<Template>(ChineseAchievementUILayout.Template)?.Instantiate(WindowParent);
    }
}
