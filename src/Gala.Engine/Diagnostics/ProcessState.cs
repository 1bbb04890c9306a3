namespace Gala.Engine;

/// <summary>
/// Resets of process-wide state. Every class that keeps static state registers how to forget it, in one line,
/// so a test can start from a fresh process. The game itself never calls <see cref="ResetAll"/>.
/// </summary>
public static class ProcessState
{
    private static readonly List<Action> Resets = new();

    public static void Register(Action reset)
    {
        lock (Resets) Resets.Add(reset);
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (Resets) all = Resets.ToArray();
        // Later registrations are usually higher layers; they forget first.
        for (int i = all.Length - 1; i >= 0; i--) all[i]();
    }
}
