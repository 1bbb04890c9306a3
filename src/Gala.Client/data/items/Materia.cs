using Gala.Client.Data.Records;

namespace Gala.Client.Data.Items;

/// <summary>A material with the player's count of it.</summary>
public class Materia : Metadata
{
    public string name = "";
    public int icon;
    public string infomation = "";
    public int price;
    public int holdNum;

    public Materia() { }

    public Materia(int id, int price, int icon)
    {
        this.id = id;
        this.price = price;
        this.icon = icon;
    }

    public string MateriaName { get => name; set => name = value; }
    public int Icon { get => icon; set => icon = value; }
    public string MateriaInfo { get => infomation; set => infomation = value; }
    public int Price { get => price; set => price = value; }

    /// <summary>How many the player holds, as the replies report it.</summary>
    public int HoldNum { get => holdNum; set => holdNum = value; }
}
