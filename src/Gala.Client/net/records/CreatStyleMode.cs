/*
 * Pairs the cloth to start from with the cloth to end with; CreatClothStyle inherits both fields
 * and adds a type.
 */
namespace Game.Sockets;

/// <summary>Restyling or recolouring a cloth into another.</summary>
public class CreatStyleMode : SerializeMode
{
    public int src_cloth;
    public int target_cloth;

    public CreatStyleMode() { }

    public CreatStyleMode(int src_cloth, int target_cloth)
    {
        Set();
        this.src_cloth = src_cloth;
        this.target_cloth = target_cloth;
    }
}
