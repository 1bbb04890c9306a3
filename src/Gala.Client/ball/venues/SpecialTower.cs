namespace Gala.Client.Ball.Venues;

/// <summary>The tower, named by its venue file.</summary>
public sealed class SpecialTower() : FileVenue(eSpecialDance.eTower, "4_fugaitu_1");
