using qzv.CsvReader;

namespace Gala.Client.Data.Items;

/// <summary>One NPC letter of "Quest_message.csv", one column per field.</summary>
public class QuestMessageModel
{
    public int quest_message_id;
    /// <summary>The NPC who writes the letter.</summary>
    public int message_npc_id;
    public string? message_name;
    public string? message_text;
    /// <summary>Describes the unlock conditions.</summary>
    public string? message_unlock_text;
    /// <summary>Where the letter comes from, shown with it.</summary>
    public string? message_original;
    /// <summary>The group of letters that unlock together.</summary>
    public int message_unlock_team;

    /// <summary>The three conditions, from the columns message_unlock1_type to message_unlock3_num.</summary>
    [SequenceCell(1, 3)]
    public message_unlock[] message_unlock = [];
}
