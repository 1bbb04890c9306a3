/*
 * Moves one piece between two clothes of a group; the command only selects the recipe table and
 * whether an action task is counted. The checks run from table rows to ownership to payment, all
 * before the player is changed. Payment, both piece counts and the task count are then stored by
 * one save.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Workshop;

/// <summary>
/// Recolouring ("transform_color") or restyling ("transform_style") one held piece of a cloth into another
/// cloth of its variant group, for the target's recipe: one piece moves from the source to the target.
/// </summary>
public sealed class TransformHandler : CommandHandler
{
    public const string Colour = "transform_color", Style = "transform_style";

    public override IReadOnlyList<string> Commands => [Colour, Style];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var recipes = context.Command == Colour ? context.Tables.ColourRecipes : context.Tables.StyleRecipes;
        int sourceId = Number(context.Text("src_cloth")), targetId = Number(context.Text("target_cloth"));
        // Both clothes need a row in the selected table, so a colour variant is not reachable
        // through the style command unless the style table lists it too. Equal ids are refused,
        // since the player would pay to end with the same cloth.
        if (recipes.Row(sourceId) is not { } source || recipes.Row(targetId) is not { } target
            || sourceId == targetId || source.Group != target.Group)
            return Reply.Refuse(WorkshopCodes.NotCraftable, "These clothes are not variants of one group.");
        var state = context.LoadPlayer();
        if (state.ClothCount(sourceId) <= 0) return Reply.Refuse(WorkshopCodes.NotCraftable, "The source cloth is not held.");
        // Only the target's recipe is charged. This check has to precede Pay, which subtracts
        // without testing the balance.
        if (state.CannotPay(target) is { } code) return Reply.Refuse(code, "The recipe is not covered.");

        state.Pay(target);
        long now = context.Time.GetUtcNow().ToUnixTimeSeconds();
        // With 3 source pieces and no target, left is 2 and made is 1. Giving up the last source
        // piece returns 0 and removes its entry from Clothes; the time is used only for a cloth
        // newly added.
        int left = state.ChangeCloth(sourceId, -1, now), made = state.ChangeCloth(targetId, 1, now);
        if (context.Command == Colour) Story.ActionTaskGoals.Count(context.Tables, state, Story.ActionTaskGoals.Recolour);
        context.SavePlayer(state);
        return Reply.Ok(new JsonObject
        {
            ["src_cloth"] = left,
            ["target_cloth"] = made,
            ["coin"] = state.Currency("coin"),
        });
    }

    private static int Number(string? text) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out int n) ? n : 0;
}
