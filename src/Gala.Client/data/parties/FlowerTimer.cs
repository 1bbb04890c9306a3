namespace Gala.Client.Data.Parties;

/// <summary>A flower count with its time.</summary>
public class FlowerTimer
{
    public int flower;
    public int timer;
}
