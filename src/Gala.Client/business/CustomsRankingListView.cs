/*
 * Requests the weekly ranking when the view is enabled and fills the panel from the reply. Awake
 * connects the buttons and subscribes Ranking to RankingEvent; OnEnable then sends the request,
 * whose callback raises that event with the reply text and code. Ranking splits the data between
 * SinglePrice, TopCloth, OwnRow and Rows, which accept a missing part. The two ways out open the
 * next page through the reception control and destroy this view, so a reply has to be checked
 * against a view that is already gone.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Business.CustomsRankingListLayout;

namespace Gala.Client.Business;

/// <summary>
/// The clothing shop's weekly sales ranking: the week's dates, the best single sale, the week's top cloth, the
/// player's own place and the rows, fetched each time it shows; it leads to this week's orders and back to the
/// reception.
/// </summary>
public class CustomsRankingListView : Behaviour
{
    public const string Command = "get_customer_week_ranking", RankingEvent = "CustomsRankingListViewEvent";
    public const string TopNumText = "950640", DateText = "101066", SalesLabel = "950611";
    public const string ShareText = IncenseRankingView.ShareText, UnrankedText = IncenseRankingView.UnrankedText;
    /// <summary>
    /// Five rows give 150 * 5 + 15 = 765, the same as LeastHeight, so the height has no jump where
    /// ListHeight changes from the floor to the formula.
    /// </summary>
    public const float ListWidth = 1000, LeastHeight = 765, RowHeight = 150, ListPadding = 15;
    public const int LeastRows = 6;

    protected override void Awake()
    {
        L.Exit.Get(SceneObject).OnClick.AddListener(Exit);
        L.Orders.Get(SceneObject).OnClick.AddListener(CustomsOrderThisWeekCreat);
        L.Rules.Get(SceneObject).OnClick.AddListener(() => CustomsExplain(true));
        L.ExplainClose.Get(SceneObject).OnClick.AddListener(() => CustomsExplain(false));
        EventDispatch.Instance.AddEvent<string, int>(RankingEvent, Ranking);
    }

    protected override void OnEnable()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), Command,
            (smg, code) => EventDispatch.Instance.TriggerEvent(RankingEvent, smg, code), HttpPublishClient.GamePort);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<string, int>(RankingEvent, Ranking);

    private static CustomsHospitalityPageControl? Reception =>
        GameControl.GetControl<CustomsHospitalityPageControl>(nameof(CustomsHospitalityPageControl));

    public void Exit()
    {
        Reception?.CustomsHospitalityPageCreat(BackMainManage.Instance?.parentPlane, CustomsHospitalityPageControl.ClothsKind);
        Destroy(SceneObject);
    }

    public void CustomsOrderThisWeekCreat()
    {
        Reception?.CustomsOrderThisWeekCreat(BackMainManage.Instance?.parentPlane);
        Destroy(SceneObject);
    }

    public void CustomsExplain(bool isShow) => L.Explain.Find(SceneObject).SetActive(isShow);

    private void Ranking(string smg, int code)
    {
        // The player can leave before the reply comes; the layout lookups below need a scene
        // object that is alive.
        if (!SceneObject.IsAlive()) return;
        Log.Info(smg);
        // On an error just the two highlight panels are hidden; dates, own row and list keep what
        // they had.
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, null, null, 0, 0);
            L.Single.Find(SceneObject).SetActive(false);
            L.TopCloth.Find(SceneObject).SetActive(false);
            return;
        }
        // A reply without a data object gives null here, and the null-conditional reads below pass
        // it on, so the helpers have to cope with null.
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data] as JsonObject;
        SinglePrice(data?["single_price"] as JsonObject);
        TopCloth(data?["top_cloth"] as JsonObject);
        var own = data?["self_sales"] as JsonObject;
        OwnRow(own);
        L.Dates.Get(SceneObject).Content = Day(data?["start_time"]) + "~" + Day(data?["end_time"]);
        Rows(data?["total_sales"] as JsonArray);
    }

    private void SinglePrice(JsonObject? single)
    {
        int price = ReplyText.Int(single?["price"]), portrait = ReplyText.Int(single?["portrait"]);
        L.SingleNick.Get(SceneObject).Content = ReplyText.Text(single?["nickname"]) ?? "";
        L.SinglePrice.Get(SceneObject).Content = price.ToString(CultureInfo.InvariantCulture);
        SetPortrait(L.SinglePortrait.Get(SceneObject), portrait);
        // The panel needs both a price and a portrait: a sale of 500 with portrait 0 stays hidden,
        // though its texts have been filled.
        L.Single.Find(SceneObject).SetActive(price != 0 && portrait != 0);
    }

    private void TopCloth(JsonObject? top)
    {
        var panel = L.TopCloth.Find(SceneObject);
        L.TopNum.Get(SceneObject).Content = Language.Instance.Format(TopNumText, ReplyText.Text(top?["num"]) ?? "");
        // An id with no cloth in the local data hides the whole panel, since name, icon and stars
        // come from that record; the reply gives just the id and the number.
        if (ClothModleMgr.Instance.ClothIdToClothModleGet(ReplyText.Int(top?["id"])) is not { } cloth)
        {
            panel.SetActive(false);
            return;
        }
        L.TopName.Get(SceneObject).Content = cloth.CCDname ?? "";
        var icon = L.TopIcon.Get(SceneObject);
        icon.Sprite = null;
        icon.Material = AssetsBundleManage.Instance.LoadAbundleIcon(cloth.AbundleName ?? "", cloth.cCDIcon ?? "", cloth.cCDType);
        // Six star objects are switched one by one: a rarity of 4 shows stars 0 to 3 and hides 4
        // and 5, whatever state they were in before.
        for (int i = 0; i < 6; i++) L.TopStar.Find(SceneObject, i).SetActive(i < cloth.CCDrarity);
        panel.SetActive(true);
    }

    private void OwnRow(JsonObject? own)
    {
        var row = L.Own.Find(SceneObject);
        row.SetActive(true);
        // Place and sales come from the reply, portrait and name from the local player, so the row
        // shows even when the reply has no self_sales.
        L.OwnRank.Get(SceneObject).Content = RankText(ReplyText.Int(own?["index"]), ReplyText.Int(own?["total"]));
        SetPortrait(L.OwnPortrait.Get(SceneObject), UserPlayer.Instance.Head);
        L.OwnNick.Get(SceneObject).Content = UserPlayer.Instance.Nick;
        L.OwnSales.Get(SceneObject).Content = ReplyText.Int(own?["price"]).ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>The own place: the number up to 100, beyond it the share of all ranked in percent, "unranked" for 0.</summary>
    public static string RankText(int index, int total)
    {
        if (index == 0) return Language.Instance.Get(UnrankedText);
        // A far place out of no total has no share to show; its number is all there is.
        if (index <= IncenseRankingView.LastCountedRank || total <= 0) return index.ToString(CultureInfo.InvariantCulture);
        // The 100f makes this a float division: place 250 of 400 gives 62.5, which whole numbers
        // would cut to 62. The share is not rounded before it is shown.
        float share = index * 100f / total;
        return Language.Instance.Format(ShareText, share.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>A time as the server writes it ("2026-12-28 10:00:00") as a day; a time of fewer parts shows as it is.</summary>
    private static string Day(JsonNode? node)
    {
        string time = ReplyText.Text(node) ?? "";
        // The sample time splits into 2026, 12, 28 and 10:00:00; the first three go into the text
        // and the hour is dropped. A time that reads as null becomes an empty string, which splits
        // into one part and comes back empty.
        string[] parts = time.Split(['-', ' ']);
        return parts.Length >= 3 ? Language.Instance.Format(DateText, parts[0], parts[1], parts[2], "") : time;
    }

    /// <summary>
    /// The top rows. None carries her tag: her own row above them already does, and her row among them is known by
    /// her name, where a second tag read as her being ranked twice.
    /// </summary>
    private void Rows(JsonArray? rows)
    {
        var content = L.Content.Find(SceneObject);
        int count = rows?.Count ?? 0;
        for (int i = 0; i < count; i++)
        {
            if (HttpInitCreat.InitHttpInitCreat(RankingItemLayout.Template, content.Transform, Vector3.Zero, 0) is not { } item) continue;
            var row = rows![i] as JsonObject;
            RankingItemLayout.Nick.Get(item).Content = ReplyText.Text(row?["nickname"]) ?? "";
            RankingItemLayout.Count.Get(item).Content = ReplyText.Int(row?["price"]).ToString(CultureInfo.InvariantCulture);
            RankingItemLayout.Label.Get(item).Content = Language.Instance.Get(SalesLabel);
            SetPortrait(RankingItemLayout.Portrait.Get(item), ReplyText.Int(row?["portrait"]));
            // The place shown is the reply's own index, not the position in the array, so rows
            // appear in the order the server sent them with the number it gave.
            RankingItemLayout.Rank.Get(item).Content = ReplyText.Int(row?["index"]).ToString(CultureInfo.InvariantCulture);
        }
        content.Transform.Size = new Vector2(ListWidth, ListHeight(count));
    }

    /// <summary>The rows' container height for so many rows.</summary>
    public static float ListHeight(int rows) => rows < LeastRows ? LeastHeight : RowHeight * rows + ListPadding;

    private static void SetPortrait(Image picture, int portrait)
    {
        picture.Sprite = null;
        picture.Material = AssetsBundleManage.Instance.LoadETC1Material(PlayerInfoPlane.HeadFolder,
            (portrait + IncenseRankingView.PortraitBase).ToString(CultureInfo.InvariantCulture));
    }
}
