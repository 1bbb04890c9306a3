using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The quest-book entries of "QuestBook.csv", as chapter entries and NPC entries, both in file order. Read once,
/// on first access, from the lines the loading scene stored.
/// </summary>
public class ReadTasks : Singleton<ReadTasks>
{
    public const string NpcColumn = "questbook_npc";
    public const string MainNpcColumn = "main_npc";

    public string[] content;
    public OrderedDictionary<string, TaskInfo> taskChapterDic = new(StringComparer.Ordinal);
    public OrderedDictionary<string, TaskInfo> taskNpcDic = new(StringComparer.Ordinal);
    public bool isfinish;

    public ReadTasks()
    {
        content = QuestCsvSave.content;
        ReadTaskCsv();
    }

    public OrderedDictionary<string, TaskInfo> TaskChapterDic => taskChapterDic;
    public OrderedDictionary<string, TaskInfo> TaskNpcDic => taskNpcDic;

    /// <summary>
    /// Line 0 is free text, line 1 the column names; every later line is a row, the last one included whether
    /// or not a line feed follows it. A row loses only its line end, never a real last character. An empty line
    /// is passed over; a repeated id keeps its first row.
    /// </summary>
    private void ReadTaskCsv()
    {
        if (content.Length >= 2)
        {
            var columns = StreamTool.GetDataName(content[1]);
            string npcColumn = columns.ContainsKey(NpcColumn) ? NpcColumn : MainNpcColumn;
            for (int i = 2; i < content.Length; i++)
            {
                string line = content[i].EndsWith('\r') ? content[i][..^1] : content[i];
                if (line.Length == 0) continue;
                var entry = Entry(line.Split(','), columns, npcColumn, i);
                if (entry is null) continue;
                if (entry.QuestBookChapter.Length > 0) taskChapterDic.TryAdd(entry.QuestBookID, entry);
                else if (entry.QuestBookNpc.Length > 0) taskNpcDic.TryAdd(entry.QuestBookID, entry);
            }
        }
        isfinish = true;
    }

    // A row too short for a column, or a header without one, is a fault of the table: that row is logged and
    // passed over so the rest of the quest book still reads.
    private static TaskInfo? Entry(string[] cells, Dictionary<string, int> columns, string npcColumn, int line)
    {
        string? missing = null;
        string Cell(string name)
        {
            if (columns.TryGetValue(name, out int at) && at < cells.Length) return cells[at];
            missing ??= name;
            return "";
        }

        string text = Cell("questbook_text");
        var entry = new TaskInfo
        {
            QuestBookID = Cell("questbook_id"),
            QuestBookName = Cell("questbook_name"),
            QuestBookChapter = Cell("questbook_chapter"),
            QuestBookNpcName = Cell("questbook_npcname"),
            QuestBookNpc = Cell(npcColumn),
            QuestBookSeq = Cell("questbook_sequence"),
            QuestBookText = text.Length == 0 ? null : text.Replace('^', ','),
            QuestBookDt1 = Cell("questbook_dt1"),
            QuestBookDt2 = Cell("questbook_dt2"),
            QuestBookDt3 = Cell("questbook_dt3"),
            QuestBookDt4 = Cell("questbook_dt4"),
            QuestBookDt5 = Cell("questbook_dt5"),
            QuestBookDt6 = Cell("questbook_dt6"),
            QuestBookDt7 = Cell("questbook_dt7"),
            QuestBookDt8 = Cell("questbook_dt8"),
            QuestBookDt9 = Cell("questbook_dt9"),
            QuestBookDt10 = Cell("questbook_dt10"),
            QuestBookFavour = Cell("mainnpc_realationship"),
        };
        if (missing is null) return entry;
        Log.Error($"{ReadQuestCsv.File} line {line + 1} has no cell \"{missing}\": the row is skipped");
        return null;
    }
}
