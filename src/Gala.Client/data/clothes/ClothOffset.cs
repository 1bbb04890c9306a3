using System.Numerics;

namespace Gala.Client.Data.Clothes;

/// <summary>The offset of a cloth on one body type ("All" or a body-type name).</summary>
public class ClothOffset
{
    public string type = "";
    public Vector2 pos;
}
