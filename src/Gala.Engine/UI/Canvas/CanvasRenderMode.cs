namespace Gala.Engine;

/// <summary>Where a root canvas lies: over the screen, in front of a camera, or placed in the world by hand.</summary>
public enum CanvasRenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }
