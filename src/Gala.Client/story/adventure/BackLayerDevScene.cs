using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The dice board with the piece on the first cell of the back map: a development scene, so that the back layer can be
/// looked at without walking there.
/// </summary>
public static class BackLayerDevScene
{
    public const string Name = "DevChineseBack";

    public static void Build()
    {
        GameChineseScene.Build();
        SceneObject.Find(ScenceName.SNChinese)?.AddComponent<BackLayerPlacer>();
    }
}
