namespace Gala.Client.Workshop;

// The reads the loading scene asks for. Least stubs: the recipe tables are not shipped yet, so nothing is read.
public partial class ClothColorMgr<T>
{
    public const string ColorFile = "TransformColor.csv", StyleFile = "TransformStyle.csv";

    /// <summary>Reads the recolouring table.</summary>
    public void ReadClothColor() { }

    /// <summary>Reads the restyling table.</summary>
    public void ReadPartColor() { }
}
