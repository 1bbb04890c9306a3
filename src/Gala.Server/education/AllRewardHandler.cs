using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// Collects every finished work, own and followed: credits its gifts (a followed work gives the follow gifts),
/// a followed own work its follow gifts too; gives each partner sent the experience gifts, frees the partners and ends the work. One object per work, its
/// gifts as members "gift1", "gift2", ... beside "is_follow", "work_id" and "partner_list"; a work whose row has left the table ends with no gifts.
/// </summary>
public sealed class AllRewardHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_education_work_all_reward"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var tables = context.Tables;
        var works = state.EducationWorks;
        var now = context.Time.GetUtcNow();
        var list = new JsonArray();
        foreach (var work in works.Own.Where(w => EducationWorkRules.SecondsLeft(w.EndsAt, context.Time) == 0).ToList())
        {
            list.Add(EducationWorkRules.CollectOwn(state, tables, work, now));
            works.Own.Remove(work);
        }
        foreach (var work in works.Followed.Where(w => EducationWorkRules.SecondsLeft(w.EndsAt, context.Time) == 0).ToList())
        {
            list.Add(EducationWorkRules.CollectFollowed(state, tables, work, now));
            works.Followed.Remove(work);
        }
        context.SavePlayer(state);
        return Reply.OkList(list);
    }
}
