namespace Gala.Engine.Tests.Tweens;

/// <summary>The smallest tinted graphic, so fades have something to act on.</summary>
public sealed class Swatch : Graphic;
