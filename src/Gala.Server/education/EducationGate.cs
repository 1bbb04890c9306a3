using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// Education is a business of hers: its works, rewards and store answer only once her Tutoring House is open
/// (the quests that open it handed in). Her partners' list stays readable, since other screens show it.
/// </summary>
public static class EducationGate
{
    /// <summary>The refusal while the house is closed; null once it is open.</summary>
    public static Reply? RefuseClosed(CommandContext context, PlayerState state) =>
        Business.KaufhausRules.IsOpen(state, context.Tables, Business.KaufhausRules.Education) ? null
            : Reply.Refuse(ResultCodes.TutoringClosed, "Her Tutoring House is not open yet.");
}
