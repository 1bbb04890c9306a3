namespace Gala.Server.Activity.Festival;

/// <summary>The refusals of the festival's commands; each lies in a row of the client's error-prompt table.</summary>
public static class FestivalCodes
{
    /// <summary>The box's point total is not reached yet.</summary>
    public const int BoxNotReached = 790001;
    /// <summary>The box was opened before.</summary>
    public const int BoxClaimed = 790002;
    /// <summary>The festival named is not the one that runs now.</summary>
    public const int NotRunning = 790003;
    /// <summary>No box of that number.</summary>
    public const int NoSuchBox = 790004;
    /// <summary>The condition has no gift waiting.</summary>
    public const int NoGiftWaiting = 790005;
    /// <summary>No festival runs now.</summary>
    public const int NoFestival = 19911;
}
