using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The collection book on the fixture player, turned to its materials page as a player's tap on the tab turns
/// it: a development scene, so that the page can be looked at without the road through the hub.
/// </summary>
public static class CodexBookDevScene
{
    public const string Name = "DevMaterials";
    public const int MaterialsTab = 1;

    public static void Build()
    {
        if (OpenBook(nameof(CodexBookDevScene)) is not { } list) return;
        // Once the book and its tab group have started, as a tap would come.
        list.Invoke(() => list.bMateriaSuit?.OnclickShow(MaterialsTab), 0.1f);
    }

    /// <summary>The collection book on a screen canvas named <paramref name="scene"/>, as the hub opens it; its component, or none.</summary>
    internal static MateriaList? OpenBook(string scene)
    {
        if (Language.Lazh is null) Language.LaZH = "English";
        var canvas = new SceneObject(scene);
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        var book = HttpInitCreat.InitHttpInitCreat(MateriaListLayout.Template, canvas.Transform, System.Numerics.Vector3.Zero, 1);
        return book?.GetComponent<MateriaList>();
    }
}
