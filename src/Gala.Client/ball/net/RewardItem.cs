namespace Gala.Client.Ball.Net;

/// <summary>A gift of a loot group waiting for its turn to be shown.</summary>
public sealed class RewardItem
{
    /// <summary>The reward kind (<see cref="Hub.AwardMgr.GetType"/>).</summary>
    public int type;
    public int id;
    public int num;
    /// <summary>For experience: the level reached, and the experience needed for the next.</summary>
    public int extra1, extra2;
}
