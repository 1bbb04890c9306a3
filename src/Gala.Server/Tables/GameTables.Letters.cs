namespace Gala.Server.Tables;

/// <summary>One condition of an NPC letter: a cloth owned, a suit complete, or items handed in.</summary>
public sealed record LetterCondition(string Type, string ChildType, int Id, int Num)
{
    public const string HaveCloth = "have_cloth", HaveSet = "have_set", HandIn = "hand_in_item";
}

/// <summary>An NPC letter of "Quest_message.csv": whose it is, the team of letters it comes with, and what unlocks it.</summary>
public sealed record LetterRow(int Id, int Npc, IReadOnlyList<LetterCondition> Conditions)
{
    public int Team { get; init; }
}

// The NPC letters the player can unlock.
public sealed partial class GameTables
{
    private const int LetterConditionColumns = 3;

    public IReadOnlyDictionary<int, LetterRow> Letters { get; private init; } = new Dictionary<int, LetterRow>();

    private static Dictionary<int, LetterRow> ReadLetters(ITableSource source)
    {
        var letters = new Dictionary<int, LetterRow>();
        if (source.ReadText("Quest_message.csv") is not { } text) return letters;
        var table = CsvTable.Parse(text, quoted: true);
        int id = table.Column("quest_message_id"), npc = table.Column("message_npc_id"), team = table.Column("message_unlock_team");
        if (id < 0) return letters;
        foreach (string[] row in table.Rows)
        {
            if (Num(row, id) is not (> 0 and int letter)) continue;
            var conditions = new List<LetterCondition>();
            for (int k = 1; k <= LetterConditionColumns; k++)
            {
                string type = Cell(row, table.Column($"message_unlock{k}_type"));
                if (type.Length == 0) continue;
                conditions.Add(new LetterCondition(type, Cell(row, table.Column($"message_unlock{k}_childtype")),
                    Num(row, table.Column($"message_unlock{k}_id")), Num(row, table.Column($"message_unlock{k}_num"))));
            }
            letters.TryAdd(letter, new LetterRow(letter, Num(row, npc), conditions) { Team = Num(row, team) });
        }
        return letters;
    }
}
