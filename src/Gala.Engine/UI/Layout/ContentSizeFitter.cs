namespace Gala.Engine;

/// <summary>
/// Sizes its own rectangle to what its object's layout elements ask for (a text's preferred size, a group's
/// sum of its children), on each axis it fits. The rectangle grows away from its pivot.
/// </summary>
public class ContentSizeFitter : Behaviour, ILayoutSelfController, ILayoutWatched
{
    public enum FitMode { Unconstrained, MinSize, PreferredSize }

    public FitMode HorizontalFit { get; set; }
    public FitMode VerticalFit { get; set; }

    public void SetLayoutHorizontal() => Fit(0, HorizontalFit);
    public void SetLayoutVertical() => Fit(1, VerticalFit);

    private void Fit(int axis, FitMode mode)
    {
        if (mode == FitMode.Unconstrained) return;
        float size = Wanted(axis, mode);
        Transform.Size = LayoutUtility.With(Transform.Size, axis, size);
    }

    private float Wanted(int axis, FitMode mode) =>
        mode == FitMode.MinSize ? LayoutUtility.GetMinSize(Transform, axis) : LayoutUtility.GetPreferredSize(Transform, axis);

    protected override void OnEnable() => Stage.Current.Service<LayoutService>().Watch(this);
    protected override void OnDisable() => Stage.Current.Service<LayoutService>().Unwatch(this);

    int ILayoutWatched.Signature()
    {
        var h = new HashCode();
        h.Add(HorizontalFit);
        h.Add(VerticalFit);
        h.Add(Transform.Size);
        if (HorizontalFit != FitMode.Unconstrained) h.Add(Wanted(0, HorizontalFit));
        if (VerticalFit != FitMode.Unconstrained) h.Add(Wanted(1, VerticalFit));
        return h.ToHashCode();
    }
}
