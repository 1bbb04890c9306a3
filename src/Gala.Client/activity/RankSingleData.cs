namespace Gala.Client.Activity;

/// <summary>One row of a ranking: who, at which rank, with which portrait and count, and how many are ranked.</summary>
public class RankSingleData
{
    public string name = "";
    /// <summary>The rank; 0 while unranked.</summary>
    public int level;
    public int portrait;
    public int num;
    /// <summary>The players ranked, the base of the share shown for far ranks.</summary>
    public int total;
    /// <summary>The label of the count, where the list names what it counts.</summary>
    public string num_title = "";
}
