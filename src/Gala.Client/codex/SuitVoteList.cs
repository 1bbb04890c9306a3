namespace Main.SuitSpace;

/// <summary>One ranked suit: its id and its votes.</summary>
public sealed class SuitVoteList
{
    public int id;
    public int num;
}
