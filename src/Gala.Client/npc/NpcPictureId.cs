using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// A picture id from a reply or a table becomes a bundle path, so only a plain name of letters, digits and
/// "_" is used; anything else could reach outside the NPC bundle folder.
/// </summary>
public static class NpcPictureId
{
    public static bool IsPlain(string? id) =>
        !string.IsNullOrEmpty(id) && id.All(c => c is (>= 'a' and <= 'z') or (>= 'A' and <= 'Z') or (>= '0' and <= '9') or '_');

    /// <summary>The picture when it is a plain name; otherwise null, the NPC's own picture, with a warning.</summary>
    public static string? Checked(string? picture, string npc)
    {
        if (picture is null || IsPlain(picture)) return picture;
        if (picture.Length > 0) Log.Warning($"npc {npc}: picture id \"{picture}\" is not a plain name; its own picture is shown");
        return null;
    }
}
