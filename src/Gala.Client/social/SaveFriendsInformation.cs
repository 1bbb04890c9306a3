using Gala.Client.Data.Clothes;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// The friend list and the borrowing state, kept for the client run: every reader clears what it refills, so the
/// lists hold whatever reply was read last.
/// </summary>
public static class SaveFriendsInformation
{
    static SaveFriendsInformation() => ProcessState.Register(() =>
    {
        PushList.Clear();
        InformationList.Clear();
        friendList = new();
        ClothModleList.Clear();
        ClothModleDic.Clear();
        borrowList.Clear();
        borrowtime = 0;
        frienduid = 0;
    });

    /// <summary>Players offered for borrowing who are not friends.</summary>
    public static readonly List<UserFriends> PushList = new();

    /// <summary>The friends of the last friend-list or borrow reply; a friend row's number indexes it.</summary>
    public static readonly List<UserFriends> InformationList = new();

    /// <summary>A copy of the friend list made by the last friend-list reply; the request list filters with it.</summary>
    public static List<UserFriends> friendList = new();

    /// <summary>The clothes of the players a borrow reading listed.</summary>
    public static readonly List<List<ClothModle>> ClothModleList = new();

    /// <summary>The borrowed outfit, by cloth id.</summary>
    public static readonly Dictionary<int, ClothModle> ClothModleDic = new();

    /// <summary>The account ids, as text, of friends already borrowed from.</summary>
    public static readonly List<string> borrowList = new();

    /// <summary>The borrows left; a ball is entered in a borrowed outfit only while it is not 0.</summary>
    public static int borrowtime;

    /// <summary>The uid of the friend whose clothes are borrowed; 0 when none are, -1 after the borrowed effects are cleared.</summary>
    public static int frienduid;
}
