using System.Collections;
using System.Globalization;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>
/// On the screen root: shows the friend limit, binds the screen's buttons to their handlers and loads the request
/// list, then a frame later the friend list.
/// </summary>
public class StartGetFriends : Behaviour
{
    protected override void Start()
    {
        // The top bar of the background is the hub's; this screen draws none of its own over it.
        if (BackMainManage.Instance?.playerInfomation?.GetComponentInChildren<Hub.PlayerInfo>(includeInactive: true) is { } info)
            Destroy(info);
        else
            Log.Info("friends screen: no top bar to take off");
        var root = SceneObject;
        FriendsLayout.FriendLimit.Get(root).Content = "/" + FriendScreen.Limit.ToString(CultureInfo.InvariantCulture);
        Bind(root);
        StartRoutine(Load());
    }

    private IEnumerator Load()
    {
        string me = UserPlayer.Instance.uid;
        _ = new HttpGetFriendInvent(me);
        yield return Wait.Seconds(0);
        _ = new HttpClientFriendsGetter(me);
    }

    private static void Bind(SceneObject root)
    {
        var panels = FriendsLayout.Panels.Get(root);
        var adder = FriendsLayout.Adder.Get(root);
        var sorts = FriendsLayout.Sorts.Get(root);
        FriendsLayout.Close.Get(root).OnClick.AddListener(panels.CloseFriendPanel);
        FriendsLayout.OpenAdd.Get(root).OnClick.AddListener(panels.OpenAddFriendsPanel);
        FriendsLayout.Refresh.Get(root).OnClick.AddListener(adder.GetFriends);
        FriendsLayout.SortLevel.Get(root).OnClick.AddListener(sorts.SortByLevel);
        FriendsLayout.SortCloth.Get(root).OnClick.AddListener(sorts.SortByCloth);
        FriendsLayout.Add.Get(root).OnClick.AddListener(adder.AddFriends);
        FriendsLayout.Search.Get(root).OnClick.AddListener(adder.SerachFriends);
        FriendsLayout.AddClose.Get(root).OnClick.AddListener(panels.CloseAddFriendsPanel);
        FriendsLayout.Accept.Get(root).OnClick.AddListener(adder.AcceptFriends);
        FriendsLayout.Refuse.Get(root).OnClick.AddListener(adder.RefuseFriend);
        FriendsLayout.Delete.Get(root).OnClick.AddListener(panels.OpenDeleteFriendsPanel);
        FriendsLayout.DeleteYes.Get(root).OnClick.AddListener(adder.DeleteFriends);
        FriendsLayout.DeleteNo.Get(root).OnClick.AddListener(panels.CloseDeleteFriendsPanel);
        FriendsLayout.InformationClose.Get(root).OnClick.AddListener(panels.ClosePlayerInformationPanel);
    }
}
