namespace Gala.Engine;

/// <summary>Anything with a tint that fades and colour tweens can drive (graphics, sprite renderers).</summary>
public interface IColored
{
    Color Color { get; set; }
}
