namespace Gala.Engine;

/// <summary>What a line longer than its box does: break onto the next line, or run past the edge.</summary>
public enum HorizontalWrapMode { Wrap, Overflow }
