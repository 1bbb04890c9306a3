using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC event data. For now only the outfit-change rows that the clothing table turns into emotion
/// pseudo-clothes; the NPC issues build the rest on this class.
/// </summary>
public partial class NpcEventDatasMgr : Singleton<NpcEventDatasMgr>
{
    private const string SetChangeFile = "NpcSetChange.csv";
    private static readonly string[] Columns = ["id", "npc_id", "partner_id", "set_change_heart_num", "partner_Emoticon"];

    /// <summary>NPC id to its outfit-change row; a later row of the same NPC replaces an earlier one.</summary>
    public Dictionary<string, NpcSetChangeDTO> datas = new(StringComparer.Ordinal);

    public NpcEventDatasMgr() => ReadSetChange();

    private void ReadSetChange()
    {
        string[] lines = StreamTool.LoadStreamingText(SetChangeFile);
        if (lines.Length < 3) return;
        var header = StreamTool.GetDataName(lines[1]);
        foreach (string column in Columns)
            if (!header.ContainsKey(column))
            {
                Log.Error($"{SetChangeFile} has no column \"{column}\"; no outfit changes are read");
                return;
            }

        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            if (cells.Length <= Columns.Max(c => header[c]))
            {
                Log.Error($"{SetChangeFile} line {i + 1} is too short; it is skipped");
                continue;
            }
            string Cell(string name) => StreamTool.DelNullString(cells[header[name]]);
            var row = new NpcSetChangeDTO
            {
                id = Cell("id"), npc_id = Cell("npc_id"), partner_id = Cell("partner_id"),
                set_change_heart_num = Cell("set_change_heart_num"), partner_Emoticon = Cell("partner_Emoticon"),
            };
            datas[row.npc_id] = row;
        }
    }
}
