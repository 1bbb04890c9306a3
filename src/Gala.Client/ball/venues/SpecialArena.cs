namespace Gala.Client.Ball.Venues;

/// <summary>The arena: a venue without a file.</summary>
public sealed class SpecialArena : PlainVenue;
