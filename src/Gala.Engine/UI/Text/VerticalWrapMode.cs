namespace Gala.Engine;

/// <summary>What lines below the box do: get dropped, or show past the edge.</summary>
public enum VerticalWrapMode { Truncate, Overflow }
