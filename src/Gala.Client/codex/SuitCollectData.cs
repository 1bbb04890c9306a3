namespace Gala.Client.Codex;

/// <summary>One row of the suit-progress pop-up: the piece list it shows (the suit table's own list) and the suit's name and icon.</summary>
public class SuitCollectData
{
    public List<int> clothList = new();
    public string suitName = "";
    public string suitAbundle = "";
    public string suitIcon = "";
}
