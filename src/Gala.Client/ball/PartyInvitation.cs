using Gala.Client.Data.Parties;
using Gala.Client.Foundation.Config;

namespace Gala.Client.Ball;

/// <summary>
/// The parties the invitations offer, in display order: held for the whole run by the scene navigation and filled
/// by the chapter-list reply.
/// </summary>
public class PartyInvitation
{
    public const int Front = 0, End = 1;

    // The text of each party nature the ball shows; the words are matched exactly.
    private static readonly IReadOnlyDictionary<string, string> Natures = new Dictionary<string, string>(StringComparer.Ordinal)
    {
        ["sexy"] = "20109", ["pure"] = "20110", ["lively"] = "20111", ["grace"] = "20112", ["gorgeous"] = "20113",
        ["simple"] = "20114", ["mature"] = "20115", ["lovely"] = "20116", ["warm"] = "20117", ["cool"] = "20118",
    };

    public List<IDanceType> listPrtyDance = new();
    public DanceMgr? mDanceMgr;

    public int PIPartyCount => listPrtyDance.Count;

    public Dance DanceUserGet(int value) => (Dance)listPrtyDance[value];

    public bool IsPartyDance(string danceId) => listPrtyDance.Any(d => ((Dance)d).Id == danceId);

    /// <summary>Adds a party of the table at the front (0) or the end (1); an id listed already or unknown adds nothing.</summary>
    public void PIaddDance(string danceId, int index)
    {
        mDanceMgr = DanceMgr.Instance;
        if (IsPartyDance(danceId) || mDanceMgr.DanceTypeGet(danceId) is not { } party) return;
        if (index == Front) listPrtyDance.Insert(0, party);
        else if (index == End) listPrtyDance.Add(party);
    }

    public void AddTaskName(string danceId, string name)
    {
        if (listPrtyDance.FirstOrDefault(d => ((Dance)d).Id == danceId) is Dance party) party.TaskName = name;
    }

    public void DanceUserListClear() => listPrtyDance.Clear();

    public static string PIPartyNature(string? pNature) =>
        pNature is not null && Natures.TryGetValue(pNature, out var id) ? Language.Instance.Get(id) : "";
}
