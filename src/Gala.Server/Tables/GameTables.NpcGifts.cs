/*
 * Builds a lookup from NPC id to material id to favour in one pass over the table, with both ids
 * kept as invariant decimal text.
 */
using System.Globalization;
using Gala.Server.Story.Adventure;

namespace Gala.Server.Tables;

// The gifts the adventure NPCs take, from "AdventureNpcFavor.csv": per NPC id, the favour a piece of each material brings.
public sealed partial class GameTables
{
    public const int NpcGiftSlots = 10;

    public IReadOnlyDictionary<string, IReadOnlyDictionary<string, int>> NpcGifts { get; private init; } =
        new Dictionary<string, IReadOnlyDictionary<string, int>>();

    private static Dictionary<string, IReadOnlyDictionary<string, int>> ReadNpcGifts(ITableSource source)
    {
        var rows = new Dictionary<string, IReadOnlyDictionary<string, int>>();
        if (source.ReadText(NpcGiftRules.TableName) is not { } text) return rows;
        var table = CsvTable.Parse(text, quoted: false);
        foreach (string[] row in table.Rows)
        {
            // A repeated NPC keeps her first row.
            string npc = Num(row, 0).ToString(CultureInfo.InvariantCulture);
            if (npc == "0" || rows.ContainsKey(npc)) continue;
            var gifts = new Dictionary<string, int>();
            for (int slot = 1; slot <= NpcGiftSlots; slot++)
            {
                // A missing slot column is -1, which Num reads as 0, so that slot is skipped and
                // later ones are still read.
                int material = Num(row, table.Column("npc_favor_gift" + slot));
                // A material repeated in a later slot keeps its first favour; without a friendship
                // column it is listed with 0.
                if (material != 0) gifts.TryAdd(material.ToString(CultureInfo.InvariantCulture),
                    Num(row, table.Column("npc_favor_gift" + slot + "_friendship")));
            }
            // An NPC without gifts still gets an empty entry, which also shuts out her later rows.
            rows[npc] = gifts;
        }
        return rows;
    }
}
