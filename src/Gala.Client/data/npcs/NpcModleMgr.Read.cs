using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Npcs;

// "Npc.csv" is line-style: a title line, the column names, then one NPC per line, cells found by column name.
public partial class NpcModleMgr
{
    private const string NpcFile = "Npc.csv";

    // Column order of the ten score columns is the order of the natures.
    private static readonly string[] ScoreColumns =
        ["sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool"];

    /// <exception cref="InvalidDataException">
    /// The file has no header line, the header lacks a column, a row is too short, or a score is not a number.
    /// </exception>
    private void ReadData()
    {
        string[] lines = StreamTool.LoadStreamingText(NpcFile);
        if (lines.Length < 2)
            throw new InvalidDataException($"{NpcFile} has no line of column names");
        var columns = StreamTool.GetDataName(lines[1]);
        Log.Info("Npc配置文档...");
        npc = new List<NpcModle>();
        for (int i = 2; i < lines.Length; i++)
        {
            // The line end of a CRLF file is cut first, so an empty last score reads as empty.
            string[] cells = lines[i].TrimEnd('\r').Split(',');
            if (cells.Length < 2) continue;
            npc.Add(ReadNpc(new Row(columns, cells, i + 1)));
        }
    }

    private static NpcModle ReadNpc(Row row)
    {
        var record = new NpcModle
        {
            npc_id = row["npc_id"],
            npc_true_name = row["true_name"],
            npc_firstname = row["npc_name1"],
            npc_familyname = row["npc_name2"],
            npc_selfname = row["npc_selfname"],
            npc_nickname = row["npc_name3"],
            npc_title = row["npc_title"],
            npc_sex = Set_Sex(row["npc_sex"]),
            npc_faction = row["npc_faction"],
            npc_good = row["npc_good"],
            npc_chaos = row["npc_chaos"],
            npc_nature = row["npc_nature"],
            npc_political = row["npc_political"],
            npc_hobby1 = FontTool.Set_Hobby(row["npc_hobby1"]),
            npc_hobby2 = FontTool.Set_Hobby(row["npc_hobby2"]),
            npc_attribute1 = Set_Nature(row["npc_attribute1"]),
            npc_attribute2 = Set_Nature(row["npc_attribute2"]),
            npc_cloth = row["npc_cloth"],
            npc_heart1 = FontTool.tryParse(row["npc_heart1"]),
            npc_heart2 = FontTool.tryParse(row["npc_heart2"]),
            npc_heart3 = FontTool.tryParse(row["npc_heart3"]),
            npc_pic = row["npc_pic"],
            npc_npc_head = row["npc_head"],
        };
        string story = row["npc_story"];
        if (story.Length > 0) record.npc_story = story.Replace('^', ',');
        record.npc_hobby1_talk = row["npc_hobby1_talk"];
        record.npc_hobby2_talk = row["npc_hobby2_talk"];
        record.npcfavor_open_npc_set_change = row["npcfavor_open_npc_set_change"];
        record.open_npc_set_change = row["open_npc_set_change"];
        record.npc_set_change_id = row["npc_set_change_id"];
        record.npc_move_position = row["npc_move_position"];
        record.npc_link_master = row["npc_link_master"].Replace("\r", "");
        ReadShowKind(record, row["npc_show"]);
        for (int n = 0; n < ScoreColumns.Length; n++)
            record.Npc_DicNature[(NatureEnum)n] = row.Score(ScoreColumns[n]);
        RankNatures(record);
        return record;
    }

    private static void ReadShowKind(NpcModle record, string cell)
    {
        if (cell.Length >= 2) cell = cell[..^1];
        record.mTypeFavor = FontTool.tryParse(cell);
        if (record.mTypeFavor == 3) DanceNPC.NorLove.Add(record.npc_id);
        else if (record.mTypeFavor == 2) DanceNPC.NorFavor.Add(record.npc_id);
    }

    // Equal scores keep the column order.
    private static void RankNatures(NpcModle record)
    {
        var ranked = record.Npc_DicNature.OrderByDescending(pair => pair.Value).ToList();
        record.m_Nature1 = ranked[0].Key;
        record.m_Nature2 = ranked[1].Key;
    }

    // One data line with its cells found by column name; a missing column or cell stops the table.
    private readonly struct Row(Dictionary<string, int> columns, string[] cells, int lineNumber)
    {
        public string this[string column]
        {
            get
            {
                if (!columns.TryGetValue(column, out int at))
                    throw new InvalidDataException($"{NpcFile} has no column \"{column}\"");
                if (at >= cells.Length)
                    throw new InvalidDataException(
                        $"{NpcFile} line {lineNumber} has {cells.Length} cells; column \"{column}\" is cell {at + 1}");
                return cells[at];
            }
        }

        public int Score(string column)
        {
            try
            {
                return DetectionStringNull(this[column]);
            }
            catch (FormatException e)
            {
                throw new InvalidDataException($"{NpcFile} line {lineNumber} column \"{column}\": {e.Message}", e);
            }
        }
    }
}
