namespace Gala.Server.Storage;

/// <summary>A player's document as the database keeps it: the version it was written in and its UTF-8 text.</summary>
public sealed record StoredDocument(int Version, byte[] Utf8);
