namespace Gala.Content.Bundles;

/// <summary>What an asset in a bundle is, as the manifest names it.</summary>
public enum AssetKind { Texture, Sprite, SpriteSheet, Template, Text, Audio, AnimationClip, Particle, Model }

/// <summary>One sprite of a sheet: its rectangle in texture pixels (y from the bottom), pivot 0..1 and nine-slice border.</summary>
public sealed record SpriteRect(string Name, int X, int Y, int W, int H, float PivotX = 0.5f, float PivotY = 0.5f,
    int BorderLeft = 0, int BorderBottom = 0, int BorderRight = 0, int BorderTop = 0);

/// <summary>
/// One file of a bundle. A sprite sheet is a picture with its rectangles; the writer adds the "name.sheet.json"
/// sidecar that the engine reads beside the picture.
/// </summary>
public sealed record BundleEntry(string Path, AssetKind Kind, byte[] Bytes, IReadOnlyList<SpriteRect>? Sprites = null)
{
    public static BundleEntry Texture(string path, byte[] png) => new(path, AssetKind.Texture, png);
    public static BundleEntry Sprite(string path, byte[] png) => new(path, AssetKind.Sprite, png);
    public static BundleEntry Sheet(string path, byte[] png, IReadOnlyList<SpriteRect> sprites) => new(path, AssetKind.SpriteSheet, png, sprites);
    public static BundleEntry Text(string path, string text) => new(path, AssetKind.Text, System.Text.Encoding.UTF8.GetBytes(text));
    public static BundleEntry Template(string path, string json) => new(path, AssetKind.Template, System.Text.Encoding.UTF8.GetBytes(json));
}
