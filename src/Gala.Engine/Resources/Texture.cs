namespace Gala.Engine;

/// <summary>Anything a graphic can show as a picture: a loaded or made texture, or a camera's render target.</summary>
public abstract class Texture : Asset
{
    public abstract int Width { get; }
    public abstract int Height { get; }
    /// <summary>A slot for the backend's own handle of the uploaded texture.</summary>
    public object? BackendHandle { get; set; }
}
