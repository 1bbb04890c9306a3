using System.Text.Json.Nodes;
using Gala.Server.Net;
using Gala.Server.Protocol;

namespace Gala.Server.Dressing;

/// <summary>
/// The named outfits by number, with the worn outfit under "0" as the player data gives it; the clothes of
/// each are the keys of its "cloth_list".
/// </summary>
public sealed class GetAllDressHandler : CommandHandler
{
    public override IReadOnlyList<string> Commands => ["get_all_dress"];

    public override Reply Handle(CommandContext context)
    {
        var state = context.LoadPlayer();
        var data = new JsonObject { ["0"] = Entry("", 0, state.Dress.ClothList, state.Dress.IdiosomaId, false, state.Dress.NpcEmoteId, "") };
        foreach (var (number, dress) in state.SavedDresses)
            data[OutfitFields.Key(number)] = Entry(dress.Name, dress.Icon, dress.ClothList, dress.IdiosomaId, dress.IsPublic, dress.NpcEmoteId, dress.Offset);
        return Reply.Ok(data);
    }

    private static JsonObject Entry(string name, int icon, List<int> clothes, int body, bool isPublic, string emote, string offset)
    {
        var list = new JsonObject();
        foreach (int id in clothes) list[OutfitFields.Key(id)] = 1;
        return new JsonObject
        {
            ["name"] = name,
            ["icon"] = icon,
            ["cloth_list"] = list,
            ["idiosoma_id"] = body == 0 ? "" : OutfitFields.Key(body),
            ["ispublic"] = isPublic ? "1" : "0",
            ["npc_emote_id"] = emote,
            ["offset"] = offset,
        };
    }
}
