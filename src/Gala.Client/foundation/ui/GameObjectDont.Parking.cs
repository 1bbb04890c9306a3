namespace Gala.Client.Foundation.Ui;

using System.Numerics;
using Gala.Engine;

// Panels parked on the persistent root while the main scene is away, put back when its background starts.
public partial class GameObjectDont
{
    public List<SceneObject>? DontDestroyPanels;

    public bool IsHaveDontDestroyPanel => DontDestroyPanels is { Count: > 0 };

    public void AddPanelDontDestroyInMainScene(SceneObject target)
    {
        DontDestroyPanels ??= new List<SceneObject>();
        DontDestroyPanels.Add(target);
        target.SetParent(SceneObject, true);
        target.SetActive(false);
    }

    /// <summary>Moves the parked panels, first to last, under the main scene's panel parent and shows them.</summary>
    public void InitPanelDontDestroyInMainScene()
    {
        var parent = BackMainManage.Instance?.parentPlane;
        foreach (var panel in DontDestroyPanels ?? [])
        {
            if (!panel.IsAlive()) continue;
            panel.SetParent(parent?.SceneObject, true);
            panel.Transform.LocalScale = Vector3.One;
            panel.SetActive(true);
        }
        DontDestroyPanels = null;
    }
}
