using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The sorting holder of one doll layer's picture: its order is applied through a canvas of its own, or,
/// when the layer is not hierarchical, to every sprite renderer below it.
/// </summary>
public class BodyCloth : Behaviour
{
    public int order;
    public bool isHierarchy = true;
    /// <summary>The layer module this layer shows; kept for the doll's own table.</summary>
    public int hierarchyId;

    private Image? picture;

    /// <summary>The layer's picture, looked up once.</summary>
    public Image? PartModleIgm => picture ??= SceneObject.GetComponent<Image>();

    public Transform PartModleTrans => Transform;

    public void SetOrder()
    {
        if (isHierarchy)
        {
            var canvas = SceneObject.GetComponent<Canvas>() ?? SceneObject.AddComponent<Canvas>();
            canvas.OverrideSorting = true;
            canvas.SortingOrder = order;
            return;
        }
        foreach (var renderer in SceneObject.GetComponentsInChildren<SpriteRenderer>(true)) renderer.SortingOrder = order;
    }
}
