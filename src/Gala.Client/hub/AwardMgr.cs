using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The reward kinds. A least stub: only the one-time creation of their table, which holds no kinds yet; the
/// kinds and their pop-ups come with the hub.
/// </summary>
public static partial class AwardMgr
{
    static AwardMgr() => ProcessState.Register(() => Created = false);

    public static bool Created { get; private set; }

    public static void Creat() => Created = true;
}
