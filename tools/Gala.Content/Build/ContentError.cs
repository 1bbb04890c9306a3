namespace Gala.Content.Build;

/// <summary>A fault in the content sources: the build stops and names the file.</summary>
public sealed class ContentError(string message) : Exception(message);
