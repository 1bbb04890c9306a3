using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The picture settings of "NpcSetChange.csv", one row per alternative picture, and the partner clothes the
/// heroine owns, which carry those pictures.
/// </summary>
public partial class NpcEventDatasMgr : Singleton<NpcEventDatasMgr>
{
    private const string SetChangeFile = "NpcSetChange.csv";
    private static readonly string[] Columns = ["id", "npc_id", "partner_id", "set_change_heart_num", "partner_Emoticon"];

    /// <summary>Picture id to its row; a later row of the same picture replaces an earlier one.</summary>
    public Dictionary<string, NpcSetChangeDTO> datas = new(StringComparer.Ordinal);

    public NpcEventDatasMgr() => ReadNpcSetChangeData();

    /// <summary>The row of a picture id, or null.</summary>
    public NpcSetChangeDTO? GetNpcSetChangeDTO(string? npc_id) =>
        npc_id is not null && datas.TryGetValue(npc_id, out var row) ? row : null;

    private void ReadNpcSetChangeData()
    {
        string[] lines = StreamTool.LoadStreamingText(SetChangeFile);
        if (lines.Length < 3) return;
        var header = StreamTool.GetDataName(lines[1]);
        foreach (string column in Columns)
            if (!header.ContainsKey(column))
            {
                Log.Error($"{SetChangeFile} has no column \"{column}\"; no picture settings are read");
                return;
            }

        for (int i = 2; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            // A short line would shift its cells under the wrong names.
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
