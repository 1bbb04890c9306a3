/*
 * Lists the player's running works from one of two lists in her state, chosen by "work_type". Both
 * branches load the other player of each work for the name and portrait shown, and fall back to
 * defaults when that player cannot be loaded, so the work itself is still listed. The rows differ
 * in shape: a followed work carries the other player in flat "follow_" members, an own work in a
 * nested "follow" object.
 */
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// The player's running works: "work_type" 0 her own, each with its follower (empty texts when nobody follows);
/// 1 the works she follows, each with its owner. Finished works stay listed, at 0 seconds, until collected.
/// </summary>
public sealed class CurrentWorksHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_current_education_work"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var works = state.EducationWorks;
        var list = new JsonArray();
        // Any value other than "1", a missing one included, lists her own works.
        if (context.Text("work_type") == "1")
        {
            foreach (var work in works.Followed)
            {
                // If the owner cannot be loaded, the row shows an empty name and portrait 1.
                var owner = context.Work.Players.Load(work.Owner);
                list.Add(new JsonObject
                {
                    ["work_id"] = work.WorkId,
                    ["_id"] = work.Id,
                    ["end_time"] = EducationWorkRules.SecondsLeft(work.EndsAt, context.Time),
                    ["follow_id"] = work.FollowId,
                    ["partner_list"] = new JsonArray(JsonValue.Create(work.Partner)),
                    ["follow_nickname"] = owner?.Nickname ?? "",
                    ["follow_portrait"] = owner?.Portrait ?? 1,
                });
            }
            return Reply.OkList(list);
        }
        foreach (var work in works.Own)
        {
            // Follower 0 means nobody follows, so no load is tried. A follower who cannot be
            // loaded also ends as null, and the row then looks like that of an unfollowed work,
            // with "follower_id" empty too.
            var follower = work.Follower == 0 ? null : context.Work.Players.Load(work.Follower);
            list.Add(new JsonObject
            {
                ["work_id"] = work.WorkId,
                ["_id"] = work.Id,
                ["end_time"] = EducationWorkRules.SecondsLeft(work.EndsAt, context.Time),
                ["uid"] = context.AccountId,
                ["partner_list"] = new JsonArray([.. work.Partners.Select(p => JsonValue.Create(p))]),
                ["follow"] = new JsonObject
                {
                    ["follower_id"] = follower is null ? "" : work.Follower.ToString(System.Globalization.CultureInfo.InvariantCulture),
                    ["nickname"] = follower?.Nickname ?? "",
                    ["portrait"] = follower?.Portrait.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "",
                },
            });
        }
        return Reply.OkList(list);
    }
}
