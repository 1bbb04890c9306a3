using Gala.Server.Net;
using Gala.Server.Protocol;
using Gala.Server.Tables;

namespace Gala.Server.Npc;

/// <summary>What the picture commands share: the NPC and picture of a request, checked against the tables.</summary>
public static class NpcPictureRules
{
    public const string Heart = "heart";

    /// <summary>Too few hearts to unlock a picture.</summary>
    public const int NotEnoughHearts = 20003;

    /// <summary>The picture is not one the player may use: not unlocked, or not the NPC's.</summary>
    public const int NotUnlocked = 80002;

    /// <summary>The picture cannot be unlocked: unlocked already, or not one of the NPC's.</summary>
    public const int CannotUnlock = 80001;

    public static string Npc(CommandContext context) => context.Text("npc_id") ?? "";

    public static string Picture(CommandContext context) => context.Text("npc_image_id") ?? "";

    /// <summary>The table row of a picture the NPC offers, or null.</summary>
    public static PictureRow? Offered(GameTables tables, string npc, string picture) =>
        tables.NpcPictures.TryGetValue(npc, out var pictures) && pictures.Contains(picture)
            && tables.Pictures.TryGetValue(picture, out var row) ? row : null;

    public static List<string> Unlocked(PlayerState state, string npc) =>
        state.NpcPicturesUnlocked.TryGetValue(npc, out var list) ? list : [];
}
