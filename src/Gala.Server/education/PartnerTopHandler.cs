using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>Puts one of her partners (by its partner cloth) on top of her partner lists ("value" 1) or takes it off (0).</summary>
public sealed class PartnerTopHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["set_education_partner_top"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        if (EducationGate.RefuseClosed(context, state) is { } closed) return closed;
        string? value = context.Text("value");
        if (value is not ("0" or "1")) return Reply.Refuse(ResultCodes.InvalidField, "value is 0 or 1");
        if (EducationPartnerRules.Owned(state, context.Tables.Education, context.Text("partner_id")) is not { } partner)
            return Reply.Refuse(EducationCodes.NotHerPartner, "no partner of hers");
        EducationPartnerRules.Kept(state, partner).Top = value == "1" ? 1 : 0;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
