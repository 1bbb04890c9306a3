namespace Game.Sockets;

/// <summary>Making a cloth; from a blueprint the source is -1 and the type "blueprint".</summary>
public class CreatClothStyle : CreatStyleMode
{
    public string type = "";

    public CreatClothStyle() { }

    public CreatClothStyle(int src_cloth, int target_cloth, string type)
    {
        Set();
        this.src_cloth = src_cloth;
        this.target_cloth = target_cloth;
        this.type = type;
    }
}
