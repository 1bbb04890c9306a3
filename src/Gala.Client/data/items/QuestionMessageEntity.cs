/*
 * Carries one row's cells as nullable text, for QuestionMessageModle to list and to index by
 * conclude_questid.
 */
using Gala.Client.Data.Records;

namespace Gala.Client.Data.Items;

/// <summary>A row of the generic letter table; nothing loads that table.</summary>
public class QuestionMessageEntity : AbstractEntity
{
    private static readonly string[] Titles =
    [
        "conclude_questid", "conclude_quest", "message_name", "message_text", "message_reward_id1",
        "message_reward_number1", "message_reward2", "message_reward_id2", "message_reward_number2",
    ];

    public string? conclude_quest { get; set; }
    public string? message_text { get; set; }
    public string? message_name { get; set; }
    /// <summary>
    /// When null, the row reaches only m_List; for a repeated key m_Dic keeps the first row.
    /// </summary>
    public string? conclude_questid { get; set; }
    public string? message_reward_id1 { get; set; }
    public string? message_reward_number1 { get; set; }
    public string? message_reward2 { get; set; }
    public string? message_reward_id2 { get; set; }
    public string? message_reward_number2 { get; set; }

    /// <summary>
    /// Every row returns the same static array, so writing to it changes the titles of all rows.
    /// </summary>
    public override string[] DataTitle => Titles;

    public override bool IsAutoRead => true;
}
