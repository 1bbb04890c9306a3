using System.Numerics;

namespace Gala.Engine;

/// <summary>A drawable part of a model at rest: a texture placed by its pivot, with its drawing order.</summary>
public sealed record ModelPartData(string Name, string Texture, Vector2 Pivot, Vector2 Position, float Rotation, Vector2 Scale, float Opacity, int DrawOrder)
{
    internal Texture2D? LoadedTexture { get; init; }
}

/// <summary>What a motion curve drives on a part.</summary>
public enum ModelProperty { X, Y, Rotation, ScaleX, ScaleY, Opacity }

public sealed record ModelCurve(string Part, ModelProperty Property, AnimationCurve Curve);

/// <summary>Key frames on part positions, rotations, scales and opacities; values are absolute, not offsets.</summary>
public sealed record ModelMotion(string Name, float Length, bool Loop, IReadOnlyList<ModelCurve> Curves);

/// <summary>A part's look in an expression: its opacity, its texture, or both.</summary>
public sealed record ExpressionOverride(string Part, float? Opacity, string? Texture)
{
    internal Texture2D? LoadedTexture { get; init; }
}

public sealed record ModelExpression(string Name, IReadOnlyList<ExpressionOverride> Overrides);

/// <summary>
/// Our own small format of deformable 2D character models (the animated clothes, the hub doll): rigid textured
/// parts in model space with a drawing order, motions by name and expressions by name. Stored as ".model.json".
/// </summary>
public sealed partial class CharacterModelData : Asset
{
    public const string Extension = ".model.json";

    public CharacterModelData(string name, IReadOnlyList<ModelPartData> parts, IReadOnlyDictionary<string, ModelMotion> motions,
        IReadOnlyDictionary<string, ModelExpression> expressions)
    {
        Name = name; Parts = parts; Motions = motions; Expressions = expressions;
    }

    public IReadOnlyList<ModelPartData> Parts { get; }
    public IReadOnlyDictionary<string, ModelMotion> Motions { get; }
    public IReadOnlyDictionary<string, ModelExpression> Expressions { get; }
}
