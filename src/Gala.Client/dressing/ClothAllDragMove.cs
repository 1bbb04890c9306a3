using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Dressing;

/// <summary>
/// The props drag panel. For now only the drag offsets by drag group (a part name or "All") that the worn
/// outfit and the doll read and write; the dragging itself is built on this class later.
/// </summary>
public class ClothAllDragMove : Behaviour
{
    static ClothAllDragMove() => ProcessState.Register(() => New_ClothPos.Clear());

    public static readonly Dictionary<string, Vector2> New_ClothPos = new();
}
