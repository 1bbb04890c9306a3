namespace Gala.Client.Education;

/// <summary>What a partner row of the query shows, as a plain record: the head picture's path, the faction and the name.</summary>
public class EducationNpcItemState
{
    public string IconPath = "";
    public string Family = "";
    public string Name = "";
}
