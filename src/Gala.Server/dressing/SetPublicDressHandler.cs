/*
 * Marks one saved outfit as public by rewriting the flag on all of the player's saved outfits, a
 * flag SaveDressHandler carries over when it replaces an outfit.
 */
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>Makes one named outfit the one other players may see, or, with "0", none.</summary>
public sealed class SetPublicDressHandler : CommandHandler
{
    public const int NoSuchDress = 19301;

    public override IReadOnlyList<string> Commands => ["set_public_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        if (!OutfitFields.TryInt(context.Body["dress_num"], out int number) || number < 0)
            return Reply.Refuse(ResultCodes.InvalidField, "dress_num must be an outfit number or 0.");
        var state = context.LoadPlayer();
        // Zero skips the lookup because it names no outfit but asks for none to be public.
        if (number != 0 && !state.SavedDresses.ContainsKey(number))
            return Reply.Refuse(NoSuchDress, "There is no outfit of that number.");
        // With outfits 1, 2 and 3 saved, 2 gives false, true, false; 0 matches no number from 1 to
        // 20, so it clears them all.
        foreach (var (n, dress) in state.SavedDresses) dress.IsPublic = n == number;
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
