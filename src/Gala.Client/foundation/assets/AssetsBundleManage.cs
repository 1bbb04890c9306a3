using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Foundation.Assets;

/// <summary>
/// The asset-bundle cache. For now only the UI-picture lookup among the built-in pictures; the bundle issue
/// builds the cache, the picture list of "TextureUI.csv", sprite sheets and the other loaders on this class.
/// </summary>
public partial class AssetsBundleManage : Singleton<AssetsBundleManage>
{
    /// <summary>The built-in UI picture <paramref name="name"/> under the folder <paramref name="path"/>, or null.</summary>
    public Sprite? LoadUISprite(string path, string name, bool isPacker) => Resources.Load<Sprite>(path + name);
}
