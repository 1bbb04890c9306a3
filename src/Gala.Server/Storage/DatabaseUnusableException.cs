namespace Gala.Server.Storage;

/// <summary>
/// The database file cannot be used as it is: damaged, not a database, or in a folder the server may not write.
/// The message names the file and what the operator can do; it is meant to be shown as it stands.
/// </summary>
public sealed class DatabaseUnusableException(string message, Exception? inner = null) : IOException(message, inner);
