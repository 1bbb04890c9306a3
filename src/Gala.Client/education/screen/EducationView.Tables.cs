using System.Globalization;
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Education;

// The three education tables, each into its map by its key; a repeated key keeps the first row.
public partial class EducationView
{
    public const string WorkFile = "EducationWork.csv", StoreFile = "AbundleShop/EducationStore.csv", ExpFile = "EducationExp.csv";

    public static void Read_EducationWork() => Read<Csv_EducationWork>(WorkFile, _educationWorks, r => r.education_work_id);

    public static void Read_EducationStore() => Read<Csv_EducationStore>(StoreFile, _educationStore, r => r.store_list_id);

    public void Read_EducationExp() => Read<Csv_EducationExp>(ExpFile, _educationExp, r => r.education_lv);

    /// <summary>
    /// Fills the map in file order. A table the reader refuses (a missing column, a bad number) leaves the map
    /// empty and logs the reader's message, so the screen opens with nothing to list rather than not at all.
    /// </summary>
    private static void Read<T>(string file, Dictionary<int, T> map, Func<T, int> key) where T : class, new()
    {
        map.Clear();
        T[] rows;
        try
        {
            rows = StreamTool.LoadStreamingTextModel<T>(file);
        }
        catch (InvalidDataException e)
        {
            Log.Error(file + ": " + e.Message);
            return;
        }
        foreach (var row in rows)
            if (!map.TryAdd(key(row), row))
                Log.Error(string.Format(CultureInfo.InvariantCulture, "monetary {0} already exist", key(row)));
    }

    /// <summary>Empties the partner maps and asks the partner manager to rebuild and refill them; the maps are the manager's own.</summary>
    public static void GetEducationPartner()
    {
        _educationPartnerList.Clear();
        _PartnerNpcList.Clear();
        var mgr = NpcPropertyMgr.Instance;
        mgr.GeyPartnerProperty();
        _educationPartnerList = mgr._educationPartnerList;
        _PartnerNpcList = mgr._PartnerList;
    }

    /// <summary>Reorders the player's partners: those on top, then the owned ones, then the others, each in table order.</summary>
    public static void _PartnerNpcListUp()
    {
        var top = new List<PartnerList>();
        var owned = new List<PartnerList>();
        var others = new List<PartnerList>();
        foreach (int npc in _educationPartnerList.Keys)
        {
            if (!_PartnerNpcList.TryGetValue(npc, out var partner)) continue;
            (partner.top == 1 ? top : partner.owner == 1 ? owned : others).Add(partner);
        }
        _PartnerNpcList.Clear();
        foreach (var partner in top.Concat(owned).Concat(others)) _PartnerNpcList[partner.npc_id] = partner;
    }

    /// <summary>The NPC of the partner id, first match in table order; 0 when none.</summary>
    public static int TryPanterid(int id)
    {
        foreach (var partner in _educationPartnerList.Values)
            if (partner.education_partner_id == id) return partner.npc_id;
        return 0;
    }

    /// <summary>The partner id of the NPC, first match in table order; 0 when none.</summary>
    public static int TryNpcid(int id)
    {
        foreach (var partner in _educationPartnerList.Values)
            if (partner.npc_id == id) return partner.education_partner_id;
        return 0;
    }
}
