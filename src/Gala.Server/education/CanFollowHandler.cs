/*
 * Builds the list of friends' works from each friend's own stored state, which is loaded one
 * friend at a time and only read. A work that has a follower is still listed, with that follower
 * in "follow", so the list alone does not mean a work is free to follow.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>The friends' running works, each with its owner, its partners and who follows it already.</summary>
public sealed class CanFollowHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_can_follow_education_work"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var list = new JsonArray();
        foreach (long friend in state.Friends)
        {
            // A friend whose state cannot be loaded is left out, and the rest are still listed.
            if (context.Work.Players.Load(friend) is not { } other) continue;
            foreach (var work in other.EducationWorks.Own)
            {
                int left = EducationWorkRules.SecondsLeft(work.EndsAt, context.Time);
                // A finished work stays in its owner's list until she collects it, so it has to be
                // skipped here.
                if (left <= 0) continue;
                list.Add(new JsonObject
                {
                    ["end_time"] = left,
                    ["work_id"] = work.WorkId,
                    ["_id"] = work.Id,
                    ["uid"] = friend,
                    ["partner_list"] = new JsonArray([.. work.Partners.Select(p => JsonValue.Create(p))]),
                    ["follow"] = work.Follower == 0 ? new JsonArray() : new JsonArray(JsonValue.Create(work.Follower)),
                    ["nickname"] = other.Nickname,
                    ["portrait"] = other.Portrait,
                });
            }
        }
        return Reply.OkList(list);
    }
}
