namespace Gala.Client.Ball.Venues;

/// <summary>The church: a venue without a file.</summary>
public sealed class SpecialChurch : PlainVenue;
