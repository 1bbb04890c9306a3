using System.Globalization;
using Gala.Client.Foundation.Config;
using Gala.Engine;

namespace Gala.Client.Data.Npcs;

// The two tables and the fresh partner list made from them.
public partial class NpcPropertyMgr
{
    public const string PartnerFile = "EducationPartnerList.csv";
    public const string ExpFile = "EducationExp.csv";

    /// <summary>The open definitions by NPC; a second row of an NPC is logged and skipped, open or not.</summary>
    public void ReadDCSV()
    {
        _educationPartnerList.Clear();
        foreach (var row in StreamTool.LoadStreamingTextModel<EducationPartner>(PartnerFile))
        {
            if (_educationPartnerList.ContainsKey(row.npc_id))
            {
                Log.Error(string.Format(CultureInfo.InvariantCulture, "education partner {0} already exist", row.id));
                continue;
            }
            if (row.education_partner_open == 1) _educationPartnerList.Add(row.npc_id, row);
        }
    }

    /// <summary>The levels by number; a repeated level is logged and skipped.</summary>
    public void ReadExpCSV()
    {
        _educationExp.Clear();
        foreach (var row in StreamTool.LoadStreamingTextModel<EducationExp>(ExpFile))
        {
            if (!_educationExp.TryAdd(row.education_lv, row))
                Log.Error(string.Format(CultureInfo.InvariantCulture, "education level {0} already exist", row.education_lv));
        }
    }

    /// <summary>One partner per definition, not owned, every nature zero up to the definition's limit.</summary>
    public void InfoPanterList()
    {
        _PartnerList.Clear();
        foreach (var definition in _educationPartnerList.Values)
        {
            var partner = new PartnerList { npc_id = definition.npc_id };
            foreach (string nature in ReadingOrder)
                partner[nature] = new PartnerNature(0, 0, 0, 0, definition.Limit(nature));
            _PartnerList.Add(definition.npc_id, partner);
        }
    }
}
