namespace Gala.Client.Story.Questbook;

/// <summary>One quest-book entry of "QuestBook.csv": cells as they stand, but the summary with '^' read as ','.</summary>
public class TaskInfo
{
    public const int DialogueCount = 10;

    /// <summary>The id of the task the entry belongs to.</summary>
    public string QuestBookID { get; set; } = "";
    public string QuestBookName { get; set; } = "";
    /// <summary>The chapter number; empty for an NPC entry.</summary>
    public string QuestBookChapter { get; set; } = "";
    public string QuestBookNpcName { get; set; } = "";
    public string QuestBookNpc { get; set; } = "";
    /// <summary>The position within the chapter.</summary>
    public string QuestBookSeq { get; set; } = "";
    /// <summary>Null when the cell is empty.</summary>
    public string? QuestBookText { get; set; }
    public string QuestBookDt1 { get; set; } = "";
    public string QuestBookDt2 { get; set; } = "";
    public string QuestBookDt3 { get; set; } = "";
    public string QuestBookDt4 { get; set; } = "";
    public string QuestBookDt5 { get; set; } = "";
    public string QuestBookDt6 { get; set; } = "";
    public string QuestBookDt7 { get; set; } = "";
    public string QuestBookDt8 { get; set; } = "";
    public string QuestBookDt9 { get; set; } = "";
    public string QuestBookDt10 { get; set; } = "";
    public string QuestBookFavour { get; set; } = "";

    /// <summary>The ten dialogue-tree keys in order; an empty key means no tree.</summary>
    public string[] Dialogues =>
    [
        QuestBookDt1, QuestBookDt2, QuestBookDt3, QuestBookDt4, QuestBookDt5,
        QuestBookDt6, QuestBookDt7, QuestBookDt8, QuestBookDt9, QuestBookDt10,
    ];
}
