namespace Gala.Client.Data.Npcs;

/// <summary>The player's state of one nature of a partner.</summary>
public class PartnerNature
{
    /// <summary>Experience inside the level.</summary>
    public int Current_exp;
    /// <summary>Experience needed for the next level.</summary>
    public int Level_up_exp;
    public int Exp;
    public int Level;
    /// <summary>The definition's limit for this nature.</summary>
    public int MaxLevel;

    public PartnerNature(int current_exp, int level_up_exp, int exp, int level, int maxLevel)
    {
        Current_exp = current_exp;
        Level_up_exp = level_up_exp;
        Exp = exp;
        Level = level;
        MaxLevel = maxLevel;
    }
}
