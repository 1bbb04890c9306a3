using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// A friend's outfit borrowed for a ball. For now only what the dressing room reads; the friends screens build
/// the rest here.
/// </summary>
public static class SaveFriendsInformation
{
    static SaveFriendsInformation() => ProcessState.Register(() =>
    {
        borrowtime = 0;
        frienduid = 0;
        ClothModleDic.Clear();
    });

    /// <summary>Non-zero while a friend's outfit is borrowed.</summary>
    public static int borrowtime;

    /// <summary>The uid of the friend whose clothes are borrowed; 0 when none are.</summary>
    public static int frienduid;

    /// <summary>The borrowed outfit, by cloth id.</summary>
    public static readonly Dictionary<int, ClothModle> ClothModleDic = new();
}
