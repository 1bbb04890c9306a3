using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Story.Questtree;

/// <summary>The server's progress of one condition; the task values are -1 when the reply leaves them out.</summary>
public record struct SerVerConditionDate(int iState, int iQuestTargetNum, int iTaskAccepted, int iTaskStatus, int iTaskCanAccept)
{
    public const int Omitted = -1;

    /// <summary>An entry of a step: "status", "quest_target_num1" and the optional task values.</summary>
    public static SerVerConditionDate FromReply(JsonNode? entry) => new(
        ReplyText.Int(entry?["status"]),
        ReplyText.Int(entry?["quest_target_num1"]),
        Optional(entry?["task_accepted"]),
        Optional(entry?["task_status"]),
        Optional(entry?["task_can_accept"]));

    private static int Optional(JsonNode? value) => value is null ? Omitted : ReplyText.Int(value);

    /// <summary>
    /// The state the pop-up shows. A missing task value counts as not 0, so a task entry without them reads as
    /// taken and finished; only a task on offer right now (can-accept exactly 1) may be taken.
    /// </summary>
    public readonly ConditionItemState StateFor(bool stepOpen, CSV_NodesCompleteConditionDate row)
    {
        if (!stepOpen) return ConditionItemState.ConditionItemState_Lock;
        if (iState != 0) return ConditionItemState.ConditionItemState_Complete;
        if (row.IsTask)
            return iTaskAccepted != 0
                ? iTaskStatus != 0 ? ConditionItemState.ConditionItemState_StoryCommit : ConditionItemState.ConditionItemState_Doing
                : iTaskCanAccept == 1 ? ConditionItemState.ConditionItemState_CanGet : ConditionItemState.ConditionItemState_Waiting;
        return iQuestTargetNum < row.condition_num ? ConditionItemState.ConditionItemState_Open : ConditionItemState.ConditionItemState_CanCommit;
    }
}
