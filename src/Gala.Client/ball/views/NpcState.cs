namespace Gala.Client.Ball.Views;

/// <summary>The mark a cell of the look-for table shows beside an NPC.</summary>
public enum NpcState
{
    NoneNS = 0,
    StarNS = 1,
    TaskNS = 2,
}
