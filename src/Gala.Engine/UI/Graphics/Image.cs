using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Shows a sprite (or, without one, its material's texture, or a plain colour). The fill amount of a filled
/// image changes only what is drawn; rays still meet the whole rectangle. With an alpha hit threshold above
/// 0, rays pass through pixels of the sprite whose alpha is below it.
/// </summary>
public sealed partial class Image : Graphic
{
    private Sprite? _sprite, _override;
    private ImageType _type;
    private FillMethod _fillMethod = FillMethod.Radial360;
    private int _fillOrigin;
    private bool _clockwise = true;
    private float _fillAmount = 1f;
    private bool _preserveAspect;
    private bool _fillCenter = true;

    public Sprite? Sprite { get => _sprite; set { _sprite = value; SetDirty(); } }
    /// <summary>A sprite shown in place of <see cref="Sprite"/> while set (a button's pressed look), leaving it untouched.</summary>
    public Sprite? OverrideSprite { get => _override; set { _override = value; SetDirty(); } }
    /// <summary>The sprite drawn: the override when there is one.</summary>
    public Sprite? ActiveSprite => _override ?? _sprite;
    public ImageType Type { get => _type; set { _type = value; SetDirty(); } }
    public FillMethod FillMethod { get => _fillMethod; set { _fillMethod = value; SetDirty(); } }
    /// <summary>The start of the fill: a value of the origin enumeration that matches the fill method.</summary>
    public int FillOrigin { get => _fillOrigin; set { _fillOrigin = value; SetDirty(); } }
    public bool FillClockwise { get => _clockwise; set { _clockwise = value; SetDirty(); } }
    public float FillAmount { get => _fillAmount; set { _fillAmount = Math.Clamp(value, 0f, 1f); SetDirty(); } }
    public bool PreserveAspect { get => _preserveAspect; set { _preserveAspect = value; SetDirty(); } }
    /// <summary>Whether a sliced image draws the middle of its nine slices.</summary>
    public bool FillCenter { get => _fillCenter; set { _fillCenter = value; SetDirty(); } }
    /// <summary>Minimum sprite alpha (0..1) a ray must meet; 0 lets the whole rectangle catch rays.</summary>
    public float AlphaHitTestMinimumThreshold { get; set; }

    public override Texture? MainTexture => (Texture?)ActiveSprite?.Texture ?? Material?.MainTex;

    /// <summary>Sizes the rectangle to the sprite's pixel size (at 100 pixels per unit); without a sprite nothing changes.</summary>
    public void SetNativeSize()
    {
        if (ActiveSprite is null) return;
        var t = Transform;
        t.AnchorMax = t.AnchorMin;
        t.SizeDelta = ActiveSprite.Size * (100f / ActiveSprite.PixelsPerUnit);
        SetDirty();
    }

    /// <summary>The part of the rectangle the sprite covers: all of it, or a centred box of the sprite's shape.</summary>
    public RectF DrawingRect
    {
        get
        {
            var r = Transform.Rect;
            if (!_preserveAspect || ActiveSprite is null || _type is ImageType.Sliced or ImageType.Tiled || ActiveSprite.Size.Y <= 0 || r.Height <= 0) return r;
            float spriteRatio = ActiveSprite.Size.X / ActiveSprite.Size.Y, rectRatio = r.Width / r.Height;
            if (spriteRatio > rectRatio)
            {
                float h = r.Width / spriteRatio;
                return new RectF(r.X, r.Y + (r.Height - h) / 2, r.Width, h);
            }
            float w = r.Height * spriteRatio;
            return new RectF(r.X + (r.Width - w) / 2, r.Y, w, r.Height);
        }
    }

    private RectF SpriteUv => ActiveSprite?.UvRect ?? new RectF(0, 0, 1, 1);

    public override bool IsRaycastLocationValid(Vector2 localPoint)
    {
        if (AlphaHitTestMinimumThreshold <= 0 || ActiveSprite is null) return true;
        if (AlphaHitTestMinimumThreshold > 1) return false;
        if (SpritePixelAt(localPoint) is not { } px) return false;
        var alpha = ActiveSprite.Texture.GetAlpha((int)MathF.Floor(ActiveSprite.Rect.X + px.X), (int)MathF.Floor(ActiveSprite.Rect.Y + px.Y));
        return alpha is not { } a || a >= AlphaHitTestMinimumThreshold;
    }
}
