using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// Keeps a named outfit under its number, 1 to 20, replacing what the number held; what the save does not
/// carry (whether the outfit is the public one, the NPC's expression) stays as it was.
/// </summary>
public sealed class SaveDressHandler : CommandHandler
{
    public const int FirstNumber = 1, LastNumber = 20, NameLength = 20;

    public override IReadOnlyList<string> Commands => ["save_dress"];
    public override bool ChangesState => true;

    public override Reply Handle(CommandContext context)
    {
        var body = context.Body;
        if (!OutfitFields.TryInt(body["dress_num"], out int number) || number < FirstNumber || number > LastNumber)
            return Reply.Refuse(ResultCodes.InvalidField, "dress_num must be an outfit number from 1 to 20.");
        string name = context.Text("name") ?? "";
        if (name.Length == 0 || name.Length > NameLength)
            return Reply.Refuse(ResultCodes.InvalidField, "name must hold 1 to 20 characters.");
        OutfitFields.TryInt(body["icon"], out int icon);
        OutfitFields.TryInt(body["idiosoma_id"], out int idiosoma);
        var state = context.LoadPlayer();
        if (OutfitFields.Read(context, state, "cloth_id_list", out var clothes) is { } refused) return refused;
        var old = state.SavedDresses.GetValueOrDefault(number);
        state.SavedDresses[number] = new SavedDress
        {
            Name = name, Icon = icon, ClothList = clothes, IdiosomaId = Math.Max(0, idiosoma),
            Offset = context.Text("offset") ?? "", IsPublic = old?.IsPublic ?? false, NpcEmoteId = old?.NpcEmoteId ?? "",
        };
        context.SavePlayer(state);
        return Reply.Ok();
    }
}
