/*
 * Builds the pools tab and fills it from two separate server replies. ShowLottery makes or reuses
 * the tab's window and sends both requests: the activity reply ends in OpenObjectUtility, the
 * fixed pools' reply in ToObjectUtility, and neither needs the other to come first. Both drop a
 * reply that finds the screen destroyed or another tab chosen, and both finish by rebuilding the
 * currency bar through InitMonetaryList. Pool windows outlive a visit: the activity windows are
 * reused by their place in lotteryMasonryList, with index as the cursor, and the heart and diamond
 * windows are made once and then only updated.
 */
using System.Numerics;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story.Questbook;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Lottery;

// The pools tab: fetched each time it is entered, the activity pools placed by location, the fixed pools made
// from their state, and the tip of a full diamond bar.
public partial class LotteryManage
{
    /// <summary>The command that fetches the fixed pools' state: her lottery points, the free-draw times and her hearts.</summary>
    public const string FixedStateCommand = HttpTcpPort.Enter_Lottery;
    public const string TipName = "diamondTip", TipSprite = "1_shuoming_27";
    public const int FixedStateType = 1;
    public static readonly Vector3 HeartAt = new(0, 280, 0), DiamondAt = new(0, -390, 0), TipAt = new(-173, 263, 0);

    public HttpCheckClient? checkClient;
    /// <summary>
    /// The full-bar tip; null until DiamondAmp first finds the bar full, and again once it has
    /// dropped below full.
    /// </summary>
    public SceneObject? obj;
    /// <summary>
    /// Direction of the tip's sway, true while it moves right.
    /// </summary>
    public bool isadd = true;

    /// <summary>
    /// Null until the pools window exists; the methods that build pool windows then return without
    /// making one.
    /// </summary>
    private Transform? PoolsContent => gLotteryGoods is null ? null : LotteryGoodsLayout.Content.GetOrNull(gLotteryGoods)?.Transform;

    public void ShowLottery()
    {
        // With no pools window yet, a live window of another tab stops the build, and neither
        // request is sent.
        if (!gLotteryGoods.IsAlive() && gWindowsCurrent.IsAlive() && gWindowsCurrent != gLotteryGoods) return;
        if (!gLotteryGoods.IsAlive())
        {
            if (Resources.Load<Template>(LotteryGoodsLayout.Template) is not { } template) return;
            gLotteryGoods = template.Instantiate(Transform);
            netLottery?.SetParent(gLotteryGoods.Transform);
            LoveShow = LotteryGoodsLayout.LoveShow.Get(gLotteryGoods);
            moveMainMenu?.MoveAddChild(gLotteryGoods);
        }
        // Must come before SetTitle, which activates whatever gWindowsCurrent holds; SelectLottery
        // has already hidden the window shown before.
        gWindowsCurrent = gLotteryGoods;
        checkClient = SceneObject.GetComponent<HttpCheckClient>() ?? SceneObject.AddComponent<HttpCheckClient>();
        SetTitle(PoolsTitle);
        var materials = SceneObject.GetComponent<NetMateria>() ?? SceneObject.AddComponent<NetMateria>();
        // The activity request leaves only from this callback, which also removes the helper
        // component so that the next entry adds a new one. The alive check covers a callback that
        // runs after the component is gone.
        materials.MsgSendCheak(() =>
        {
            if (materials.IsAlive()) Destroy(materials);
            var record = new LotteryMode("box", 0);
            _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Lottery_Activity_Info, OpenObjectUtility, HttpPublishClient.GamePort);
        });
        // Sent outside the callback above, so the fixed pools do not wait for the materials.
        SendFixedState();
    }

    // The fixed pools' state comes with every entry to the tab, so their windows follow her points and free draws.
    private void SendFixedState()
    {
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), FixedStateCommand, (smg, code) =>
        {
            if (code != 0)
            {
                HttpLoop.ErrorSmgPrompt(code, Transform, "", 0, 0);
                return;
            }
            ToObjectUtility(FontTool.ChangeSmgTool(smg));
        }, HttpPublishClient.GamePort);
    }

    /// <summary>The activity pools' reply: a window for each unlocked "box" pool the reply holds, by location.</summary>
    public void OpenObjectUtility(string smg, int code)
    {
        if (IsDestroyed || Tab != PoolsTab) return;
        if (code != 0)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform, "", 0, 0);
            return;
        }
        if (ReplyText.Parse(FontTool.ChangeSmgTool(smg))?["data"] is not JsonObject data) return;
        // Sorted in place below, because the order decides which window each pool gets. Locations
        // 3, 1, 2 become 1, 3, 2 and then 1, 2, 3 within the first pass.
        var rows = LotteryDataMgr.Instance.GetBoxList();
        // A bubble sort that swaps only a strictly smaller location forward, so equal locations keep table order.
        for (int i = 0; i < rows.Length; i++)
            for (int j = 0; j < rows.Length - 1 - i; j++)
                if (rows[j + 1].lottery_location < rows[j].lottery_location) (rows[j], rows[j + 1]) = (rows[j + 1], rows[j]);
        // Starts again at the first window, so a repeated entry refills the existing windows
        // instead of adding more.
        index = 0;
        foreach (var row in rows)
        {
            string key = row.lottery_activity_id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // A pool that is missing from the reply or locked takes no window and does not move
            // index: with A open, B locked and C open, A fills window 0 and C window 1.
            if (data[key] is not JsonObject state || ReplyText.Int(state["locked"]) != 0) continue;
            UpdateLottery(row, state);
            index++;
        }
        InitMonetaryList();
    }

    /// <summary>
    /// Fills the window at index, or makes one and appends it when the list is too short. Without
    /// the content node or the template it returns and leaves the list as it was.
    /// </summary>
    public void UpdateLottery(LotteryData data, JsonObject serverData)
    {
        LotteryMasonry? window = index < lotteryMasonryList.Count ? lotteryMasonryList[index] : null;
        if (window is null)
        {
            if (PoolsContent is not { } content || Resources.Load<Template>(LoveMasonryLotteryLayout.Template) is not { } template) return;
            window = template.Instantiate(content).AddComponent<LotteryMasonry>();
            lotteryMasonryList.Add(window);
        }
        // The table row goes in first, because GetServerLotteryData reads the pool through it.
        window.SetLotteryData(data);
        window.GetServerLotteryData(serverData.ToJsonString(), 0);
        if (data.lottery_charge_open == 1 && window.AmpleGet is { } get)
        {
            // The window may have served an earlier visit; without this, one click would also run
            // the handlers added then.
            get.OnClick.RemoveAllListeners();
            // Holds the text component, not its content, so a click reads the charge shown at that
            // moment.
            var charge = window.curCharge;
            get.OnClick.AddListener(() =>
            {
                // TimerDis is static, so the interval is shared by the pools' buttons. It starts
                // at negative infinity, which lets the first click through, and a refused click
                // does not restart the wait.
                if (Time.Now - TimerDis < LotteryLoveMasonry.ConfirmInterval)
                {
                    HttpLoop.ErrorSmgPrompt(0, Transform, Language.Instance.Get(NetLottery.TooFastText), 0, 0);
                    return;
                }
                TimerDis = (float)Time.Now;
                ResetGoodsLottery(data.lottery_activity_id, data.gift_charge, charge?.Content ?? "");
            });
        }
        else if (data.lottery_charge_open == 2) window.SetPreview();
    }

    /// <summary>The fixed pools' state: her lottery points, and the heart and diamond windows with their free draws.</summary>
    public void ToObjectUtility(string content)
    {
        // A late, empty or failed reply changes nothing; the next entry to the tab asks again.
        if (IsDestroyed || Tab != PoolsTab || string.IsNullOrEmpty(content) || content == HttpJsonParse.FailedReply) return;
        if (ReplyText.Parse(content)?["data"] is not JsonObject data || ReplyText.Int(data["type"]) != FixedStateType) return;
        var player = UserPlayer.Instance;
        var points = data["lottery_point"] as JsonObject;
        player.LoveAmple = ReplyText.Int(points?["points_heart"]);
        player.MasonryAmple = ReplyText.Int(points?["points_diamond"]);
        player.MusicAmple = ReplyText.Int(points?["points_music"]);
        player.MaxMasonryAmple = ReplyText.Int(points?["exchange_price_diamond"]);
        player.MaxLoveAmple = ReplyText.Int(points?["exchange_price_heart"]);
        // The heart window goes first in the list, the diamond window after it, the activity pools below.
        gMasomryGoods ??= UpDataLottery(UserPlayer.MasonryPool, "diamond", DiamondAt);
        // Made after the diamond window because UpDataLottery puts each new window at the front.
        // If the template could not be loaded the field stays null, and the next reply tries
        // again.
        gLoveGoods ??= UpDataLottery(UserPlayer.LovePool, "heart", HeartAt);
        gMasomryGoods?.SetTimerAmple(ReplyText.Text(data["next_free_chance_diamond"]), player.MaxMasonryAmple, 0);
        gLoveGoods?.SetTimerAmple(ReplyText.Text(data["next_free_chance_heart"]), player.MaxLoveAmple, ReplyText.Int(data["heart"]));
        // Compares the points with the price stored above, so it has to follow those assignments.
        DiamondAmp();
        NarrowPosters(data["poster_list"] as JsonArray);
        InitMonetaryList();
    }

    /// <summary>
    /// Makes a fixed pool's window at the front of the list, or returns null without the content
    /// node or the template. Its click handler needs no clearing, since the caller keeps the window
    /// and does not build it twice.
    /// </summary>
    private LotteryLoveMasonry? UpDataLottery(int type, string lotType, Vector3 position)
    {
        if (PoolsContent is not { } content || Resources.Load<Template>(LoveMasonryLotteryLayout.Template) is not { } template) return null;
        var window = template.Instantiate(content);
        window.SetAsFirstSibling();
        window.Transform.LocalPosition = position;
        var pool = window.AddComponent<LotteryLoveMasonry>();
        pool.SetType(type, LotteryVersion.GetLotteryVersion(type));
        pool.AmpleGet?.OnClick.AddListener(() =>
        {
            ResetGoodsLottery(lotType);
            moveMainMenu?.MovePosition(true);
        });
        return pool;
    }

    // Once until the client quits: the hub's mall posters narrowed to those the server lists, in the hub's order.
    private static void NarrowPosters(JsonArray? list)
    {
        // The flag is set only once both a list and the hub are there, so a reply lacking either
        // leaves the narrowing to a later one.
        if (QuestCsvSave.isShopPost || list is null || PartyMainDown.Instance is not { } hub) return;
        QuestCsvSave.isShopPost = true;
        var listed = list.Select(n => ReplyText.Int(n)).ToHashSet();
        // Filtering the hub's own list keeps its order: posters 4, 7, 9 with a server list of 9, 4
        // leave 4, 9.
        hub.mallPosterList = hub.mallPosterList.Where(p => listed.Contains(p.posterNum)).ToList();
        hub.OnClickLoadImage();
    }

    /// <summary>The tip of a full diamond bar, swaying beside the pools.</summary>
    public void DiamondAmp()
    {
        var player = UserPlayer.Instance;
        if (player.MasonryAmple >= player.MaxMasonryAmple)
        {
            if (obj.IsAlive())
            {
                // Cancelled first so that repeated calls with a full bar leave one running repeat
                // and not several, which would speed up the sway.
                CancelRepeat(nameof(DiamondTipAnim));
                Repeat(nameof(DiamondTipAnim), 0, 0.001f);
                return;
            }
            if (SceneObject.Find(PoolsWindow) is not { } pools) return;
            obj = new SceneObject(TipName);
            obj.SetParent(pools, false);
            var image = obj.AddComponent<Image>();
            image.Sprite = HttpInitCreat.LoadPackerSprite(AssetsBundleManage.Instance.LoadAbundleLottery(), TipSprite);
            image.RaycastTarget = false;
            image.SetNativeSize();
            obj.Transform.LocalScale = Vector3.One;
            obj.Transform.LocalPosition = TipAt;
            Repeat(nameof(DiamondTipAnim), 0, 0.0001f);
            return;
        }
        if (!obj.IsAlive()) return;
        // Below full the repeat stops before its object goes, and clearing obj lets the next full
        // bar build a new tip.
        CancelRepeat(nameof(DiamondTipAnim));
        Destroy(obj!);
        obj = null;
    }

    /// <summary>
    /// One step of the sway: 0.25 to the right or 0.75 to the left, between TipLeft (-190) and
    /// TipRight (-160). A call that finds the limit reached only turns the direction. From -190 it
    /// takes 120 steps to -160, one call to turn, then 40 steps back.
    /// </summary>
    public void DiamondTipAnim()
    {
        if (!obj.IsAlive()) return;
        var at = obj!.Transform.LocalPosition;
        if (isadd)
        {
            if (at.X < LotteryMasonry.TipRight) at.X += 0.25f;
            else isadd = false;
        }
        else
        {
            if (at.X > LotteryMasonry.TipLeft) at.X -= 0.75f;
            else isadd = true;
        }
        obj.Transform.LocalPosition = at;
    }
}
