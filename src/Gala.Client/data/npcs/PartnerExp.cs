namespace Gala.Client.Data.Npcs;

/// <summary>A copy of one nature of a partner for display.</summary>
public class PartnerExp
{
    /// <summary>The experience key, such as "cool_exp".</summary>
    public string type = "";
    public int level;
    public int Maxlevel;
    public int Level_up_exp;
    public int Current_exp;
    public int Exp;
}
