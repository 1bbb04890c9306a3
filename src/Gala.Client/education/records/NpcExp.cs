namespace Gala.Client.Education;

/// <summary>A copy of one partner's progress in one style, taken by the work detail.</summary>
public class NpcExp
{
    /// <summary>The experience kind, "cool_exp" to "sexy_exp".</summary>
    public string type = "";
    public int level;
    public int Maxlevel;
    public int Level_up_exp;
    public int Current_exp;
    public int Exp;
}
