using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// Sends one partner along a friend's running work ("follow_id", the work's id, whose first part is the owner):
/// within the limit of followed works, while the work has time left and nobody follows it, with a free partner of
/// hers meeting the follow condition, paid for. The owner's work then names her as its follower.
/// </summary>
public sealed class FollowWorkHandler : CommandHandler
{
    public const string MaximumVariable = "education_work_follow_maximum";

    public override IReadOnlyList<string> Commands => ["follow_education_work"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var tables = context.Tables;
        var works = state.EducationWorks;
        string followId = context.Text("follow_id") ?? "";
        int partner = int.TryParse(context.Text("partner_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int p) ? p : 0;
        if (works.Followed.Count >= EducationWorkRules.Maximum(tables, MaximumVariable))
            return Reply.Refuse(EducationCodes.AtTheLimit, "as many followed works as allowed");
        long owner = long.TryParse(followId.Split('_')[0], NumberStyles.None, CultureInfo.InvariantCulture, out long o) ? o : 0;
        var friend = owner != context.AccountId && state.Friends.Contains(owner) ? context.Work.Players.Load(owner) : null;
        var work = friend?.EducationWorks.Own.FirstOrDefault(w => w.Id == followId);
        if (friend is null || work is null || work.Follower != 0 || EducationWorkRules.SecondsLeft(work.EndsAt, context.Time) <= 0
            || tables.Education.Work(work.WorkId) is not { } row)
            return Reply.Refuse(EducationCodes.NoSuchWork, "that work cannot be followed");
        if (EducationWorkRules.FreePartner(state, tables, partner) is not { } npc || !EducationConditions.Meets(tables.Education, npc, row.FollowCondition))
            return Reply.Refuse(EducationCodes.PartnerCannotGo, $"partner {partner} cannot follow");
        if (!EducationCost.CanPay(state, tables, row.FollowCost, row.FollowCostKind))
            return Reply.Refuse(EducationCodes.CannotPay, "cannot pay for following");

        EducationCost.Pay(state, tables, row.FollowCost, row.FollowCostKind);
        works.Started++;
        works.Followed.Add(new FollowedWork
        {
            Id = string.Create(CultureInfo.InvariantCulture, $"{context.AccountId}_{work.WorkId}_f{works.Started}"),
            FollowId = followId, WorkId = work.WorkId, Owner = owner, Partner = partner, EndsAt = work.EndsAt,
        });
        EducationWorkRules.Occupy(state, [npc]);
        work.Follower = context.AccountId;
        work.FollowerPartner = partner;
        context.Work.Players.Save(owner, friend, context.Time.GetUtcNow());
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
