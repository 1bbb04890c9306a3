using Gala.Client.Foundation.Config;

namespace Gala.Client.Ball.Scene;

/// <summary>The speaker placeholders of tree data: "主角" is the heroine, "-1" takes the NPC's own value.</summary>
public static class Diclogs
{
    public static string Compare(string? value, string? current)
    {
        if (value == DanceManage.cNoneOne) return current ?? "";
        return string.IsNullOrEmpty(value) ? "" : value;
    }

    public static string NpcName(string? treeName, string? npcName) =>
        treeName == DanceManage.cPlayerName ? Language.Instance.Get(DanceManage.HeroineText) : Compare(treeName, npcName);

    // The heroine is drawn as her doll, never as a picture.
    public static string NpcStand(string? treeStand, string? npcPicture) =>
        treeStand == DanceManage.cPlayerName ? "" : Compare(treeStand, npcPicture);

    public static string NpcPic(string? facial) => facial == DanceManage.cNoneZore ? "" : facial ?? "";
}
