using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>A cloth cell of the suit codex; the wardrobe's long press reads the cloth it shows.</summary>
public class SuitClothIcon : Behaviour
{
    /// <summary>The cloth the cell shows.</summary>
    public int ClothId { get; set; }
}
