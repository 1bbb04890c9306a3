using System.Globalization;
using Gala.Server.Tables;

namespace Gala.Server.Championship;

/// <summary>
/// An entrant of the sample world: an entry of no account, with the votes it starts with; one marked a friend
/// stands in every player's friend ranking, so a player with no friends yet still meets friend votes.
/// </summary>
public sealed record CompetitionEntrantRow(string Id, string Nickname, string Name, IReadOnlyList<int> ClothList, int VotedNormal, int VotedFriend,
    bool IsFriend = false);

/// <summary>What the outfit-vote competition reads of the tables: the sample world's entrants.</summary>
public sealed class CompetitionTables
{
    public const string EntrantsFile = "CompetitionEntrant.csv";

    public static CompetitionTables Empty { get; } = new();

    /// <summary>The entrants in table order, the first row of an id only.</summary>
    public IReadOnlyList<CompetitionEntrantRow> Entrants { get; private init; } = [];

    public static CompetitionTables Read(ITableSource source)
    {
        if (source.ReadText(EntrantsFile) is not { } text) return Empty;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("entrant_id"), nick = table.Column("nickname"), name = table.Column("entry_name"),
            clothes = table.Column("cloth_list"), normal = table.Column("voted_normal"), friend = table.Column("voted_friend"),
            isFriend = table.Column("is_friend");
        if (new[] { id, nick, name, clothes, normal, friend }.Any(c => c < 0)) return Empty;
        var rows = new List<CompetitionEntrantRow>();
        foreach (string[] row in table.Rows)
        {
            if (row.Length <= new[] { id, nick, name, clothes, normal, friend }.Max()) continue;
            string key = row[id].Trim();
            if (key.Length == 0 || rows.Any(r => r.Id == key)) continue;
            var ids = row[clothes].Split('#', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(c => int.TryParse(c, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0).Where(n => n > 0).ToList();
            bool marked = isFriend >= 0 && isFriend < row.Length && Count(row[isFriend]) == 1;
            rows.Add(new CompetitionEntrantRow(key, row[nick], row[name], ids, Count(row[normal]), Count(row[friend]), marked));
        }
        return new CompetitionTables { Entrants = rows };
    }

    private static int Count(string cell) => int.TryParse(cell, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
