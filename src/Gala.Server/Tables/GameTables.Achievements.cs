/*
 * Turns two configuration tables into dictionaries keyed by positive id. Each reader takes the
 * table's text from the source, splits it at plain commas, finds its columns by header name and
 * builds one record per row. A table the source lacks gives an empty dictionary, the same as a
 * property left unset.
 */
using Gala.Server.Story.Adventure;

namespace Gala.Server.Tables;

// The adventure achievements of "Achievement.csv" and the point rewards of "AchievementPointGift.csv", by id.
public sealed partial class GameTables
{
    public IReadOnlyDictionary<int, AchievementRow> Achievements { get; private init; } = new Dictionary<int, AchievementRow>();

    public IReadOnlyDictionary<int, PointGiftRow> PointGifts { get; private init; } = new Dictionary<int, PointGiftRow>();

    private static Dictionary<int, AchievementRow> ReadAchievements(ITableSource source)
    {
        var rows = new Dictionary<int, AchievementRow>();
        if (source.ReadText("Achievement.csv") is not { } text) return rows;
        var table = CsvTable.Parse(text, quoted: false);
        // Prepends the shared prefix, so C("id") looks up "achievement_id"; a name the header
        // lacks gives -1, which is passed on as the column.
        int C(string name) => table.Column("achievement_" + name);
        foreach (string[] row in table.Rows)
        {
            int id = Num(row, C("id"));
            if (id <= 0) continue;
            // TryAdd keeps the first row of an id; a later duplicate is dropped without an error.
            rows.TryAdd(id, new AchievementRow(id, Cell(row, C("type")), Num(row, C("scene_id")), Num(row, C("reward_passport_id")),
                Num(row, C("point")), Num(row, C("target_num1")),
                new QuestReward(Cell(row, C("base_reward_type")), Num(row, C("base_reward_id")), Num(row, C("base_reward_num"))),
                new QuestReward(Cell(row, C("pass_reward_type")), Num(row, C("pass_reward_id")), Num(row, C("pass_reward_num"))),
                Cell(row, C("condition"))));
        }
        return rows;
    }

    private static Dictionary<int, PointGiftRow> ReadPointGifts(ITableSource source)
    {
        var rows = new Dictionary<int, PointGiftRow>();
        if (source.ReadText("AchievementPointGift.csv") is not { } text) return rows;
        var table = CsvTable.Parse(text, quoted: false);
        // The prefix is longer here: C("num") looks up "achievement_point_num".
        int C(string name) => table.Column("achievement_point_" + name);
        foreach (string[] row in table.Rows)
        {
            int id = Num(row, C("id"));
            if (id <= 0) continue;
            rows.TryAdd(id, new PointGiftRow(id, Num(row, C("scene_id")), Num(row, C("num")), Num(row, C("passport_id")),
                new QuestReward(Cell(row, C("gift_type")), Num(row, C("gift_id")), Num(row, C("gift_num"))),
                new QuestReward(Cell(row, C("passgift_type")), Num(row, C("passgift_id")), Num(row, C("passgift_num")))));
        }
        return rows;
    }
}
