namespace Gala.Engine;

/// <summary>Base of loadable assets (texts, textures, sprites, clips, templates); named by file name without extension.</summary>
public abstract class Asset
{
    public string Name { get; set; } = "";
    public override string ToString() => $"{GetType().Name}({Name})";
}

/// <summary>A text or binary file asset.</summary>
public sealed class TextAsset : Asset
{
    public TextAsset(string name, byte[] bytes) { Name = name; Bytes = bytes; }

    public byte[] Bytes { get; }
    /// <summary>The UTF-8 text, without a byte-order mark.</summary>
    public string Text => System.Text.Encoding.UTF8.GetString(Bytes.AsSpan().StartsWith("\uFEFF"u8) ? Bytes.AsSpan(3) : Bytes);
}
