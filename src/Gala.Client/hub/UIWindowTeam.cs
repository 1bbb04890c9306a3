using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The picture window's support gift. A least stub: only whether the gift was claimed, from the player data.</summary>
public static class UIWindowTeam
{
    static UIWindowTeam() => ProcessState.Register(() => isTeam = false);

    public static bool isTeam;
}
