using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Story.Questtree;

/// <summary>One step of the open node: its state and its conditions by entry name ("condition1", ...).</summary>
public sealed class NodeStepDate
{
    public int iState;
    public Dictionary<string, SerVerConditionDate> conditionDict = [];

    /// <summary>A step entry: "status" is the step's own, every other object entry a condition.</summary>
    public static NodeStepDate FromReply(JsonObject? step)
    {
        var date = new NodeStepDate { iState = ReplyText.Int(step?["status"]) };
        if (step is null) return date;
        foreach (var (key, value) in step)
            if (key != "status" && value is JsonObject condition) date.conditionDict[key] = SerVerConditionDate.FromReply(condition);
        return date;
    }
}
