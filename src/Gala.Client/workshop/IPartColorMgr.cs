namespace Gala.Client.Workshop;

/// <summary>How the restyle and recolour screen reads either recipe table.</summary>
public interface IPartColorMgr
{
    /// <summary>A new list of every cloth of the table, in row order; the caller may change it.</summary>
    List<int> ClothColorAllIdGet();

    /// <summary>The row of a cloth, or null.</summary>
    ClothColor? ClothColorIdGet(int clothId);

    /// <summary>A variant group, or null.</summary>
    CreatGlod? CreatGlodIdGet(int team);
}
