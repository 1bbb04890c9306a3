namespace Gala.Client.Education;

/// <summary>One level of "EducationExp.csv" as the education screen keeps it.</summary>
public class Csv_EducationExp
{
    public int education_lv;
    public int education_exp;
    public int education_lv_multiple;
}
