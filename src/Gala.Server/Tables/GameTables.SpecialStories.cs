namespace Gala.Server.Tables;

/// <summary>A paid special story: the tasks of which any one unlocks it, and its price.</summary>
public sealed record SpecialStory(int Id, IReadOnlyList<int> UnlockTasks, string PriceType, int PriceId, int Price);

// The special stories of "QuestBookSpecial.csv", which a player unlocks by a task or buys.
public sealed partial class GameTables
{
    public IReadOnlyDictionary<int, SpecialStory> SpecialStories { get; private init; } = new Dictionary<int, SpecialStory>();

    /// <summary>The daily tasks of the task window, from the variable "daily_task_list" (ids split at ';').</summary>
    public IReadOnlyList<int> DailyQuests => Variables.GetValueOrDefault(DailyQuestsVariable, "")
        .Split(';', StringSplitOptions.RemoveEmptyEntries).Select(c => int.TryParse(c, out int n) ? n : 0).Where(n => n > 0).Distinct().ToList();

    public const string DailyQuestsVariable = "daily_task_list";

    private static Dictionary<int, SpecialStory> ReadSpecialStories(ITableSource source)
    {
        var stories = new Dictionary<int, SpecialStory>();
        if (source.ReadText("QuestBookSpecial.csv") is not { } text) return stories;
        var table = CsvTable.Parse(text, quoted: false);
        int id = table.Column("questbook_special_id"), quests = table.Column("questbook_special_unlock_quest"),
            type = table.Column("questbook_special_unlock_type"), item = table.Column("questbook_special_unlock_id"),
            num = table.Column("questbook_special_unlock_num");
        if (id < 0) return stories;
        foreach (string[] row in table.Rows)
        {
            if (Num(row, id) is not (> 0 and int story)) continue;
            int[] unlock = [.. Cell(row, quests).Split('#', StringSplitOptions.RemoveEmptyEntries).Select(q => int.TryParse(q, out int n) ? n : 0).Where(n => n > 0)];
            stories.TryAdd(story, new SpecialStory(story, unlock, Cell(row, type), Num(row, item), Num(row, num)));
        }
        return stories;
    }
}
