using Gala.Engine;

namespace Gala.Client.Data.Npcs;

/// <summary>
/// The classes of NPCs the party logic asks about, as lists of NPC ids compared exactly as text. The NPC
/// table appends to the growing lists while it loads; the list of dancing ladies is fixed.
/// </summary>
// Partial: the party definitions add the NPC taking part in a party to this same class.
public partial class DanceNPC
{
    static DanceNPC() => ProcessState.Register(() =>
    {
        NorLove.Clear();
        NorFavor.Clear();
        NorDance.Clear();
        BoyRival.Clear();
    });

    /// <summary>NPCs that never get love-up dialogues (show kind 3).</summary>
    public static readonly List<string> NorLove = new();
    /// <summary>NPCs that get no favour talk (show kind 2).</summary>
    public static readonly List<string> NorFavor = new();
    /// <summary>NPCs that do not dance.</summary>
    public static readonly List<string> NorDance = new();
    /// <summary>NPCs with a rival dialogue.</summary>
    public static readonly List<string> BoyRival = new();
    /// <summary>The ladies who dance.</summary>
    public static readonly IReadOnlyList<string> GireDance = ["4000071", "4000040", "4000050", "4000055", "4000028", "4000051"];

    public static bool IsNorLove(string? id) => IsIn(NorLove, id);
    public static bool IsNorFavor(string? id) => IsIn(NorFavor, id);
    public static bool IsNorDance(string? id) => IsIn(NorDance, id);
    public static bool IsGireDance(string? id) => IsIn(GireDance, id);
    public static bool IsBoyRival(string? id) => IsIn(BoyRival, id);

    private static bool IsIn(IReadOnlyList<string> list, string? id)
    {
        if (id is null) return false;
        for (int i = 0; i < list.Count; i++)
            if (string.Equals(list[i], id, StringComparison.Ordinal)) return true;
        return false;
    }
}
