using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story;

/// <summary>
/// The adventure scene "GameChinese". A least stub: a named, empty scene, so that a player with an adventure
/// under way has somewhere to arrive; the adventure board comes with the stories.
/// </summary>
public static class GameChineseScene
{
    public static void Register() => Scenes.Register(ScenceName.SNChinese, () => _ = new SceneObject(ScenceName.SNChinese));
}
