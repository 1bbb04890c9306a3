/*
 * Turns a few named cells into a complete NPC table and writes it where the client reads its
 * tables. Row fills a line with defaults and overrides, WriteNpcs puts the title and header lines
 * on top, and WriteNpcTable stores the text; a test holding a whole table calls the last one
 * directly. Cells are joined with bare commas, so a value containing a comma would shift the
 * columns after it.
 */
using Gala.Client.Tests.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Tests.Data.Npcs;

/// <summary>Fixture "Npc.csv" tables written cell by cell under the column names the table has.</summary>
public abstract class NpcTest : UiClientTest
{
    /// <summary>
    /// The order fixes where each cell of a row goes, since Header and Row both follow this array.
    /// </summary>
    protected static readonly string[] Columns =
    [
        "npc_id", "true_name", "npc_name1", "npc_name2", "npc_selfname", "npc_name3", "npc_title", "npc_sex",
        "npc_faction", "npc_good", "npc_chaos", "npc_nature", "npc_political", "npc_hobby1", "npc_hobby2",
        "npc_attribute1", "npc_attribute2", "npc_cloth", "npc_heart1", "npc_heart2", "npc_heart3", "npc_pic",
        "npc_head", "npc_story", "npc_hobby1_talk", "npc_hobby2_talk", "npcfavor_open_npc_set_change",
        "open_npc_set_change", "npc_set_change_id", "npc_move_position", "npc_link_master", "npc_show",
        "sexy", "pure", "lively", "grace", "gorgeous", "simple", "mature", "lovely", "warm", "cool",
    ];

    protected static string Header => string.Join(",", Columns);

    /// <summary>A male NPC of show kind 1 with scores 0; <paramref name="cells"/> sets columns by name.</summary>
    protected static string Row(string id, params (string column, string value)[] cells)
    {
        var row = new string[Columns.Length];
        Array.Fill(row, "0");
        Set(row, "npc_id", id);
        Set(row, "true_name", "Name " + id);
        Set(row, "npc_name1", "First" + id);
        Set(row, "npc_name2", "Family" + id);
        Set(row, "npc_sex", "1");
        Set(row, "npc_show", "1");
        Set(row, "npc_pic", "pic" + id);
        // Applied after the defaults, so a named cell wins over them, and the last one wins if a
        // column is named twice.
        foreach (var (column, value) in cells) Set(row, column, value);
        return string.Join(",", row);
    }

    /// <summary>
    /// A misspelt column gives index -1 and throws, so a typing slip cannot pass unnoticed.
    /// </summary>
    private static void Set(string[] row, string column, string value) => row[Array.IndexOf(Columns, column)] = value;

    protected void WriteNpcs(params string[] rows) => WriteNpcTable("npcs\r\n" + Header + "\r\n" + Lines(rows));

    protected void WriteNpcTable(string plain) => WriteTable(ShippedFolder, "Npc", plain);

    /// <summary>
    /// Ends the last row with a line break as well; with no rows the table stops after its header.
    /// </summary>
    private static string Lines(string[] rows) => rows.Length == 0 ? "" : string.Join("\r\n", rows) + "\r\n";

    protected string[] Errors => Logged.Where(e => e.Level == LogLevel.Error).Select(e => e.Message).ToArray();
}
