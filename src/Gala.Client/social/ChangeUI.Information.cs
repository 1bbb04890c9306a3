using System.Globalization;
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Social;

// The player-information panel: opened from a friend row (filled from the stored friend) or a request row
// (filled from "get_user_info"); a busy overlay stands until the doll is dressed.
public partial class ChangeUI
{
    public const string LevelText = "20223", VipText = "30018", SvipText = "101124", TodayText = "103147", LongAgoText = "103148",
        DaysAgoText = "103149", OneDayAgoText = "103162", SvipSprite = "UI/VIP/1_svip_8_2", VipSprite = "UI/VIP/1_vip_2";

    /// <summary>On a friend row: the panel for the friend of the row's number.</summary>
    public void OpenPlayerInformationPanel()
    {
        Opening();
        if (GetComponent<FriendNO>() is { } number) InitInformation(number.num);
    }

    /// <summary>On a request row: the panel, filled from "get_user_info" for the requester of the row's number.</summary>
    public void OpenPlayerInformationPanel2()
    {
        Opening();
        if (GetComponent<FriendNO>() is { } number) _ = new HttpGetFriendsInformationSecond(number.num, this);
    }

    private void Opening()
    {
        if (!socketLoad.IsAlive())
        {
            EventDispatch.Instance.AddEvent(Main.SuitSpace.SuitShow.WaitForSuit, WaitForSuit);
            socketLoad = HttpInitCreat.InitHttpInitCreat(SocketLoadTemplate, SceneObject.Find(TipsPath)?.Transform, Vector3.Zero, 1);
            if (socketLoad is not null) socketLoad.Layer = OverlayLayer;
        }
        Bind();
        mainFriendPanel?.SetActive(false);
        playerInformationPanel?.SetActive(true);
    }

    // A row's component finds the panel of the screen it was added to.
    private void Bind()
    {
        if (FriendScreen.Root is not { } root) return;
        suitshowbody ??= FriendsLayout.Doll.Find(root);
        playerInformationPanel ??= FriendsLayout.Information.Find(root);
        mainFriendPanel ??= FriendsLayout.MainPanel.Find(root);
    }

    /// <summary>Fills the panel from friend <paramref name="number"/> of the stored list; -1 does nothing.</summary>
    public void InitInformation(int number)
    {
        if (number < 0 || number >= SaveFriendsInformation.InformationList.Count || FriendScreen.Root is not { } root) return;
        Bind();
        var friend = SaveFriendsInformation.InformationList[number];
        playerInformationPanel?.SetActive(true);
        var doll = new List<ClothModle>();
        ShowNatures(root, NatureRanking.Rank(friend.clothlist, doll));
        Dress(doll);
        FriendsLayout.InfoLevel.Get(root).Content = Level(friend.level);
        var badge = FriendsLayout.InfoVip.Get(root);
        badge.SceneObject.SetActive(friend.vip > 0);
        DrawBadge(root, friend.vip);
        badge.SceneObject.SetActive(FriendsLayout.InfoVipValue.Get(root).Content != "0");
        // The last time online is the server's local time, so it is read against the server's clock.
        ShowLastOnline(root, friend.hbtime, Gala.Client.Foundation.Clock.ServerTime.Now);
        FriendsLayout.InfoNickname.Get(root).Content = friend.nickname;
        FriendsLayout.InfoUnion.Get(root).Content = friend.union.ToString(CultureInfo.InvariantCulture);
        FriendsLayout.InfoIntro.Get(root).Content = friend.self_introduction;
        FriendsLayout.InfoId.Get(root).Content = friend.uid.ToString(CultureInfo.InvariantCulture);
        ShowButtons(root, requester: false);
        var restore = FriendsLayout.Restore.Get(root).OnClick;
        restore.RemoveListener(OnClickSuoxiao);
        restore.AddListener(OnClickSuoxiao);
    }

    /// <summary>Accept and refuse for a requester, delete for a friend; the other buttons clear and take no taps.</summary>
    public static void ShowButtons(SceneObject root, bool requester)
    {
        Shown(FriendsLayout.Accept.Get(root), requester);
        Shown(FriendsLayout.Refuse.Get(root), requester);
        Shown(FriendsLayout.Delete.Get(root), !requester);
    }

    private static void Shown(Button button, bool shown)
    {
        foreach (var graphic in button.SceneObject.GetComponentsInChildren<Graphic>(true))
            graphic.Color = graphic.Color with { A = shown ? 1 : 0 };
        button.Interactable = shown;
    }

    public static void ShowNatures(SceneObject root, List<NatureSort> ranked)
    {
        var labels = new[] { FriendsLayout.Nature0, FriendsLayout.Nature1, FriendsLayout.Nature2, FriendsLayout.Nature3 };
        for (int i = 0; i < labels.Length; i++) labels[i].Get(root).Content = ranked[i].naturename;
    }

    public void Dress(List<ClothModle> doll)
    {
        if (suitshowbody is null) return;
        var show = suitshowbody.GetComponent<DancePvp>() ?? suitshowbody.AddComponent<DancePvp>();
        show.EnemyCloth(doll, null, 1, 0, null);
    }

    /// <summary>The panel's badge: SVIP above 10 in the SVIP font, VIP otherwise in the number font.</summary>
    public static void DrawBadge(SceneObject root, int vip)
    {
        var label = FriendsLayout.InfoVipLabel.Get(root);
        var value = FriendsLayout.InfoVipValue.Get(root);
        var picture = FriendsLayout.InfoVip.Get(root);
        var fonts = GameObjectDont.GDInstance;
        if (vip > 10)
        {
            label.Content = Language.Instance.Get(SvipText);
            value.Content = (vip - 10).ToString(CultureInfo.InvariantCulture);
            if (fonts?.fontSvip is { } svip) value.Font = svip;
            value.Transform.AnchoredPosition3D = new Vector3(0, -10, 0);
            picture.Sprite = Resources.Load<Sprite>(SvipSprite) ?? picture.Sprite;
            // The SVIP badge is pale gold: its words are written dark, as on the VIP screen's SVIP pages.
            label.Color = value.Color = Hub.Vip.VipStyle.Svip.TextColor;
        }
        else
        {
            label.Color = value.Color = Hub.Vip.VipStyle.Vip.TextColor;
            label.Content = Language.Instance.Get(VipText);
            value.Content = vip.ToString(CultureInfo.InvariantCulture);
            if (fonts?.fontNum is { } number) value.Font = number;
            value.Transform.AnchoredPosition3D = new Vector3(-8.1f, -41.1f, 0);
            picture.Sprite = Resources.Load<Sprite>(VipSprite) ?? picture.Sprite;
        }
    }

    /// <summary>
    /// When he was last online, by whole days before <paramref name="now"/>; a time that does not read (a reply's
    /// null comes as -1) hides the line rather than failing.
    /// </summary>
    public static void ShowLastOnline(SceneObject root, string hbtime, DateTime now)
    {
        var line = FriendsLayout.LastOnline.Find(root);
        if (LastOnlineText(hbtime, now) is not { } text)
        {
            line.SetActive(false);
            return;
        }
        FriendsLayout.LastOnlineText.Get(root).Content = text;
        line.SetActive(true);
    }

    public static string? LastOnlineText(string hbtime, DateTime now)
    {
        if (!DateTime.TryParseExact(hbtime, "yyyy-MM-dd HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var seen)) return null;
        int days = (now - seen).Days;
        if (days < 1) return Language.Instance.Get(TodayText);
        if (days > 7) return Language.Instance.Get(LongAgoText);
        return Language.Instance.Get(days == 1 ? OneDayAgoText : DaysAgoText).Replace("{0}", days.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    public static string Level(int level) =>
        Language.Instance.Get(LevelText).Replace("{0}", level.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    /// <summary>The restore button of a friend's panel: the badge when it has a value, and the last-online line.</summary>
    public void OnClickSuoxiao()
    {
        if (FriendScreen.Root is not { } root) return;
        FriendsLayout.InfoVip.Find(root).SetActive(FriendsLayout.InfoVipValue.Get(root).Content != "0");
        FriendsLayout.LastOnline.Find(root).SetActive(true);
    }

    /// <summary>The doll is dressed: the busy overlay goes.</summary>
    public void WaitForSuit()
    {
        if (socketLoad.IsAlive()) Destroy(socketLoad);
        socketLoad = null;
    }

    public void ClosePlayerInformationPanel()
    {
        Bind();
        ClearDoll(suitshowbody);
        playerInformationPanel?.SetActive(false);
        mainFriendPanel?.SetActive(true);
        EventDispatch.Instance.RemoveEvent(Main.SuitSpace.SuitShow.WaitForSuit, WaitForSuit);
    }

    /// <summary>Removes the drawn outfit: every child of the doll after its first two, and the cloth effects.</summary>
    public static void ClearDoll(SceneObject? doll)
    {
        if (doll.IsAlive())
            for (int i = doll!.ChildCount - 1; i >= 2; i--) Destroy(doll.GetChild(i));
        if (SceneObject.Find(EffectObj) is { } effects && effects.IsAlive()) DestroyImmediate(effects);
    }
}
