using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>The code of the last failed friend request.</summary>
public static class errsave
{
    static errsave() => ProcessState.Register(() => error = 0);

    public static int error;
}
