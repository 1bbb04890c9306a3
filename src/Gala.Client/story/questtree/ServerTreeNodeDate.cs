/*
 * Turns the reply for one node into plain fields with three numbered steps, each paired with a
 * flag that FromReply sets to 1 only when the reply holds an object for that step. Callers ask
 * IsOpen and Step by number, from 1 to 3.
 */
using System.Text.Json.Nodes;
using Gala.Client.Net;

namespace Gala.Client.Story.Questtree;

/// <summary>The open pop-up's node as "get_quest_tree_node" gives it; a step is open when the reply holds it.</summary>
public sealed class ServerTreeNodeDate
{
    public int iState;
    public int iIsSubmit;
    public int iIsOpenStep01;
    /// <summary>
    /// Starts as an empty step, so a closed step can still be read and simply has no conditions.
    /// </summary>
    public NodeStepDate stepDate_01 = new();
    public int iIsOpenStep02;
    public NodeStepDate stepDate_02 = new();
    public int iIsOpenStep03;
    public NodeStepDate stepDate_03 = new();

    public static ServerTreeNodeDate FromReply(JsonNode? data)
    {
        var node = new ServerTreeNodeDate { iState = ReplyText.Int(data?["status"]), iIsSubmit = ReplyText.Int(data?["is_submit"]) };
        if (data?["step1"] is JsonObject s1) (node.iIsOpenStep01, node.stepDate_01) = (1, NodeStepDate.FromReply(s1));
        if (data?["step2"] is JsonObject s2) (node.iIsOpenStep02, node.stepDate_02) = (1, NodeStepDate.FromReply(s2));
        if (data?["step3"] is JsonObject s3) (node.iIsOpenStep03, node.stepDate_03) = (1, NodeStepDate.FromReply(s3));
        return node;
    }

    public bool IsOpen(int step) => step switch { 1 => iIsOpenStep01 == 1, 2 => iIsOpenStep02 == 1, 3 => iIsOpenStep03 == 1, _ => false };

    /// <summary>
    /// Unlike IsOpen, which answers false for a number outside 1 to 3, this falls back to step 3,
    /// so check IsOpen first.
    /// </summary>
    public NodeStepDate Step(int step) => step switch { 1 => stepDate_01, 2 => stepDate_02, _ => stepDate_03 };
}
