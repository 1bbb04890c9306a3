/*
 * Builds the Party and PartyHen tables for tests that need parties, on top of the pool and tree
 * fixtures it inherits. A row is composed by column name and joined in the order of the column
 * arrays, and the Write methods put a title line and the header above the rows. The NPC table is
 * copied from the repository before a test body runs.
 */
using Gala.Client.Tests;

namespace Gala.Client.Tests.Data.Parties;

/// <summary>Fixture party tables over the sample world's NPC table.</summary>
public abstract class PartyTest : PoolTest
{
    /// <summary>
    /// The order here sets both the header and the place of each cell. The 16 fixed names, 30 for
    /// the NPCs, 15 for the injections and the last one make 62 columns.
    /// </summary>
    protected static readonly string[] PartyColumns =
    [
        "party_id", "party_type", "party_name", "party_background", "party_theme", "party_attribute", "party_faction",
        "party_level", "party_difficulty", "party_time", "party_place", "party_invitationtext", "party_invitationmod",
        "npc_set", "party_power_cost", "party_sweep",
        .. Enumerable.Range(1, 15).SelectMany(n => new[] { $"party_npc{n}", $"party_npc{n}turn" }),
        .. Enumerable.Range(1, 5).SelectMany(n => new[] { $"party_injection_position{n}", $"party_injection_target_id{n}", $"party_injection_target_type{n}" }),
        "party_npc_replace",
    ];

    protected static readonly string[] HenColumns =
    [
        "partyhen_id", "partyhen_type", "partyhen_text", "partyhen_invitationtext", "partyhen_invitationmod",
        "partyhen_unlimited", "partyhen_power_cost", "party_sweep", "partyhen_enter", "npc_set", "party_npc_replace",
    ];

    protected PartyTest() => WriteShipped("Npc.csv", "Npc");

    /// <summary>
    /// The file is copied unchanged from content/tables; the second name is the one it gets in the
    /// shipped folder.
    /// </summary>
    protected void WriteShipped(string table, string nameOnDisk) =>
        WriteTable(ShippedFolder, nameOnDisk, File.ReadAllText(Path.Combine(RepoFiles.Root, "content", "tables", table)));

    /// <summary>A row of the columns with "0" in number-like places, empty elsewhere; cells set by column name.</summary>
    protected static string Row(string[] columns, params (string Column, string Value)[] cells)
    {
        var row = columns.Select(c => c.EndsWith("turn", StringComparison.Ordinal) || c.StartsWith("party_injection_position", StringComparison.Ordinal) ? "0" : "").ToArray();
        // A misspelt column gives index -1 and throws, so it can't go unnoticed. Of two cells for
        // one column the later wins. Values are not quoted, so they must not contain a comma.
        foreach (var (column, value) in cells) row[Array.IndexOf(columns, column)] = value;
        return string.Join(",", row);
    }

    /// <summary>
    /// The caller's cells come last and can therefore override the defaults, such as npc_set.
    /// </summary>
    protected static string PartyRow(string id, string type, params (string Column, string Value)[] cells) =>
        Row(PartyColumns, [("party_id", id), ("party_type", type), ("npc_set", "Only"), .. cells]);

    /// <summary>
    /// Taking the columns as an argument lets a test write a table with a different header.
    /// </summary>
    protected void WriteParties(string[] columns, params string[] rows) =>
        WriteTable(ShippedFolder, "Party", "parties\r\n" + string.Join(",", columns) + "\r\n" + string.Concat(rows.Select(r => r + "\r\n")));

    protected void WriteParties(params string[] rows) => WriteParties(PartyColumns, rows);

    protected void WriteHen(params string[] rows) =>
        WriteTable(ShippedFolder, "PartyHen", "endless\r\n" + string.Join(",", HenColumns) + "\r\n" + string.Concat(rows.Select(r => r + "\r\n")));
}
