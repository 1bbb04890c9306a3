using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Shop;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The shown pool's art, lock, chests, currencies, prices and table-shop jump.
public partial class ActiveCenterLottery
{
    public const string LockTemplate = InterviewPartyLayout.Template;

    /// <summary>The pool's pictures go to the panel's images whose names hold theirs; its backgrounds rotate on <see cref="bg_change"/>.</summary>
    public override void UpdateFrameRes(int lottery_id)
    {
        var sprites = AssetsBundleManage.Instance.LoadAbundleNewLottery(lottery_id);
        if (sprites.Length == 0) return;
        btnLock?.SceneObject.SetActive(true);
        var images = SceneObject.GetComponentsInChildren<Image>(false);
        foreach (var sprite in sprites)
        {
            if (string.IsNullOrEmpty(sprite.Name)) continue;
            foreach (var image in images)
            {
                if (!image.SceneObject.ActiveInHierarchy || !image.SceneObject.Name.Contains(sprite.Name, StringComparison.Ordinal)) continue;
                image.Sprite = sprite;
                image.SetNativeSize();
            }
        }
        string bg = bg_change?.SceneObject.Name ?? BgName;
        var backgrounds = sprites.Where(s => s.Name.Contains(bg, StringComparison.Ordinal)).ToArray();
        array_bg = backgrounds.Length > 0 ? backgrounds : null;
        UpdateLotteryBG();
    }

    /// <summary>An unlocked pool changes its background every <see cref="bg_time"/> seconds; a locked one shows its lock and keeps it.</summary>
    public void UpdateLockFun(bool isLock)
    {
        CancelRepeat(bgUpdate);
        if (!isLock)
        {
            btnLock?.SceneObject.SetActive(false);
            Repeat(bgUpdate, 0, bg_time == 0 ? DefaultBgSeconds : bg_time);
            return;
        }
        btnLock?.SceneObject.SetActive(true);
    }

    public void UpdateLotteryBG()
    {
        if (array_bg is not { Length: > 0 } backs || bg_change is null) return;
        if (bg_id >= backs.Length) bg_id = 0;
        bg_change.Sprite = backs[bg_id];
        bg_id++;
    }

    /// <summary>The opening condition of the shown pool, in the plain notice; its button closes it.</summary>
    public void ShowLockInfo()
    {
        if (Shown is not { } pool || Resources.Load<Template>(LockTemplate) is not { } template) return;
        var parent = Transform.Parent ?? Transform;
        var notice = template.Instantiate(parent);
        InterviewPartyLayout.Close.Get(notice).OnClick.AddListener(() => Destroy(notice));
        var text = InterviewPartyLayout.Text.Get(notice);
        text.Content = Language.Instance.Get(pool.lottery_open_condition_text);
        text.Alignment = TextAnchor.MiddleCenter;
    }

    /// <summary>The draw count and a chest cell for each of the pool's chests that has a gift and a count.</summary>
    public void UpdateChestRes(int total_times, JsonArray? open)
    {
        if (Shown is not { } pool || chestParent is null) return;
        var area = chestParent.Parent?.SceneObject;
        if (pool.gift_open != 1)
        {
            area?.SetActive(false);
            return;
        }
        // Shown first: the cells wake (and find their marks) only once they stand in the shown hierarchy.
        area?.SetActive(true);
        if (txtTotal is not null)
            txtTotal.Content = CountColour + Language.Instance.Get(CountText).Replace("#", total_times.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal) + "</color>";
        int n = 0;
        foreach (var gift in pool.gift_)
        {
            if (gift.id == 0 || gift.times == 0) continue;
            n++;
            SceneObject cell;
            if (n - 1 < chestParent.ChildCount) cell = chestParent.GetChild(n - 1).SceneObject;
            else
            {
                // The cells are copies of the chest template, which is what the first cell is.
                if (Resources.Load<Template>(LotteryChestLayout.Template) is not { } template) break;
                cell = template.Instantiate(chestParent);
            }
            var chest = cell.GetComponent<OpenLottery>() ?? cell.AddComponent<OpenLottery>();
            string? state = open is not null && n - 1 < open.Count ? ChestText(open[n - 1]) : null;
            chest.SetChestData(pool.lottery_activity_id, n, gift.times, total_times, state, gift.id);
        }
        for (int i = 0; i < chestParent.ChildCount; i++) chestParent.GetChild(i).SceneObject.SetActive(i < n);
    }

    private static string? ChestText(JsonNode? node) => node switch
    {
        null => null,
        JsonValue v when v.TryGetValue(out string? s) => s,
        _ => node.ToJsonString(),
    };

    /// <summary>The holdings of the pool's currencies; unless told not to, their icons and the first currency's prices.</summary>
    public void UpdateMonetaryRes(bool noChangeImg)
    {
        if (Shown is not { } pool) return;
        var first = Entry(pool, 0);
        var second = Entry(pool, 1);
        // A second currency the row does not name would show a blank icon and price the draws at nothing, and the
        // draw prompt takes such a pool for one of a single currency.
        bool two = pool.lottery_price_choose_open == 1 && !string.IsNullOrEmpty(second?.price_type);
        btnCoin2?.SceneObject.SetActive(two);
        if (two) ActiveCenterLotteryLayout.Coin2Num.Get(SceneObject).Content = Holding(second);
        ActiveCenterLotteryLayout.Coin1Num.Get(SceneObject).Content = Holding(first);
        if (noChangeImg) return;
        InitMonetaryReset(first?.price_type ?? "", first?.price_id ?? 0, second?.price_type ?? "", second?.price_id ?? 0);
        ChangeCoinType(false);
    }

    private string Holding(TokenData? entry) =>
        GetTokenMoneyNum(entry?.price_type, entry?.price_id ?? 0).ToString(CultureInfo.InvariantCulture);

    private static TokenData? Entry(LotteryData pool, int at) => at < pool.lottery_.Length ? pool.lottery_[at] : null;

    public void InitMonetaryReset(string price_type_1, int price_1, string price_type_2, int price_2)
    {
        SetGetTokenMoneyImg(ActiveCenterLotteryLayout.Coin1Icon.GetOrNull(SceneObject), price_type_1, price_1);
        SetGetTokenMoneyImg(ActiveCenterLotteryLayout.Coin2Icon.GetOrNull(SceneObject), price_type_2, price_2);
    }

    /// <summary>The draw buttons' prices and icon in the first currency, or the second when <paramref name="isCoinTwo"/>.</summary>
    public override void ChangeCoinType(bool isCoinTwo)
    {
        if (Shown is not { } pool) return;
        string Price(TokenData? entry) => (entry is null ? 0 : isCoinTwo ? entry.price_num_2nd : entry.price_num_1st).ToString(CultureInfo.InvariantCulture);
        ActiveCenterLotteryLayout.BuyOnePrice.Get(SceneObject).Content = Price(Entry(pool, 0));
        ActiveCenterLotteryLayout.BuyTenPrice.Get(SceneObject).Content = Price(Entry(pool, 1));
        var icon = (isCoinTwo ? ActiveCenterLotteryLayout.Coin2Icon : ActiveCenterLotteryLayout.Coin1Icon).Get(SceneObject);
        SetTargetImgToSame(icon, [ActiveCenterLotteryLayout.BuyOneIcon.Get(SceneObject), ActiveCenterLotteryLayout.BuyTenIcon.Get(SceneObject)]);
    }

    /// <summary>The table-shop jump of a pool that has one, showing the pool's extra item.</summary>
    public void UpdateChangeRes()
    {
        if (Shown is not { } pool || btnChange is null) return;
        if (pool.tableshop_open != 1)
        {
            btnChange.SceneObject.SetActive(false);
            return;
        }
        btnChange.SceneObject.SetActive(true);
        SetGetTokenMoneyImg(ActiveCenterLotteryLayout.ChangeIcon.GetOrNull(SceneObject), pool.lottery_extra_item_type, pool.lottery_extra_item_id);
    }

    /// <summary>The pool's table shops, browsed in the table-shop scene; the panel comes back with the main scene.</summary>
    public void OpenTableShop()
    {
        if (Shown is not { } pool) return;
        TableShopMgr.SIDList.Clear();
        TableShopMgr.SIDList.AddRange(pool.tableshop_id_0.Where(id => id != 0));
        if (Transform.Parent is { } parent && GameObjectDont.GDInstance is { } keep) keep.AddPanelDontDestroyInMainScene(parent.SceneObject);
        GameStartLogic.Instance.loadCurrendScene(TableShopMgr.SceneName);
    }
}
