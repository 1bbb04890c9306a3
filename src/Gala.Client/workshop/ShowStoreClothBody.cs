using Gala.Client.Data.Clothes;

namespace Gala.Client.Workshop;

/// <summary>The shops' cloth preview: it draws a layer exactly as the workshop's preview does.</summary>
public class ShowStoreClothBody : ShowClothBody
{
    public override int SetFloorPartModle(int clothId, string? PartModleid, int floor1, int index, int floor, string position, ClothModle types) =>
        base.SetFloorPartModle(clothId, PartModleid, floor1, index, floor, position, types);
}
