/*
 * Deletes saved outfits in two passes: it first reads the whole number list, then loads the
 * player, removes the entries and saves once.
 */
using System.Text.Json.Nodes;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>Removes the named outfits of the listed numbers; numbers not held are passed over, an empty list removes nothing.</summary>
public sealed class DeleteDressHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["delete_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (context.Body["dress_num_list"] is not JsonArray list)
            return Reply.Refuse(ResultCodes.InvalidField, "dress_num_list must be a list of outfit numbers.");
        var numbers = new List<int>();
        // One unreadable item refuses the command before the player is loaded, so a bad list never
        // removes part of the outfits. Numbers may come as 3 or "3".
        foreach (var item in list)
        {
            if (!OutfitFields.TryInt(item, out int number)) return Reply.Refuse(ResultCodes.InvalidField, "dress_num_list must hold numbers.");
            numbers.Add(number);
        }
        var state = context.LoadPlayer();
        foreach (int number in numbers) state.SavedDresses.Remove(number);
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
