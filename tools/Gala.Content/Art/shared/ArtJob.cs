namespace Gala.Content.Art.Shared;

/// <summary>One picture file or bundle to make: where it goes, what it is made from, and how to make it.</summary>
internal sealed record ArtJob(string Path, string Input, Func<byte[]> Make);
