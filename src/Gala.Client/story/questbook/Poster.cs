namespace Gala.Client.Story.Questbook;

/// <summary>One poster of the hub or the mall, made from an activity-centre entry.</summary>
public class Poster
{
    public const string Tabletop = "tabletop";
    public const string Mall = "mall";

    public int posterNum;
    /// <summary>Where it shows: "tabletop" or "mall".</summary>
    public string posterPos = "";
    public string posterName = "";
    /// <summary>Where pressing the poster leads.</summary>
    public string posterGoto = "";
    /// <summary>The lowest player level that sees it.</summary>
    public int posterLevelmin;
    /// <summary>The bundle that holds the picture.</summary>
    public string package = "";
    public string posterType = "";
}
