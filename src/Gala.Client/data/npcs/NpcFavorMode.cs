namespace Gala.Client.Data.Npcs;

/// <summary>The favour rewards of one NPC: entry 0 belongs to favour level 2, entry 8 to level 10.</summary>
public class NpcFavorMode
{
    public const int Levels = 9;

    /// <summary>A level's reward name and its line of text; never-set entries hold absent texts.</summary>
    public struct FavorStruct
    {
        public string? m_Name;
        public string? m_Check;
    }

    public string? m_id;
    public string? m_True_Name;
    public FavorStruct[] m_Favor = new FavorStruct[Levels];

    public string? M_Id { get => m_id; set => m_id = value; }
    public string? M_True_Name { get => m_True_Name; set => m_True_Name = value; }
    public FavorStruct[] M_Favor { get => m_Favor; set => m_Favor = value; }

    /// <summary>Stores a level's reward; an index outside 0 to 8 is ignored.</summary>
    public void Set_Favor(string? name, string? check, int index)
    {
        if (index is < 0 or >= Levels) return;
        m_Favor[index].m_Name = name;
        m_Favor[index].m_Check = check;
    }
}
