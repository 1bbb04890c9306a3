namespace Gala.Client.Hub;

/// <summary>One promotion poster of the activity centre.</summary>
public class Poster
{
    public int posterNum;
    /// <summary>"tabletop" or "mall".</summary>
    public string posterPos = "";
    public string posterName = "";
    /// <summary>The jump key a tap on the picture follows.</summary>
    public string posterGoto = "";
    public int posterLevelmin;
    /// <summary>The bundle of the picture under the shop's bundles.</summary>
    public string package = "";
    public string posterType = "";
}
