using System.Numerics;
using Gala.Client.Foundation.Sound;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

public partial class HttpInitCreat
{
    /// <summary>The object name of the tip level's parent.</summary>
    public const string TipsName = "Tips";
    /// <summary>The layer of everything shown on the tip level.</summary>
    public const int TipLayer = 14;
    /// <summary>The canvas order that puts a clothes reward in front of the other tips.</summary>
    public const int LootsClothSortingOrder = 1210;

    /// <summary>
    /// Makes a screen from the template at <paramref name="m_path"/> under <paramref name="m_parent"/>; with no
    /// parent, <paramref name="index"/> 0 takes the protocol pump's default screen parent and any other index
    /// leaves the screen at the scene root. None (and a log line) when the path holds no template.
    /// </summary>
    public static SceneObject? InitHttpInitCreat(string m_path, Transform? m_parent, Vector3 rect_pos, int index)
    {
        var parent = m_parent.OrNull();
        if (parent is null && index == 0) parent = HttpLoop.Instance.OrNull()?.mParent.OrNull();
        return Make(m_path, parent, m_parent.OrNull(), rect_pos, asScreen: true);
    }

    /// <summary>Destroys the object when there is one.</summary>
    public static void DestroyCreat(SceneObject? game)
    {
        if (game.IsAlive()) Destroy(game);
    }

    // Only a parent the caller names can put the screen on the tip level: the pump's default parent is
    // whatever the last prompt left there. Overlays (not screens) get neither the reward sorting nor sounds.
    private static SceneObject? Make(string path, Transform? parent, Transform? tipsParent, Vector3 pos, bool asScreen)
    {
        var template = Resources.Load<Template>(path);
        if (template is null)
        {
            Log.Warning($"No screen template at \"{path}\".");
            return null;
        }
        var made = template.Instantiate();
        made.SetParent(parent.OrNull()?.SceneObject, keepWorld: true);
        if (tipsParent.IsAlive() && tipsParent.SceneObject.Name == TipsName) PutOnTipLayer(made, asScreen);
        made.Transform.LocalScale = Vector3.One;
        made.Transform.AnchoredPosition3D = pos;
        if (asScreen) PlaySounds.Instance.SetSounds(made.Transform, true);
        return made;
    }

    // Only what is active now moves to the tip layer; a part shown later keeps the layer of its template.
    private static void PutOnTipLayer(SceneObject root, bool lootsSorting)
    {
        var active = SceneObject.Walk(root).Where(o => o.ActiveInHierarchy).ToList();
        if (lootsSorting && active.Count > 0 && root.Name.Contains("Loots_Cloth", StringComparison.Ordinal)
            && root.GetComponent<Canvas>() is { } canvas)
            canvas.SortingOrder = LootsClothSortingOrder;
        foreach (var o in active) o.Layer = TipLayer;
    }
}
