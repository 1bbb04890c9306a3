namespace Gala.Client.Data.Clothes;

/// <summary>The fashion value of one part name.</summary>
public class PartFashion
{
    public string id;
    public string name;
    public int num;

    public PartFashion(string Id, string Name, int Num)
    {
        id = Id;
        name = Name;
        num = Num;
    }
}
