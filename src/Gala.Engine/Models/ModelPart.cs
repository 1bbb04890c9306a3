using System.Numerics;

namespace Gala.Engine;

/// <summary>
/// A part of a model as it stands this frame: the backend draws its texture with its pivot at
/// <see cref="Position"/> (model space, relative to the model's object), turned, scaled and faded.
/// </summary>
public sealed class ModelPart
{
    internal ModelPart(ModelPartData data)
    {
        Data = data;
        DrawOrder = data.DrawOrder;
    }

    internal ModelPartData Data { get; }
    public string Name => Data.Name;
    public Vector2 Pivot => Data.Pivot;
    public string TexturePath { get; internal set; } = "";
    public Texture2D? Texture { get; internal set; }
    public Vector2 Position { get; internal set; }
    /// <summary>Degrees about the screen's axis.</summary>
    public float Rotation { get; internal set; }
    public Vector2 Scale { get; internal set; }
    public float Opacity { get; internal set; }
    /// <summary>Lower is drawn first; the model starts with the data's order and callers may change it.</summary>
    public int DrawOrder { get; set; }
    public bool Visible => Opacity > 0;

    /// <summary>Part space to model space: scale, then rotation, then position.</summary>
    public Matrix4x4 LocalMatrix =>
        Matrix4x4.CreateScale(Scale.X, Scale.Y, 1) * Matrix4x4.CreateRotationZ(Rotation * MathF.PI / 180f) *
        Matrix4x4.CreateTranslation(Position.X, Position.Y, 0);
}
