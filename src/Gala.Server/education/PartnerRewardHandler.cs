using System.Globalization;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// Claims growth reward "num" (1-based, the place of its story) of one of her partners (by its partner cloth): open
/// once her partner has reached the story's level in its nature, given once; an experience gift goes to the partner.
/// </summary>
public sealed class PartnerRewardHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_education_partner_reward"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        var tables = context.Tables;
        if (EducationPartnerRules.Owned(state, tables.Education, context.Text("partner_id")) is not { } partner)
            return Reply.Refuse(EducationCodes.NotHerPartner, "no partner of hers");
        int num = int.TryParse(context.Text("num"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
        if (num < 1 || num > partner.Stories.Count || partner.Stories[num - 1] is not { Name.Length: > 0 } story
            || !EducationTables.Natures.Contains(story.Nature))
            return Reply.Refuse(EducationCodes.RewardLocked, "no such growth reward");
        state.EducationPartners.TryGetValue(partner.NpcId, out var kept);
        if (kept?.RewardGot.Contains(num) == true) return Reply.Refuse(EducationCodes.RewardClaimed, "claimed before");
        if (tables.Education.Level(partner, kept, story.Nature) < story.Level) return Reply.Refuse(EducationCodes.RewardLocked, "not reached yet");
        if (EducationWorkRules.NatureOf(story.Gift.Type) is { } nature)
            EducationWorkRules.GainExp(state, tables.Education, partner.PartnerCloth, nature, story.Gift.Num);
        else EducationWorkRules.Credit(state, tables, [story.Gift], context.Time.GetUtcNow());
        EducationPartnerRules.Kept(state, partner).RewardGot.Add(num);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
