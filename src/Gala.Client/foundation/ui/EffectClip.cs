using System.Numerics;

namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>
/// Clips the effects under this object to the scroll area they sit in: each renderer's material gets the area
/// "_Area" (left, bottom, right, top, in world units) around the clipping rectangle, which its shader honours.
/// </summary>
public class EffectClip : Behaviour
{
    public const string AreaProperty = "_Area";
    public const string CanvasName = "ForeCanvas";

    public Transform? m_rectTrans;
    public Transform? m_canvas;
    public float m_halfWidth;
    public float m_halfHeight;
    public float m_canvasScale;

    protected override void Start()
    {
        m_canvas = SceneObject.Find(CanvasName)?.Transform;
        m_rectTrans = Clipping.ClippersOf(SceneObject).FirstOrDefault();
        if (!m_canvas.IsAlive() || !m_rectTrans.IsAlive()) return;
        m_canvasScale = m_canvas.LocalScale.X;
        var size = m_rectTrans.Size;
        m_halfWidth = m_canvasScale * size.X * 0.5f;
        m_halfHeight = m_canvasScale * size.Y * 0.5f;
        var area = CalculateArea(m_rectTrans.Position);
        foreach (var r in GetComponentsInChildren<SpriteRenderer>(true))
            r.Material?.SetVector(AreaProperty, area);
    }

    public Vector4 CalculateArea(Vector3 position) =>
        new(position.X - m_halfWidth, position.Y - m_halfHeight, position.X + m_halfWidth, position.Y + m_halfHeight);
}
