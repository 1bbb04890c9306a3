namespace Gala.Client.Activity;

/// <summary>A day cell of the month: nothing to do, today's sign, a fill-in for diamonds, signed.</summary>
public enum eSignState
{
    eNone = 0,
    eReceive = 1,
    eRetroactive = 2,
    eReceived = 3,
}
