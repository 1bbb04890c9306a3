using System.Collections;
using Gala.Engine;

namespace Gala.Client.Foundation.Assets;

/// <summary>
/// Shows one sprite of a bundle file on its own picture. It opens the file itself, not through the bundle
/// cache, and closes it again at once, keeping only the sprite.
/// </summary>
public class AnalyzeBundle : Behaviour
{
    public string? _path;
    public string? _name;
    public object? _assetBundle;

    /// <summary>The bundle file; a new path drops what was loaded from the old one.</summary>
    public string? Path
    {
        get => _path;
        set
        {
            _path = value;
            if (value is not null) _assetBundle = null;
        }
    }

    protected override void Start()
    {
        if (string.IsNullOrEmpty(_path)) return;
        // An unreadable file is logged by the bundle loader; the picture then stays as it was.
        var bundle = AssetBundle.LoadFromFile(_path);
        if (bundle is null) return;
        var sprite = _name is null ? null : bundle.LoadAsset<Sprite>(_name);
        if (sprite is not null && GetComponent<Image>() is { } image) image.Sprite = sprite;
        bundle.Unload(false);
    }

    public IEnumerator? StartAnalyze() => null;
}
