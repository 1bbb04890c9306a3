using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>Her gathered bonuses in percent: every group, an empty one where she has none, each with the keys stored.</summary>
public sealed class SkillSummaryHandler : CommandHandler
{
    public static readonly IReadOnlyList<string> Groups = ["all", "attribute_skill", "party_action", "faction", "location", "cloth_part"];

    public override IReadOnlyList<string> Commands => ["get_skill_summary_info"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject();
        foreach (string group in Groups)
        {
            var values = new JsonObject();
            foreach (var (key, value) in state.Bonuses.GetValueOrDefault(group) ?? []) values[key] = value;
            data[group] = values;
        }
        return Reply.Ok(data);
    }
}
