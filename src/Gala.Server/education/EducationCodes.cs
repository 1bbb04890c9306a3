namespace Gala.Server.Education;

/// <summary>The refusals of the education commands; each lies in a row of the client's error-prompt table.</summary>
public static class EducationCodes
{
    public const int NotEnoughDiamonds = 20002;
    /// <summary>No paid refresh left today, or a free one asked for while none is left.</summary>
    public const int NoRefreshLeft = 68006;
    /// <summary>As many works under way, own or followed, as the player may have.</summary>
    public const int AtTheLimit = 68011;
    /// <summary>The work is not on offer, not running, not a friend's, already followed or not finished.</summary>
    public const int NoSuchWork = 68015;
    /// <summary>A partner named is not hers, is on another work, does not meet its slot, or stands in two slots.</summary>
    public const int PartnerCannotGo = 68016;
    /// <summary>She cannot pay what the work costs.</summary>
    public const int CannotPay = 68017;
    /// <summary>The partner named is no partner of hers.</summary>
    public const int NotHerPartner = 68018;
    /// <summary>The growth reward is not there, or her partner has not reached its level yet.</summary>
    public const int RewardLocked = 68019;
    /// <summary>The growth reward was claimed before.</summary>
    public const int RewardClaimed = 68020;
}
