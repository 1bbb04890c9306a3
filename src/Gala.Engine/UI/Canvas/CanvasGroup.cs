namespace Gala.Engine;

/// <summary>
/// Settings shared by everything under an object: an alpha multiplied into every graphic, whether its
/// controls take input, and whether its graphics catch rays at all. Groups combine with the groups above them
/// unless <see cref="IgnoreParentGroups"/> is set.
/// </summary>
public sealed class CanvasGroup : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.Group;

    private float _alpha = 1f;
    private bool _interactable = true;

    public float Alpha { get => _alpha; set => _alpha = Math.Clamp(value, 0f, 1f); }

    /// <summary>False makes every control below show and act as disabled.</summary>
    public bool Interactable
    {
        get => _interactable;
        set { if (_interactable == value) return; _interactable = value; if (!IsDestroyed) Selectable.RefreshUnder(SceneObject); }
    }
    /// <summary>False lets rays pass through the group's graphics to whatever lies below.</summary>
    public bool BlocksRaycasts { get; set; } = true;
    public bool IgnoreParentGroups { get; set; }

    protected override void OnEnable() => Selectable.RefreshUnder(SceneObject);
    protected override void OnDisable() => Selectable.RefreshUnder(SceneObject);

    /// <summary>The enabled groups that apply to an object, nearest first, up to one that ignores its parents.</summary>
    public static IEnumerable<CanvasGroup> GroupsOver(SceneObject obj)
    {
        for (var o = obj; o is not null; o = o.Parent)
        {
            bool stop = false;
            foreach (var c in o.Components)
            {
                if (c is not CanvasGroup { IsActiveAndEnabled: true } g) continue;
                yield return g;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) yield break;
        }
    }

    /// <summary>The groups' alphas multiplied, walked as <see cref="GroupsOver"/> walks: every graphic asks this each frame.</summary>
    public static float AlphaOver(SceneObject obj)
    {
        float a = 1f;
        for (var o = obj; o is not null; o = o.Parent)
        {
            bool stop = false;
            foreach (var c in o.Components)
            {
                if (c is not CanvasGroup { IsActiveAndEnabled: true } g) continue;
                a *= g.Alpha;
                stop |= g.IgnoreParentGroups;
            }
            if (stop) break;
        }
        return a;
    }

    public static bool InteractableOver(SceneObject obj) => GroupsOver(obj).All(g => g.Interactable);
}
