using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Activity.Veteran;

/// <summary>
/// The returning-player event as the server runs it: the first row of "Veteran.csv". A returning player is one of
/// at least <see cref="Level"/> whose previous login lies <see cref="AwayDays"/> or more days before this one; an
/// active player, one of at least <see cref="ConscriptLevel"/>. Recall codes begin with <see cref="Head"/>.
/// </summary>
public sealed class VeteranTable
{
    public const string FileName = "Veteran.csv";

    public static readonly VeteranTable Empty = new();

    /// <summary>The event's row id; 0 without a table, when no one is returning and no recall code is taken.</summary>
    public int Id { get; private init; }
    public int Level { get; private init; }
    public int ConscriptLevel { get; private init; }
    public int AwayDays { get; private init; }
    public string Head { get; private init; } = "";

    /// <summary>The gift bag a returning player gets for another player's recall code.</summary>
    public int ReturnBag { get; private init; }

    public static VeteranTable Read(ITableSource source)
    {
        if (source.ReadText(FileName) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        if (table.Rows.Count == 0 || table.Column("veteran_id") < 0) return Empty;
        string[] row = table.Rows[0];
        string Cell(string column) => table.Column(column) is int c and >= 0 && c < row.Length ? row[c].Trim() : "";
        int Number(string column) => int.TryParse(Cell(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        return new VeteranTable
        {
            Id = Number("veteran_id"),
            Level = Number("veteran_level"),
            ConscriptLevel = Number("veteran_conscript_level"),
            AwayDays = Number("veteran_last_login"),
            Head = Cell("veteran_activation_head").ToUpperInvariant(),
            ReturnBag = Number("veteran_return_bigbag"),
        };
    }
}
