namespace Gala.Client.Data.Clothes;

/// <summary>One layer of the doll: its drawing order, the part kind it shows and the divisor of nature stars.</summary>
public class PartModle
{
    public string name;
    public int hierarchy;
    public int hierarchyId;
    public int baseSpeed;

    public PartModle(string name, int hierarchy, int hierarchyId, int basespeed)
    {
        this.name = name;
        this.hierarchy = hierarchy;
        this.hierarchyId = hierarchyId;
        baseSpeed = basespeed;
    }

    public string Name => name;
    /// <summary>The sibling position of the layer's part object on the doll.</summary>
    public int Hierarchy => hierarchy;
    public int HierarchyId => hierarchyId;
    public int BaseSpeed => baseSpeed;
}
