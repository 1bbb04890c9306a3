namespace Gala.Client.Data.Npcs;

/// <summary>One level of "EducationExp.csv".</summary>
public class EducationExp
{
    public int education_lv;
    /// <summary>Experience of the level.</summary>
    public int education_exp;
    /// <summary>Multiplier of the level; the dress competition multiplies a level by it.</summary>
    public int education_lv_multiple;
}
