using System.Globalization;
using Gala.Client.Data.Records;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The gifts an adventure NPC takes, from "AdventureNpcFavor.csv": the NPC's greeting in the gift window and up to
/// ten materials, each with the favour one piece brings and the NPC's thanks for it. Read on first use and kept.
/// </summary>
public class ChineseNpcGift : Metadata
{
    public const string FileName = "AdventureNpcFavor.csv";
    public const int Slots = 10;
    // A lookup value up to this is a place in the gift list; above it, a material id.
    private const int LargestPlace = 100;

    private static Dictionary<int, ChineseNpcGift>? table;

    static ChineseNpcGift() => ProcessState.Register(() => table = null);

    public string NpcFavorText = "";
    public List<ChineseGiftItem> npcGiftItemList = new();

    /// <summary>One gift: the material, the favour a piece of it brings, the NPC's line on receiving it.</summary>
    public class ChineseGiftItem
    {
        public int Id;
        public int AddFriendship;
        public string NpcWork = "";
    }

    /// <summary>The gifts of an NPC, or none when the table has no row for it.</summary>
    public static ChineseNpcGift? GetChineseNpcGift(int npcId)
    {
        table ??= Read();
        return table.GetValueOrDefault(npcId);
    }

    /// <summary>The gift at a place in the list (a value up to 100) or of a material id (a larger value); none past the end or when absent.</summary>
    public ChineseGiftItem? GetChineseGiftItem(int value)
    {
        if (value <= LargestPlace) return value >= 0 && value < npcGiftItemList.Count ? npcGiftItemList[value] : null;
        return npcGiftItemList.Find(item => item.Id == value);
    }

    private static Dictionary<int, ChineseNpcGift> Read()
    {
        var read = new Dictionary<int, ChineseNpcGift>();
        string[] lines = StreamTool.LoadStreamingText(FileName);
        if (lines.Length < 3) return read;
        var names = StreamTool.GetDataName(lines[1].TrimEnd('\r'));
        for (int i = 2; i < lines.Length; i++)
        {
            string line = lines[i].TrimEnd('\r');
            if (line.Length == 0) continue;
            string[] row = line.Split(',');
            string Cell(string name) => names.TryGetValue(name, out int at) && at < row.Length ? row[at] : "";
            int id = FontTool.tryParse(row[0]);
            if (id == 0 || read.ContainsKey(id)) continue;
            var record = new ChineseNpcGift { Id = id, NpcFavorText = Cell("npc_favor_text") };
            for (int slot = 1; slot <= Slots; slot++)
            {
                string column = "npc_favor_gift" + slot.ToString(CultureInfo.InvariantCulture);
                int gift = FontTool.tryParse(Cell(column));
                if (gift == 0) continue;
                record.npcGiftItemList.Add(new ChineseGiftItem
                {
                    Id = gift, AddFriendship = FontTool.tryParse(Cell(column + "_friendship")), NpcWork = Cell(column + "_text"),
                });
            }
            read[id] = record;
        }
        return read;
    }
}
