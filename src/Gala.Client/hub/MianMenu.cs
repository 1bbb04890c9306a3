using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The hub's menu. A least stub: only its shown flags, which every player-data request renews.</summary>
public static class MianMenu
{
    public const int ShowFlags = 19;

    static MianMenu() => ProcessState.Register(() => mMainShow = new int[ShowFlags]);

    public static int[] mMainShow = new int[ShowFlags];
}
