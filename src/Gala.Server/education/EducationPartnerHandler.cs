using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Education;

/// <summary>
/// The player's education partners: every open partner whose partner cloth the player owns, in table order,
/// each with its ten natures as (experience inside the level, experience for the next level, experience in
/// all, level), in that order, since the client takes them by position.
/// </summary>
public sealed class EducationPartnerHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_education_partner"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var tables = context.Tables.Education;
        var list = new JsonArray();
        foreach (var partner in tables.Partners)
        {
            if (!state.Clothes.TryGetValue(partner.PartnerCloth, out var cloth) || cloth.Num <= 0) continue;
            list.Add(Element(partner, state.EducationPartners.GetValueOrDefault(partner.NpcId), tables));
        }
        return Reply.OkList(list);
    }

    private static JsonObject Element(PartnerDefinition partner, EducationPartnerState? kept, EducationTables tables)
    {
        var element = new JsonObject
        {
            ["npc_id"] = int.Parse(partner.NpcId, CultureInfo.InvariantCulture),
            ["top"] = kept?.Top ?? 0,
            ["is_occupied"] = kept?.IsOccupied ?? 0,
        };
        foreach (string nature in EducationTables.Natures)
        {
            var held = kept?.Natures.GetValueOrDefault(nature) ?? new PartnerNatureState { Level = tables.Level(partner, null, nature) };
            element[nature] = Nature(held, partner.Limits[nature], tables.LevelExp);
        }
        element["reward_got"] = new JsonArray([.. (kept?.RewardGot ?? []).Select(r => JsonValue.Create(r))]);
        return element;
    }

    private static JsonObject Nature(PartnerNatureState held, int limit, IReadOnlyDictionary<int, int> levelExp)
    {
        // At the limit there is no next level to gather experience for.
        int next = held.Level < limit ? levelExp.GetValueOrDefault(held.Level + 1) : 0;
        int total = held.CurrentExp;
        for (int level = 1; level <= held.Level; level++) total += levelExp.GetValueOrDefault(level);
        return new JsonObject
        {
            ["current_exp"] = held.CurrentExp,
            ["level_up_exp"] = next,
            ["exp"] = total,
            ["level"] = held.Level,
        };
    }
}
