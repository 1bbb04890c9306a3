namespace Gala.Client.Ball.Net;

public delegate void DataDelegate(int num, int num1);

/// <summary>The routine a change kind's reply goes to, with the amount of that kind's latest send.</summary>
public sealed class Routine_Struct
{
    public DataDelegate? routine;
    public int number;
    public int type;
}
