using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The collection book. A least form: the flag that the book was closed since the codex page was last shown,
/// which the codex logic reads and clears; the book's screen is not built yet.
/// </summary>
public static class MateriaList
{
    static MateriaList() => ProcessState.Register(() => exit = true);

    /// <summary>True on the first opening after the book was closed.</summary>
    public static bool exit = true;
}
