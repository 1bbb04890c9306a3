/*
 * Checks the requested id against the portrait table before loading the player, then checks her
 * materials, and saves only when both pass, so a refusal stores nothing.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Hub;

/// <summary>The portrait the player shows: one of the table's, and only one whose material she holds.</summary>
public sealed class ChangePortraitHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["change_portrait"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!int.TryParse(context.Text("portrait_id"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int id)
            || !context.Tables.PortraitMaterials.TryGetValue(id, out string? material))
            return Reply.Refuse(ResultCodes.InvalidField, "portrait_id must name a portrait.");
        var state = context.LoadPlayer();
        // A portrait with an empty material id is refused whatever she holds, and a material with
        // no entry counts as 0, below the 1 needed. The piece is only checked for, not spent.
        if (material.Length == 0 || state.Materials.GetValueOrDefault(material) < 1)
            return Reply.Refuse(ResultCodes.InvalidField, "That portrait is not the player's.");
        state.Portrait = id;
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject { ["portrait"] = state.Portrait });
    }
}
