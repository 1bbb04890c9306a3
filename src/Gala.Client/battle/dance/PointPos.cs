using System.Numerics;

namespace Gala.Client.Battle.Dance;

/// <summary>The ten fixed places of the dance points, anchored on the canvas that holds them; index 0 is point 1.</summary>
public class PointPos
{
    public const int Count = 10;

    public static readonly Vector3 Pos1 = new(11, 498, 0);
    public static readonly Vector3 Pos2 = new(-459, 146, 0);
    public static readonly Vector3 Pos3 = new(-100, 146, 0);
    public static readonly Vector3 Pos4 = new(123, 146, 0);
    public static readonly Vector3 Pos5 = new(482, 146, 0);
    public static readonly Vector3 Pos6 = new(-170, -75, 0);
    public static readonly Vector3 Pos7 = new(193, -75, 0);
    public static readonly Vector3 Pos8 = new(10, -210, 0);
    public static readonly Vector3 Pos9 = new(-286, -425, 0);
    public static readonly Vector3 Pos10 = new(308, -425, 0);

    public Vector3[] Pos = [Pos1, Pos2, Pos3, Pos4, Pos5, Pos6, Pos7, Pos8, Pos9, Pos10];
}
