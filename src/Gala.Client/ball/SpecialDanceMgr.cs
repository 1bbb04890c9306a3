using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The special venues. A least stub: only the creation of their table, which holds no venues yet, so
/// <see cref="Get"/> finds none; the venues come with the invitations.
/// </summary>
public static class SpecialDanceMgr
{
    static SpecialDanceMgr() => ProcessState.Register(() => Created = false);

    public static bool Created { get; private set; }

    public static void Creat() => Created = true;

    /// <summary>The venue of a square; none while the table holds none.</summary>
    public static object? Get(int eSquare) => null;
}
