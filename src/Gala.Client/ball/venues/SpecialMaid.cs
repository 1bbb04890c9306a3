namespace Gala.Client.Ball.Venues;

/// <summary>The maid venue, named by its venue file.</summary>
public sealed class SpecialMaid() : FileVenue(eSpecialDance.eMaid, "4_fugaitu_3");
