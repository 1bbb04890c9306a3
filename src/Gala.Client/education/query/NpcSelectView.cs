using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Engine;

namespace Gala.Client.Education;

/// <summary>
/// The filter panels over partner lists: the query's name search, and the picker's name-and-maximum-level
/// filter; with the name filter, the maximum-level filter and the attribute order they apply.
/// </summary>
public partial class NpcSelectView : Behaviour
{
    public const string Open = "<color=#FBF3E0>", Ticked = "<color=#473B3F>", End = "</color>";

    static NpcSelectView() => ProcessState.Register(() => AwardType = "");

    /// <summary>The attribute type of the maximum-level filter, as the picker last gave it.</summary>
    public static string AwardType = "";

    public InputField? InputName;
    public List<Button> LevelList = [];
    public List<NpcModle> npcs = [];
    public EducationPartnerListScroll? educationPartnerList;
    public EducationQueryNpcScroll? EducationQueryNpc;

    /// <summary>The NPCs whose shown name holds the text, case and all; an NPC without a name is left out.</summary>
    public static List<NpcModle> TryNameOut(string name, List<NpcModle> list) =>
        list.Where(n => EducationNpcItem.PartnerName(Id(n)) is { Length: > 0 } shown && shown.Contains(name, StringComparison.Ordinal)).ToList();

    /// <summary>The NPCs whose limit in <see cref="AwardType"/> is one of the ticked labels, whatever their level.</summary>
    public static List<NpcModle> TryLevelOut(List<string> levels, List<NpcModle> list) =>
        list.Where(n => levels.Contains(NpcSortMgr.Progress(NpcPropertyMgr.Instance, n, AwardType).Maxlevel.ToString(CultureInfo.InvariantCulture))).ToList();

    public static List<NpcModle> TryFactionOut(List<string> factions, List<NpcModle> list) =>
        list.Where(n => factions.Contains(n.npc_faction)).ToList();

    /// <summary>Larger limit first, then higher level, then the partner row.</summary>
    public static List<NpcModle> TryTypeMaxLevel(string type, List<NpcModle> list)
    {
        string t = type.ToLowerInvariant();
        var mgr = NpcPropertyMgr.Instance;
        var states = list.Select(n =>
        {
            var exp = NpcSortMgr.Progress(mgr, n, t);
            return new NpcStateLevel { id = n.npc_id, level = exp.level, maxlevel = exp.Maxlevel };
        }).ToList();
        states.Sort(new INpcStateLevel());
        return states.Select(s => list.First(n => n.npc_id == s.id)).ToList();
    }

    /// <summary>The attribute order's comparer.</summary>
    public sealed class INpcStateLevel : IComparer<NpcStateLevel>
    {
        public int Compare(NpcStateLevel? x, NpcStateLevel? y)
        {
            if (x is null || y is null) return 0;
            return x.maxlevel != y.maxlevel ? y.maxlevel.CompareTo(x.maxlevel) : CompareLevel(x, y);
        }

        public static int CompareLevel(NpcStateLevel x, NpcStateLevel y) =>
            x.level != y.level ? y.level.CompareTo(x.level) : RowId(x.id).CompareTo(RowId(y.id));

        private static int RowId(string npc) =>
            NpcPropertyMgr.Instance._educationPartnerList.TryGetValue(FontToolId(npc), out var row) ? row.id : int.MaxValue;
    }

    private static int FontToolId(string npc) => int.TryParse(npc, NumberStyles.Integer, CultureInfo.InvariantCulture, out int id) ? id : 0;

    private static int Id(NpcModle npc) => FontToolId(npc.npc_id);

    protected override void OnDestroy()
    {
        npcs = [];
        educationPartnerList = null;
        EducationQueryNpc = null;
        AwardType = "";
    }
}
