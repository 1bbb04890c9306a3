namespace Main.SuitSpace;

/// <summary>What the server reported of one suit: collected, award taken, story picture watched.</summary>
public class SuitAward
{
    public int isCollect;
    public int isAward;
    /// <summary>-1 until the server reports it.</summary>
    public int isWatchCG = -1;
}
