using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>The heroine's mother's opinion of one NPC, a row of "Mother_text.csv".</summary>
public class ReadNpcOpinionCsv
{
    public const string OpinionFile = "Mother_text.csv";

    static ReadNpcOpinionCsv() => ProcessState.Register(() => opinion = null);

    public int id;
    public string name = "";
    public string txt = "";

    /// <summary>NPC id to its opinion; null until first read.</summary>
    public static Dictionary<int, ReadNpcOpinionCsv>? opinion;

    /// <summary>The opinions, read from the file on first use.</summary>
    public static Dictionary<int, ReadNpcOpinionCsv> Opinion
    {
        get
        {
            if (opinion is null) ReadCsvOp();
            return opinion!;
        }
    }

    /// <summary>Reads the table again and replaces the opinions.</summary>
    public static void ReadCsvOp()
    {
        var map = new Dictionary<int, ReadNpcOpinionCsv>();
        opinion = map;
        string[] lines = StreamTool.LoadStreamingText(OpinionFile);
        if (lines.Length < 3) return;
        var header = StreamTool.GetDataName(lines[0]);
        if (!header.TryGetValue("npc_id", out int idAt) || !header.TryGetValue("all_name", out int nameAt) || !header.TryGetValue("text", out int textAt))
        {
            Log.Error($"{OpinionFile} lacks one of the columns npc_id, all_name, text; no opinion is read");
            return;
        }
        for (int i = 1; i < lines.Length; i++)
        {
            if (lines[i].TrimEnd('\r').Length == 0) continue;
            string[] cells = lines[i].Split(',');
            string Cell(int at) => at < cells.Length ? StreamTool.DelNullString(cells[at]) : "";
            var row = new ReadNpcOpinionCsv
            {
                id = FontTool.tryParse(Cell(idAt)),
                name = Cell(nameAt),
                // The table cannot hold a comma, so '^' stands for one; '@' marks nothing the bubble shows.
                txt = Cell(textAt).Replace("@", "").Replace('^', ','),
            };
            map.TryAdd(row.id, row);
        }
    }
}
