using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>The timed event screen. A least stub: no event ships its bundle of pictures yet, so there is none to load.</summary>
public static partial class MenuActiveUIForm
{
    public static AssetBundle? pkEventBundleLoad(string id) => null;
}
