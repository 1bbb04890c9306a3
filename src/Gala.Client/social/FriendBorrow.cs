using Gala.Client.Ball;
using Gala.Client.Ball.State;
using Gala.Client.Data.Clothes;
using Gala.Client.Dressing;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// A row of the borrow list. A tap puts the player's outfit on a second doll in the heroine's place, shows the
/// borrowed-outfit panel and the outfit's fashion value for the coming ball, and leaves the outfit and its
/// lender in the friend store for "To the ball".
/// </summary>
public partial class FriendBorrow : Behaviour
{
    public enum Kind { Friend, Pushed }

    /// <summary>The number of the first recommended player; the second is one more.</summary>
    public const int FirstPushed = 9998;

    static FriendBorrow() => ProcessState.Register(() =>
    {
        show = null;
        borrowback = null;
    });

    /// <summary>9998 and up for a recommended player, else the friend's position in the friend list.</summary>
    public int num = -1;
    // The kind and the position in its own list, kept apart so that a third recommended player is not taken for a friend.
    public Kind kind;
    public int index;
    public int[] titleValue = [];
    public List<ClothModle> clothmodlelist = new();
    public List<ClothModle> eftclothmodlelist = new();

    /// <summary>The doll that wears a borrowed outfit, and the panel shown with it.</summary>
    public static SceneObject? show, borrowback;

    protected override void Awake()
    {
        titleValue = (int[])PartModleData.titleValue.Clone();
        IconNewLayout.Frame.GetOrNull(SceneObject)?.OnClick.AddListener(WearFriendsCloth);
    }

    /// <summary>The player this row lists, or none when the lists have changed since.</summary>
    public UserFriends? Player()
    {
        var list = kind == Kind.Pushed ? SaveFriendsInformation.PushList : SaveFriendsInformation.InformationList;
        return index >= 0 && index < list.Count ? list[index] : null;
    }

    /// <summary>The sum of the worn pieces' title weights for each tag equal to the ball's theme, at most 100.</summary>
    public int setFashionValue()
    {
        string theme = DanceLogic.Instance.CurrDance?.Title ?? "";
        int value = 0;
        foreach (var cloth in SaveFriendsInformation.ClothModleDic.Values)
            foreach (string tag in cloth.CCDcolor)
                if (tag == theme && cloth.cCDType >= 0 && cloth.cCDType < titleValue.Length)
                    value += titleValue[cloth.cCDType];
        return Math.Min(value, Title.MaxScore);
    }

    /// <summary>A friend request to a recommended player.</summary>
    public void OnClickAddFriend(string frienduid) => _ = new BorrowAdder(frienduid);
}
