namespace Gala.Client.Education;

/// <summary>
/// What a row of the partner picker shows, as a plain record: the head picture's path, the name, the level text,
/// the two bars (with the work's gain and without), whether the pick button and the busy mark show.
/// </summary>
public class EducationPatentItemState
{
    public string IconPath = "";
    public string Name = "";
    public string Level = "";
    public int NewExp;
    public int LowExp;
    public bool Select;
    public bool BackImage;
}
