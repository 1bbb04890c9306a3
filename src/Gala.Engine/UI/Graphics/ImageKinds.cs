namespace Gala.Engine;

/// <summary>How an image lays its sprite over its rectangle.</summary>
public enum ImageType { Simple, Sliced, Tiled, Filled }

/// <summary>How a filled image shows its fill amount.</summary>
public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>Where a fill starts (use the one that matches the fill method as <see cref="Image.FillOrigin"/>).</summary>
public enum OriginHorizontal { Left, Right }
public enum OriginVertical { Bottom, Top }
public enum Origin90 { BottomLeft, TopLeft, TopRight, BottomRight }
public enum Origin180 { Bottom, Left, Top, Right }
public enum Origin360 { Bottom, Right, Top, Left }
