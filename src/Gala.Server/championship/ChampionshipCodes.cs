namespace Gala.Server.Championship;

/// <summary>The arena's refusals, each with a text of the client's error table.</summary>
public static class ChampionshipCodes
{
    /// <summary>A paid refresh with fewer diamonds than its price (the shops' code for it).</summary>
    public const int NotEnoughDiamonds = 20002;

    /// <summary>A free refresh asked for before its time.</summary>
    public const int FreeRefreshNotDue = 19831;

    /// <summary>A fight or a detail naming no one she may challenge.</summary>
    public const int ChallengerUnknown = 19832;

    /// <summary>A fight against a challenger of the list she has already fought.</summary>
    public const int ChallengerFought = 19833;

    /// <summary>A fight with no arena ticket left.</summary>
    public const int TicketsShort = 19834;

    /// <summary>A fight in clothes she does not own, or in none.</summary>
    public const int OutfitNotHeld = 19835;

    /// <summary>A defence outfit holding clothes she does not own.</summary>
    public const int DefenceNotHeld = 19836;

    /// <summary>A strike back naming no lost defence of her log.</summary>
    public const int DefenceRecordUnknown = 19865;

    /// <summary>A second strike back at the same attack.</summary>
    public const int AlreadyStruckBack = 19866;
}
