using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The NPC picture replacements of the parties that name theirs: party id to NPC id to picture id.</summary>
public partial class NpcRavelleMgrInGlobal
{
    static NpcRavelleMgrInGlobal() => ProcessState.Register(ResetReplace);

    private static Dictionary<string, Dictionary<string, string>> replaces = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, Dictionary<string, string>> Replaces => replaces;

    public static void ResetReplace() => replaces = new(StringComparer.Ordinal);

    /// <summary>Adds a party's map.</summary>
    /// <exception cref="ArgumentException">The party has a map already; each party registers once.</exception>
    public static void AddReplace(string partyid, Dictionary<string, string> map) => replaces.Add(partyid, map);
}
