namespace Main.SuitSpace;

/// <summary>Votes cast for a suit: the suit command with "num".</summary>
public class SuitVoteMate : SuitMate
{
    public int num;

    public SuitVoteMate() { }

    public SuitVoteMate(int suitId, int count) : base(suitId) => num = count;
}
