using Gala.Client.Foundation.Config;
using qzv.CsvReader;

namespace Gala.Client.Story.Questbook;

/// <summary>One paid special story of "QuestBookSpecial.csv"; each field is read from the column of its name.</summary>
public class QuestBookSpecial
{
    public const string File = "QuestBookSpecial.csv";

    public int questbook_special_id;
    public string? questbook_special_name;
    /// <summary>The special chapter's name; a row without one is never listed.</summary>
    public string? questbook_special_chapter;
    /// <summary>The chapter number, 1, 2, 3 and so on without gaps.</summary>
    public int questbook_special_chapter_sequence;
    public int questbook_special_sequence;
    /// <summary>Tasks of which any one, once completed, unlocks the story.</summary>
    [CellSeparator('#')]
    public int[] questbook_special_unlock_quest = [];
    /// <summary>The currency of the unlock price.</summary>
    public string? questbook_special_unlock_type;
    /// <summary>The price's item id for the kinds "material" and "intelligence".</summary>
    public int questbook_special_unlock_id;
    public int questbook_special_unlock_num;
    public string? questbook_special_text;
    /// <summary>The ten dialogue-tree keys; an empty one stays as an empty entry.</summary>
    [SequenceCell(1, 10)]
    public string[] questbook_special_dt = [];

    /// <summary>
    /// The listed special stories by id: ordered by chapter number, then by position, then by file order; rows
    /// with an empty chapter are left out. A repeated id keeps its first place.
    /// </summary>
    public static OrderedDictionary<int, QuestBookSpecial> ReadTable() => Listed(StreamTool.LoadStreamingTextModel<QuestBookSpecial>(File));

    public static OrderedDictionary<int, QuestBookSpecial> Listed(IEnumerable<QuestBookSpecial> rows)
    {
        var listed = new OrderedDictionary<int, QuestBookSpecial>();
        // OrderBy is stable, so ties keep the order of the pass before and finally the file order.
        foreach (var row in rows.OrderBy(r => r.questbook_special_sequence).OrderBy(r => r.questbook_special_chapter_sequence))
            if (!string.IsNullOrEmpty(row.questbook_special_chapter)) listed.TryAdd(row.questbook_special_id, row);
        return listed;
    }
}
