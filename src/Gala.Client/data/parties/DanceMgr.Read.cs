/*
 * Turns the rows of the two party tables into Dance objects. Both readers get their lines and
 * column map from ReadTable, ask CreatDance for a party by id and type word, fill the returned
 * object in place and finish with ProcessPartyNpcReplace. They treat short rows differently:
 * ReadData skips such a row before creating a party, while ReadDataParty creates the party first
 * and keeps whatever FillHen managed to read.
 */
using Gala.Client.Data.Npcs;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Data.Parties;

// Reading the two party tables, line style: column names on the second line, rows from the third.
public partial class DanceMgr
{
    /// <summary>
    /// Both counts shape the required column names and the loops in ReadData, so raising one makes
    /// the table need the matching new columns.
    /// </summary>
    private const int NpcPlaces = 15;
    private const int InjectionSlots = 5;

    /// <summary>
    /// Every name here must be in the header or no party is read. That makes 15 single columns, 15
    /// NPC places of 2 and 5 injection slots of 3, 60 in all.
    /// </summary>
    private static readonly string[] PartyColumns =
    [
        "party_type", "party_id", "party_name", "party_background", "party_theme", "party_attribute",
        "party_faction", "party_level", "party_difficulty", "party_time", "party_place", "party_invitationtext",
        "party_invitationmod", "npc_set", "party_power_cost",
        .. Enumerable.Range(1, NpcPlaces).SelectMany(n => new[] { $"party_npc{n}", $"party_npc{n}turn" }),
        .. Enumerable.Range(1, InjectionSlots).SelectMany(n => new[]
            { $"party_injection_position{n}", $"party_injection_target_id{n}", $"party_injection_target_type{n}" }),
    ];

    /// <summary>Reads "Party.csv".</summary>
    public void ReadData()
    {
        if (ReadTable(PartyFile, PartyColumns) is not { } table) return;
        var (lines, header) = table;
        // The cells a row needs to reach its furthest required column: if that column has index
        // 59, width is 60. The lookup cannot fail, because ReadTable has already checked each
        // name.
        int width = PartyColumns.Max(c => header[c]) + 1;
        for (int i = 2; i < lines.Length; i++)
        {
            // Without the trim, the last cell of a line ending in a carriage return would keep it.
            // The split knows no quoting, so a comma inside a text would shift the cells after it.
            string[] cells = lines[i].TrimEnd('\r').Split(',');
            // Splitting an empty line gives one empty cell, so blank lines are passed over without
            // a log entry.
            if (cells.Length == 1 && cells[0].Length == 0) continue;
            if (cells.Length < width)
            {
                Log.Error($"{PartyFile} line {i + 1} has {cells.Length} cells, fewer than its columns; it is skipped");
                continue;
            }
            // Indexes without a bounds check; the width test above is what makes that possible for
            // the required columns.
            string Cell(string name) => StreamTool.DelNullString(cells[header[name]]);
            int Int(string name) => FontTool.tryParse(Cell(name));

            // No party for this id and type means the row is dropped without a log entry here.
            if (CreatDance(Cell("party_id"), Cell("party_type")) is not { } dance) continue;
            dance.configName = Cell("party_name");
            dance.configBG = Cell("party_background");
            dance.configTitle = Cell("party_theme");
            dance.configNature = Cell("party_attribute");
            dance.configFamliy = Cell("party_faction");
            dance.configLevel = Int("party_level");
            dance.configdiff = Int("party_difficulty");
            dance.configTime = Int("party_time");
            dance.configPos = Int("party_place");
            dance.configInvitations = Cell("party_invitationtext");
            dance.configITemplate = Cell("party_invitationmod");
            dance.npcset = Cell("npc_set");
            dance.nPoewrCost = Int("party_power_cost");
            // An optional column, outside PartyColumns and so not covered by width; it needs its
            // own checks for a missing column and a short row, and gives 0 for either.
            dance.isSweep = header.TryGetValue("party_sweep", out int sweep) && sweep < cells.Length
                ? FontTool.tryParse(StreamTool.DelNullString(cells[sweep])) : 0;

            // Empty and unknown places add nothing, so a position in configNpc is not the place
            // number: with places 1 and 3 filled, place 3 lands at index 1.
            for (int n = 1; n <= NpcPlaces; n++)
            {
                string id = Cell($"party_npc{n}");
                if (id.Length == 0) continue;
                if (mNpcMgr.GetNpcModle(id) is not { } record)
                {
                    Log.Error($"{PartyFile}: party {dance.configId} names the NPC {id}, which the NPC table lacks; the place is skipped");
                    continue;
                }
                dance.configNpc.Add(new DanceNPC(record) { ConfigNPCId = id, ConfigNPCSort = Int($"party_npc{n}turn") });
            }
            // Unlike the NPC places, all five slots are added even when their cells are empty,
            // which keeps slot n at index n - 1 of a list that started empty.
            for (int n = 1; n <= InjectionSlots; n++)
                dance.configTakle.Add(new DanceTakle
                {
                    ConfigTaklePos = Int($"party_injection_position{n}"),
                    ConfigTakleId = Cell($"party_injection_target_id{n}"),
                    ConfigTakleNpc = Cell($"party_injection_target_type{n}"),
                });
            // Comes last in the row, once the NPC list and the other fields are filled.
            ProcessPartyNpcReplace(dance, cells, header);
        }
    }

    /// <summary>Reads "PartyHen.csv": parties without NPCs. A row cut short keeps the fields read before the cut.</summary>
    public void ReadDataParty()
    {
        // Just these two columns are required up front; the others are checked cell by cell in
        // FillHen.
        if (ReadTable(PartyHenFile, ["partyhen_id", "partyhen_type"]) is not { } table) return;
        var (lines, header) = table;
        for (int i = 2; i < lines.Length; i++)
        {
            string[] cells = lines[i].TrimEnd('\r').Split(',');
            if (cells.Length == 1 && cells[0].Length == 0) continue;
            // Null stands for a column the header lacks as well as for a row that ends too early.
            string? Cell(string name) =>
                header.TryGetValue(name, out int c) && c < cells.Length ? StreamTool.DelNullString(cells[c]) : null;
            if (Cell("partyhen_id") is not { } id || CreatDance(id, Cell("partyhen_type")) is not { } dance) continue;
            // The party already exists at this point, so a cut row leaves it partly filled and
            // skips the replacement step below.
            if (!FillHen(dance, Cell))
            {
                Log.Warning($"{PartyHenFile} line {i + 1} is cut short; party {id} keeps what was read before the cut");
                continue;
            }
            ProcessPartyNpcReplace(dance, cells, header);
        }
    }

    // In table order; the first missing cell ends the row.
    private static bool FillHen(Dance dance, Func<string, string?> cell)
    {
        // Each value is stored before the next is looked up, so the order of these steps decides
        // what a cut row keeps. If the header lacks "party_sweep", every row stops there, with
        // isSweep, enterMatch and npcset left as they were.
        if (cell("partyhen_id") is not { } id) return false;
        dance.configId = id;
        if (cell("partyhen_text") is not { } name) return false;
        dance.configName = name;
        if (cell("partyhen_invitationtext") is not { } invitation) return false;
        dance.configInvitations = invitation;
        if (cell("partyhen_invitationmod") is not { } template) return false;
        dance.configITemplate = template;
        if (cell("partyhen_unlimited") is not { } unlimited) return false;
        dance.unlimited = FontTool.tryParse(unlimited);
        if (cell("partyhen_power_cost") is not { } power) return false;
        dance.nPoewrCost = FontTool.tryParse(power);
        if (cell("party_sweep") is not { } sweep) return false;
        dance.isSweep = FontTool.tryParse(sweep);
        if (cell("partyhen_enter") is not { } enter) return false;
        dance.enterMatch = enter;
        if (cell("npc_set") is not { } set) return false;
        dance.npcset = set;
        return true;
    }

    // The table's lines and column map; null (logged) when it has no data rows or lacks a needed column.
    private static (string[] lines, Dictionary<string, int> header)? ReadTable(string file, string[] required)
    {
        string[] lines = StreamTool.LoadStreamingText(file);
        // Fewer than three lines means no data row; this returns null without a log entry, whereas
        // a missing column below is logged.
        if (lines.Length < 3) return null;
        var header = StreamTool.GetDataName(lines[1]);
        foreach (string column in required)
            if (!header.ContainsKey(column))
            {
                Log.Error($"{file} has no column \"{column}\"; none of its parties are read");
                return null;
            }
        return (lines, header);
    }
}
