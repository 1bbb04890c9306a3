using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// Draws the graphic on its object once more, offset and in one colour, behind it. The backend reads it when
/// drawing; a change marks the graphic dirty so cached drawings are remade.
/// </summary>
public class Shadow : Behaviour
{
    internal override DrawRoles DrawRoles => DrawRoles.Shadow;

    private Color _effectColor = new(0, 0, 0, 0.5f);
    private Vector2 _effectDistance = new(1, -1);
    private bool _useGraphicAlpha = true;

    public Color EffectColor { get => _effectColor; set { _effectColor = value; Touch(); } }
    /// <summary>Offset in canvas units (y up).</summary>
    public Vector2 EffectDistance { get => _effectDistance; set { _effectDistance = value; Touch(); } }
    /// <summary>Multiply the effect's alpha by the graphic's, so the effect fades with it.</summary>
    public bool UseGraphicAlpha { get => _useGraphicAlpha; set { _useGraphicAlpha = value; Touch(); } }

    /// <summary>The offsets at which the effect copy is drawn.</summary>
    public virtual IReadOnlyList<Vector2> Offsets => [_effectDistance];

    /// <summary>The colour of the copies for a graphic of this colour.</summary>
    public Color ColorFor(Color graphic) => _useGraphicAlpha ? _effectColor with { A = _effectColor.A * graphic.A } : _effectColor;

    protected override void OnEnable() => Touch();
    protected override void OnDisable() => Touch();

    private void Touch() => GetComponent<Graphic>()?.SetDirty();
}
