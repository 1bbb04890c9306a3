namespace Gala.Client.Lottery;

/// <summary>One chest of an activity pool: its gift bundle and the draw count that opens it.</summary>
public class GiftPartData
{
    public int id;
    public int times;
}
