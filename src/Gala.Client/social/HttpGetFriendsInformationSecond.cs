/*
 * Fetches one requester's profile and shows it in the information panel. The constructor keeps the
 * panel and sends the request; the reply callback fills the texts, ranks the outfit's natures,
 * dresses the doll and sets the panel up for a requester. It also rebinds the restore button to
 * this object's own badge handler.
 */
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Social;

/// <summary>Sends "get_user_info" for a requester and fills the information panel from the reply.</summary>
public class HttpGetFriendsInformationSecond
{
    /// <summary>
    /// May be null; the reply then dresses the doll through the panel component found under the
    /// screen root.
    /// </summary>
    private readonly ChangeUI? _panel;

    public HttpGetFriendsInformationSecond(int UserID, ChangeUI? panel = null)
    {
        _panel = panel;
        _ = new HttpPublishClient(JsonRecords.ToJson(new FriendsInventGetterSecond { uid = UserID }), HttpTcpPort.Get_User_Info,
            GetFriendsInformationSecondSmg, HttpPublishClient.GamePort);
    }

    public void GetFriendsInformationSecondSmg(string smg, int error)
    {
        Log.Info("get_user_info: " + smg);
        // A failure leaves the panel as it was, but the overlay goes: no doll is coming to take it away.
        if (error != 0 || ReplyText.Parse(smg)?["data"] is not JsonObject data || FriendScreen.Root is not { } root)
        {
            _panel?.WaitForSuit();
            return;
        }
        FriendsLayout.InfoLevel.Get(root).Content = ChangeUI.Level(ReplyText.Int(data["level"]));
        int vip = ReplyText.Int(data["vip"]);
        ChangeUI.DrawBadge(root, vip);
        FriendsLayout.InfoVip.Find(root).SetActive(vip != 0);
        FriendsLayout.InfoNickname.Get(root).Content = ReplyText.Value(data["nickname"]);
        FriendsLayout.InfoUnion.Get(root).Content = ReplyText.Value(data["union"]);
        FriendsLayout.InfoIntro.Get(root).Content = ReplyText.Value(data["self_introduction"]);
        // HttpFriendsAdder reads this label back as the target uid when the player accepts,
        // refuses or deletes.
        FriendsLayout.InfoId.Get(root).Content = ReplyText.Value(data["account_id"]);
        var ids = FriendEntryReader.DressIds(data).ToList();
        int body = ReplyText.Int(data["idiosoma_id"]);
        // An id of 0 means no body was given, so nothing is added for it.
        if (body != 0) ids.Add(body);
        var doll = new List<ClothModle>();
        // Rank also fills doll with the clothes it knows, so it has to run before Dress.
        ChangeUI.ShowNatures(root, NatureRanking.Rank(ids, doll));
        var restore = FriendsLayout.Restore.Get(root).OnClick;
        // The button outlives a single reply; without this, handlers from earlier profiles would
        // pile up on it.
        restore.RemoveAllListeners();
        restore.AddListener(OnClickSetVIPActive);
        (_panel ?? FriendsLayout.Panels.Get(root)).Dress(doll);
        ChangeUI.ShowButtons(root, requester: true);
        FriendsLayout.LastOnline.Find(root).SetActive(false);
    }

    /// <summary>The restore button of a requester's panel: the badge when it has a value.</summary>
    public void OnClickSetVIPActive()
    {
        // The root is looked up again at the press, as the screen may have gone since the reply.
        if (SceneObject.Find(FriendsLayout.RootName) is not { } root) return;
        FriendsLayout.InfoVip.Find(root).SetActive(FriendsLayout.InfoVipValue.Get(root).Content != "0");
    }
}
