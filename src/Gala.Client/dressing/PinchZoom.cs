using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The doll's zoom: the zoom button grows the doll's rectangle step by step towards twice its size and moves it
/// so the upper body stays in view; pressed again it shrinks back. All steps are in single precision.
/// </summary>
public class PinchZoom : Behaviour
{
    public const float TickSeconds = 0.02f;
    public static readonly Vector3 ZoomedScale = new(1.9f, 1.9f, 0);
    public static readonly Vector2 ZoomedAt = new(-1247, 416);

    public bool benginBig;
    public float maxSize = 2;
    public float originalSize = 1;
    public Vector3 changeSize = new(0.1f, 0.1f, 0);
    public Vector2 changePos;
    public Vector3 orgion = new(-500, 101, 0);
    /// <summary>The cloth-effect layer, hidden while zoomed.</summary>
    public SceneObject? UMeffect;
    public Transform? rectObject;
    public SceneObject? parentObject;

    protected override void Start()
    {
        changePos = new Vector2(8.3f, -3.5f) * changeSize.X * 100;
        parentObject = SceneObject;
        rectObject = Transform;
        if (SceneObject.Parent?.Parent is { } room && GameClothLayout.ZoomButton.GetOrNull(room) is { } zoom) zoom.OnClick.AddListener(BenginBig);
    }

    /// <summary>The zoom button: zooms in, or back out when zoomed.</summary>
    public void BenginBig()
    {
        UMeffect?.SetActive(benginBig);
        benginBig = !benginBig;
        Repeat(BigZoomTop, 0, TickSeconds);
    }

    public void BigZoomTop()
    {
        if (rectObject is not { } rect) return;
        if (benginBig)
        {
            if (rect.LocalScale.X < maxSize)
            {
                rect.LocalScale += changeSize;
                rect.AnchoredPosition -= changePos;
                return;
            }
            // Grown past the mark: the same tick takes one step back and the zoom rests there.
            CancelRepeat(nameof(BigZoomTop));
        }
        if (rect.LocalScale.X > originalSize)
        {
            rect.LocalScale -= changeSize;
            rect.AnchoredPosition += changePos;
        }
        else CancelRepeat(nameof(BigZoomTop));
    }

    /// <summary>Leaves zoom mode at once, back at the doll's place and size.</summary>
    public void ExitBig()
    {
        if (!benginBig) return;
        CancelRepeat(nameof(BigZoomTop));
        if (rectObject is { } rect)
        {
            rect.LocalScale = Vector3.One;
            rect.AnchoredPosition = new Vector2(orgion.X, orgion.Y);
        }
        benginBig = false;
        UMeffect?.SetActive(true);
    }

    /// <summary>While zoomed: the doll at its own size, left where it stands.</summary>
    public void BenginBigChangeOrgion()
    {
        if (benginBig && rectObject is { } rect) rect.LocalScale = Vector3.One;
    }

    /// <summary>While zoomed: the zoomed size and place again.</summary>
    public void BenginBigChangeAll()
    {
        if (!benginBig || rectObject is not { } rect) return;
        rect.LocalScale = ZoomedScale;
        rect.AnchoredPosition = ZoomedAt;
    }
}
