using System.Collections;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// On the add button: adding a friend by uid, the refresh and search, and the information panel's accept,
/// refuse and delete. After a successful accept, refuse or delete the list is rebuilt so the row goes.
/// </summary>
public class HttpFriendsAdder : Behaviour
{
    public const string EmptyText = "21012", NotDigitsText = "21011", FullText = "21013", SuccessText = "21008";

    /// <summary>The nickname of the last player asked, from a successful reply.</summary>
    public static string friendName = "";

    static HttpFriendsAdder() => ProcessState.Register(() => friendName = "");

    private SceneObject? _prompt;

    private static SceneObject? Root => FriendScreen.Root;
    private static string Me => UserPlayer.Instance.uid;

    public void AddFriends()
    {
        if (Root is not { } root) return;
        var field = FriendsLayout.FriendUid.Get(root);
        string typed = field.Text;
        string? error = typed.Length == 0 ? EmptyText : typed.All(char.IsAsciiDigit) ? null : NotDigitsText;
        if (error is not null)
        {
            if (!_prompt.IsAlive()) _prompt = FriendPrompts.Show(error);
            return;
        }
        _ = new AddFriends(Me, typed);
        field.Text = "";
    }

    /// <summary>Shows the success tip for the nickname for 2 s.</summary>
    public static void ShowAddSuccess(string nickname)
    {
        if (Root is not { } root || FriendsLayout.Adder.GetOrNull(root) is not { } adder) return;
        FriendsLayout.SuccessText.Get(root).Content = Language.Instance.Get(SuccessText)
            .Replace("{0}", "<color=#FF81B1FF>" + nickname + "</color>", StringComparison.Ordinal);
        FriendsLayout.SuccessTip.Find(root).SetActive(true);
        adder.StartRoutine(adder.WaitTTwoSeconds());
    }

    public IEnumerator WaitTTwoSeconds()
    {
        yield return Wait.Seconds(2);
        if (Root is { } root) FriendsLayout.SuccessTip.Find(root).SetActive(false);
    }

    public IEnumerator WaitOneSecond()
    {
        yield return Wait.Seconds(1);
    }

    /// <summary>Asks again for both lists without removing the rows.</summary>
    public void GetFriends()
    {
        _ = new HttpGetFriendInvent(Me);
        _ = new HttpClientFriendsGetter(Me);
        if (Root is { } root) FriendsLayout.NoFriendTip.Find(root).SetActive(FriendsLayout.List.Find(root).ChildCount == 0);
    }

    /// <summary>Searches for the typed uid; only digits are sent.</summary>
    public void SerachFriends()
    {
        if (Root is not { } root) return;
        string typed = FriendsLayout.FriendUid.Get(root).Text;
        if (typed.Length == 0 || !typed.All(char.IsAsciiDigit))
        {
            if (!_prompt.IsAlive()) _prompt = FriendPrompts.Show(typed.Length == 0 ? EmptyText : NotDigitsText);
            return;
        }
        _ = new SerachFriends(Me, typed);
    }

    public void AcceptFriends()
    {
        if (Root is not { } root) return;
        string target = FriendsLayout.InfoId.Get(root).Content;
        int count = int.TryParse(FriendsLayout.FriendNum.Get(root).Content, out int n) ? n : 0;
        if (count < FriendScreen.Limit) _ = new AcceptFriends(Me, target, Rebuild);
        else FriendPrompts.Show(FullText);
        ClosePanel(root);
    }

    public void RefuseFriend()
    {
        if (Root is not { } root) return;
        _ = new RefuseFriends(Me, FriendsLayout.InfoId.Get(root).Content, Rebuild);
        ClosePanel(root);
    }

    public void DeleteFriends()
    {
        if (Root is not { } root) return;
        _ = new HttpRemoveFriend(Me, FriendsLayout.InfoId.Get(root).Content, Rebuild);
        FriendsLayout.DeletePanel.Find(root).SetActive(false);
        ClosePanel(root);
    }

    private static void ClosePanel(SceneObject root) => FriendsLayout.Panels.Get(root).ClosePlayerInformationPanel();

    private static void Rebuild()
    {
        if (Root is { } root) FriendsLayout.List.Get(root).PerfabsDesAndCreate();
    }
}
