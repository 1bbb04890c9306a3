using Gala.Engine;

namespace Gala.Client.Npc;

// The picture replacements of the parties whose set mode is "Replace": party id to NPC id to picture id.
public partial class NpcRavelleMgrInGlobal
{
    public Dictionary<string, Dictionary<string, string>> partyNpcReplace = new(StringComparer.Ordinal);

    public static IReadOnlyDictionary<string, Dictionary<string, string>> Replaces => Instance.partyNpcReplace;

    /// <summary>Drops every replacement table; the party table calls it as it is read.</summary>
    public static void ResetReplace() => Instance.partyNpcReplace = new(StringComparer.Ordinal);

    /// <summary>Adds a party's table.</summary>
    /// <exception cref="ArgumentException">The party has a table already; each party registers once.</exception>
    public static void AddReplace(string partyid, Dictionary<string, string> replaces) => Instance.partyNpcReplace.Add(partyid, replaces);

    /// <summary>The party's table, or null (also for a null or empty id).</summary>
    public static Dictionary<string, string>? GetReplace(string? partyid) =>
        !string.IsNullOrEmpty(partyid) && Instance.partyNpcReplace.TryGetValue(partyid, out var table) ? table : null;
}
