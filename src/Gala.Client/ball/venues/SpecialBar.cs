namespace Gala.Client.Ball.Venues;

/// <summary>The bar, named by its venue file.</summary>
public sealed class SpecialBar() : SpecialFileVenue(eSpecialDance.eBar, "4_fugaitu_4");
