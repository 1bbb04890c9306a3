namespace Gala.Client.Ball.Venues;

/// <summary>The bar, named by its venue file.</summary>
public sealed class SpecialBar() : FileVenue(eSpecialDance.eBar, "4_fugaitu_4");
