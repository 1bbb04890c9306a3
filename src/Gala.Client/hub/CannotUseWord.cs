using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The blocked-word list. A least stub: the list stays empty (no word list ships yet), so no name is blocked;
/// the hub issue loads "pbz.txt" into it.
/// </summary>
public static class CannotUseWord
{
    static CannotUseWord() => ProcessState.Register(mDicPbz.Clear);

    /// <summary>Blocked words grouped by their first character.</summary>
    public static readonly Dictionary<char, List<string>> mDicPbz = new();
}
