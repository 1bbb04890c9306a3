using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// Collects one finished work ("work_item_id"; "follow" 0 her own, 1 one she follows): its gifts and experience
/// as the collect-all gives them, the work ended and its partners freed, also when its row has left the table.
/// "data" is that work's object.
/// </summary>
public sealed class WorkRewardHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_education_work_reward"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var tables = context.Tables;
        var works = state.EducationWorks;
        string id = context.Text("work_item_id") ?? "";
        var now = context.Time.GetUtcNow();
        System.Text.Json.Nodes.JsonObject data;
        if (context.Text("follow") == "1")
        {
            var work = works.Followed.FirstOrDefault(w => w.Id == id);
            if (work is null || EducationWorkRules.SecondsLeft(work.EndsAt, context.Time) > 0)
                return Reply.Refuse(EducationCodes.NoSuchWork, "no such finished work");
            data = EducationWorkRules.CollectFollowed(state, tables, work, now);
            works.Followed.Remove(work);
        }
        else
        {
            var work = works.Own.FirstOrDefault(w => w.Id == id);
            if (work is null || EducationWorkRules.SecondsLeft(work.EndsAt, context.Time) > 0)
                return Reply.Refuse(EducationCodes.NoSuchWork, "no such finished work");
            data = EducationWorkRules.CollectOwn(state, tables, work, now);
            works.Own.Remove(work);
        }
        context.SavePlayer(state);
        return Reply.Ok(data);
    }
}
