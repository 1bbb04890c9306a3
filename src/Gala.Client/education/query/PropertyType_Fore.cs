namespace Gala.Client.Education;

/// <summary>One attribute row of the partner card: the attribute's name, its level and limit, and the share of the next level gathered.</summary>
public class PropertyType_Fore
{
    public string Name = "";
    public int Current_Level;
    public int Max_Level;
    /// <summary>Progress inside the level, 0 to 1.</summary>
    public float Slider;

    public PropertyType_Fore() { }

    public PropertyType_Fore(string name, int current_Level, int max_Level, float slider)
    {
        Name = name;
        Current_Level = current_Level;
        Max_Level = max_Level;
        Slider = slider;
    }
}
