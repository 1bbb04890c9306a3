using System.Numerics;

namespace Gala.Engine;

/// <summary>Shows any texture (a loaded picture or a camera's render texture) through a rectangle of it.</summary>
public sealed class RawImage : Graphic
{
    private Texture? _texture;
    private RectF _uvRect = new(0, 0, 1, 1);

    public Texture? Texture { get => _texture; set { _texture = value; SetDirty(); } }
    /// <summary>The part of the texture shown, in 0..1 texture coordinates.</summary>
    public RectF UvRect { get => _uvRect; set { _uvRect = value; SetDirty(); } }

    public override Texture? MainTexture => _texture ?? Material?.MainTex;

    /// <summary>Sizes the rectangle to the pixels of the shown part of the texture.</summary>
    public void SetNativeSize()
    {
        if (MainTexture is not { } tex) return;
        var t = Transform;
        t.AnchorMax = t.AnchorMin;
        t.SizeDelta = new Vector2(MathF.Round(tex.Width * _uvRect.Width), MathF.Round(tex.Height * _uvRect.Height));
        SetDirty();
    }

    protected override void OnPopulateMesh(UiMesh mesh)
    {
        var r = Transform.Rect;
        mesh.AddQuad(r.Min, r.Max, _uvRect.Min, _uvRect.Max, Color.White);
    }
}
