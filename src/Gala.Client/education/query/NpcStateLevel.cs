namespace Gala.Client.Education;

/// <summary>One partner's level and limit in one attribute, for the attribute order.</summary>
public class NpcStateLevel
{
    public string id = "";
    public int level;
    public int maxlevel;
}
