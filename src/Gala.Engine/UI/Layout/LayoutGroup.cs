using System.Numerics;
using System.Text.Json.Nodes;

namespace Gala.Engine;

/// <summary>
/// Base of the groups that place their children: padding, where the children sit when they take less room
/// than there is, and the children taking part (active ones no ignorer takes out). It offers its own
/// sizes from its children, so groups nest and size fitters can fit them.
/// </summary>
public abstract class LayoutGroup : Behaviour, ILayoutElement, ILayoutGroup, ILayoutWatched
{
    private Vector2 _totalMin, _totalPreferred, _totalFlexible;

    // Templates write padding as [left, right, top, bottom]; the converter is in place before any group's fields are set.
    static LayoutGroup() => TemplateValues.Register(typeof(RectOffset), (node, _, _) => node switch
    {
        JsonArray { Count: 4 } a => new RectOffset(a[0]!.GetValue<int>(), a[1]!.GetValue<int>(), a[2]!.GetValue<int>(), a[3]!.GetValue<int>()),
        JsonObject o => new RectOffset((int?)o["left"] ?? 0, (int?)o["right"] ?? 0, (int?)o["top"] ?? 0, (int?)o["bottom"] ?? 0),
        _ => throw new TemplateException($"Padding is [left, right, top, bottom], not {node.ToJsonString()}."),
    });

    public RectOffset Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    /// <summary>The children taking part, in sibling order, as of the last horizontal calculation.</summary>
    protected List<Transform> RectChildren { get; } = new();

    public float MinWidth => _totalMin.X;
    public float PreferredWidth => _totalPreferred.X;
    public float FlexibleWidth => _totalFlexible.X;
    public float MinHeight => _totalMin.Y;
    public float PreferredHeight => _totalPreferred.Y;
    public float FlexibleHeight => _totalFlexible.Y;
    public int LayoutPriority => 0;

    public virtual void CalculateLayoutInputHorizontal()
    {
        RectChildren.Clear();
        foreach (var child in SceneObject.ChildrenList)
            if (!LayoutUtility.IsIgnored(child.Transform)) RectChildren.Add(child.Transform);
    }

    public abstract void CalculateLayoutInputVertical();
    public abstract void SetLayoutHorizontal();
    public abstract void SetLayoutVertical();

    protected float GetTotalMinSize(int axis) => LayoutUtility.Get(_totalMin, axis);
    protected float GetTotalPreferredSize(int axis) => LayoutUtility.Get(_totalPreferred, axis);
    protected float GetTotalFlexibleSize(int axis) => LayoutUtility.Get(_totalFlexible, axis);

    protected void SetLayoutInputForAxis(float min, float preferred, float flexible, int axis)
    {
        _totalMin = LayoutUtility.With(_totalMin, axis, min);
        _totalPreferred = LayoutUtility.With(_totalPreferred, axis, preferred);
        _totalFlexible = LayoutUtility.With(_totalFlexible, axis, flexible);
    }

    /// <summary>0, 0.5 or 1: left to right on axis 0, top to bottom on axis 1.</summary>
    protected float GetAlignmentOnAxis(int axis) => axis == 0 ? ChildAlignment.Horizontal() : ChildAlignment.Vertical();

    /// <summary>Where content of this size (padding not included) starts, from the left or top edge.</summary>
    protected float GetStartOffset(int axis, float requiredSpaceWithoutPadding)
    {
        float required = requiredSpaceWithoutPadding + (axis == 0 ? Padding.Horizontal : Padding.Vertical);
        float surplus = LayoutUtility.Get(Transform.Size, axis) - required;
        return (axis == 0 ? Padding.Left : Padding.Top) + surplus * GetAlignmentOnAxis(axis);
    }

    /// <summary>Puts a child's edge at a distance from this rectangle's left (axis 0) or top (axis 1) edge, keeping its size.</summary>
    protected static void SetChildAlongAxis(Transform child, int axis, float position) =>
        SetChildAlongAxis(child, axis, position, LayoutUtility.Get(child.Size, axis));

    /// <summary>Sizes a child on one axis and puts its edge at a distance from the left or top edge.</summary>
    protected static void SetChildAlongAxis(Transform child, int axis, float position, float size)
    {
        // Anchored to the top-left corner, a child's place no longer depends on this rectangle's size.
        var corner = new Vector2(0, 1);
        if (child.AnchorMin != corner || child.AnchorMax != corner)
        {
            var keep = child.Size;
            child.AnchorMin = child.AnchorMax = corner;
            child.SizeDelta = keep;
        }
        child.SizeDelta = LayoutUtility.With(child.SizeDelta, axis, size);
        var p = child.AnchoredPosition;
        child.AnchoredPosition = axis == 0
            ? p with { X = position + size * child.Pivot.X }
            : p with { Y = -position - size * (1 - child.Pivot.Y) };
    }

    protected override void OnEnable() => Stage.Current.Service<LayoutService>().Watch(this);
    protected override void OnDisable() => Stage.Current.Service<LayoutService>().Unwatch(this);

    /// <summary>The settings of the concrete group, folded into the change signature.</summary>
    protected abstract void AddSettings(ref HashCode hash);

    int ILayoutWatched.Signature()
    {
        var h = new HashCode();
        h.Add(Transform.Size);
        h.Add(Padding);
        h.Add(ChildAlignment);
        AddSettings(ref h);
        foreach (var child in SceneObject.ChildrenList)
        {
            var t = child.Transform;
            if (LayoutUtility.IsIgnored(t)) continue;
            h.Add(System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(child));
            h.Add(t.Size);
            h.Add(t.Pivot);
            for (int axis = 0; axis < 2; axis++)
            {
                h.Add(LayoutUtility.GetMinSize(t, axis));
                h.Add(LayoutUtility.GetPreferredSize(t, axis));
                h.Add(LayoutUtility.GetFlexibleSize(t, axis));
            }
        }
        return h.ToHashCode();
    }
}
