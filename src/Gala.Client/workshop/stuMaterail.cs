namespace Gala.Client.Workshop;

/// <summary>One material line of a recipe: a material id (0 for an empty line) and how many are needed.</summary>
public struct stuMaterail
{
    public stuMaterail(int id, int num)
    {
        Id = id;
        Num = num;
    }

    public int Id { get; set; }
    public int Num { get; set; }
}
