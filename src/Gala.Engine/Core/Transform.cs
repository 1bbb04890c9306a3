using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Placement of a scene object: a rectangle laid out against its parent's rectangle by anchors, pivot, anchored
/// position and size delta, plus depth, rotation and scale. An object without a parent lays out against a
/// zero-size rectangle at the origin, so its anchored position is its local position.
/// </summary>
public sealed partial class Transform : Component
{
    private static readonly Vector2 Half = new(0.5f, 0.5f);
    private Vector2 _anchoredPosition;
    private float _z;
    private Vector2 _sizeDelta = new(100, 100);
    private Vector2 _pivot = Half;
    private Vector2 _anchorMin = Half, _anchorMax = Half;
    private Vector3 _localScale = Vector3.One;
    private Quaternion _localRotation = Quaternion.Identity;

    public Vector3 LocalScale { get => _localScale; set { if (!Same(_localScale, value)) Moved(); _localScale = value; } }
    public Quaternion LocalRotation { get => _localRotation; set { if (!Same(_localRotation, value)) Moved(); _localRotation = value; } }

    public Transform? Parent => SceneObject.Parent?.Transform;
    public int ChildCount => SceneObject.ChildCount;
    public Transform GetChild(int index) => SceneObject.GetChild(index).Transform;
    public Transform? Find(string path) => SceneObject.FindChild(path)?.Transform;
    public void SetParent(Transform? parent, bool keepWorld = true) => SceneObject.SetParent(parent?.SceneObject, keepWorld);
    public int SiblingIndex { get => SceneObject.SiblingIndex; set => SceneObject.SiblingIndex = value; }
    public void SetAsFirstSibling() => SceneObject.SetAsFirstSibling();
    public void SetAsLastSibling() => SceneObject.SetAsLastSibling();

    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Set(ref _anchoredPosition, value); }
    public Vector3 AnchoredPosition3D
    {
        get => new(_anchoredPosition, _z);
        set { Set(ref _anchoredPosition, new(value.X, value.Y)); SetZ(value.Z); }
    }

    public Vector2 SizeDelta { get => _sizeDelta; set => Set(ref _sizeDelta, value); }
    public Vector2 Pivot { get => _pivot; set => Set(ref _pivot, value); }
    public Vector2 AnchorMin { get => _anchorMin; set => Set(ref _anchorMin, value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Set(ref _anchorMax, value); }

    /// <summary>The rectangle's size; setting it keeps the anchors and changes the size delta.</summary>
    public Vector2 Size
    {
        get
        {
            long now = PlacementVersion;
            if (_sizeAt == now) return _size;
            var size = (_anchorMax - _anchorMin) * ParentSize + _sizeDelta;
            (_size, _sizeAt) = (size, now);
            return size;
        }
        set => Set(ref _sizeDelta, value - (_anchorMax - _anchorMin) * ParentSize);
    }

    /// <summary>Lower-left corner offset from the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => _anchoredPosition - _sizeDelta * _pivot;
        set
        {
            var d = value - OffsetMin;
            Set(ref _sizeDelta, _sizeDelta - d);
            Set(ref _anchoredPosition, _anchoredPosition + d * (Vector2.One - _pivot));
        }
    }

    /// <summary>Upper-right corner offset from the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => _anchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var d = value - OffsetMax;
            Set(ref _sizeDelta, _sizeDelta + d);
            Set(ref _anchoredPosition, _anchoredPosition + d * _pivot);
        }
    }

    /// <summary>The rectangle in local space (origin at the pivot): x, y of the lower-left corner and the size.</summary>
    public RectF Rect
    {
        get { var s = Size; return new RectF(-_pivot.X * s.X, -_pivot.Y * s.Y, s.X, s.Y); }
    }

    public Vector3 LocalPosition
    {
        get { var r = AnchorReference; return new(r.X + _anchoredPosition.X, r.Y + _anchoredPosition.Y, _z); }
        set { var r = AnchorReference; Set(ref _anchoredPosition, new(value.X - r.X, value.Y - r.Y)); SetZ(value.Z); }
    }

    private Vector2 ParentSize => Parent?.Size ?? Vector2.Zero;

    private Vector2 AnchorReference
    {
        get
        {
            var p = Parent;
            if (p is null) return Vector2.Zero;
            var pr = p.Rect;
            var a = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
            return new(pr.X + pr.Width * a.X, pr.Y + pr.Height * a.Y);
        }
    }

    /// <summary>Stretches over the whole parent rectangle.</summary>
    public void Stretch()
    {
        Set(ref _anchorMin, Vector2.Zero); Set(ref _anchorMax, Vector2.One); Set(ref _sizeDelta, Vector2.Zero); Set(ref _anchoredPosition, Vector2.Zero);
    }
}
