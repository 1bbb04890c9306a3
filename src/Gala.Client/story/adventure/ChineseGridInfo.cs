using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Client.Story.Tasks;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The cell pop-up of the board: a tapped cell's serial, its description and the rewards it offers (the first-touch
/// gift and the treasure with the time they end, then the touch gifts), and a shop button for a shop cell, which
/// opens the shop only while the piece stands on that cell.
/// </summary>
public class ChineseGridInfo : Behaviour
{
    public const string EventGridName = ChineseUIFrame.GridInfoShow;
    public const string FormatReward = "{0} + {1}";
    public const string TitleText = "76005", EndTimeText = "76010";
    public const int gridBtnId = 12, Places = 4;
    public static readonly Vector2 CurrencyIcon = new(160, 160), ItemIcon = new(62, 59);

    /// <summary>One reward place: its object, its icon and its text, with its treasure badge and its end-time line.</summary>
    public class RewardItem(SceneObject place, Image icon, Text info, SceneObject badge, Text end)
    {
        public SceneObject rewardGame = place;
        public Image rewardImg = icon;
        public Text info = info;
        public SceneObject treasureBadge = badge;
        public Text endLine = end;
    }

    public Text? tip, text;
    public RewardItem? FirstRewardList, FirstTreasureReward;
    public List<RewardItem> RewardList = new();
    private Button? _shop;

    protected override void Awake()
    {
        var root = ChineseUIFrameLayout.GridInfo.RootOf(SceneObject);
        EventDispatch.Instance.AddEvent<GridModle?, int>(EventGridName, GridInfoShow);
        ChineseUIFrameLayout.GridInfoClose.Get(root).OnClick.AddListener(Exit);
        tip = ChineseUIFrameLayout.GridInfoTip.Get(root);
        text = ChineseUIFrameLayout.GridInfoDescription.Get(root);
        RewardItem First(int row) => new(ChineseUIFrameLayout.GridInfoFirst.Find(root, row), ChineseUIFrameLayout.GridInfoFirstIcon.Get(root, row),
            ChineseUIFrameLayout.GridInfoFirstInfo.Get(root, row), ChineseUIFrameLayout.GridInfoFirstBadge.Find(root, row), ChineseUIFrameLayout.GridInfoFirstEnd.Get(root, row));
        FirstRewardList = First(0);
        FirstTreasureReward = First(1);
        RewardList = [.. Enumerable.Range(0, ChineseGridInfo.Places).Select(i => new RewardItem(ChineseUIFrameLayout.GridInfoPlace.Find(root, i),
            ChineseUIFrameLayout.GridInfoPlaceIcon.Get(root, i), ChineseUIFrameLayout.GridInfoPlaceInfo.Get(root, i), ChineseUIFrameLayout.GridInfoPlaceBadge.Find(root, i),
            ChineseUIFrameLayout.GridInfoPlaceEnd.Get(root, i)))];
        _shop = ChineseUIFrameLayout.GridInfoShop.Get(root);
        SceneObject.SetActive(false);
    }

    protected override void OnDestroy() => EventDispatch.Instance.RemoveEvent<GridModle?, int>(EventGridName, GridInfoShow);

    /// <summary>Hides the pop-up.</summary>
    public void Exit() => SceneObject.SetActive(false);

    /// <summary>Shows the cell; <paramref name="idnex"/> is the serial the piece stands on.</summary>
    public void GridInfoShow(GridModle? grid, int idnex)
    {
        if (grid is null) return;
        SceneObject.SetActive(true);
        tip!.Content = string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(TitleText), grid.GridSerial);
        text!.Content = grid.GridText ?? "";
        string? end = ChineseUIFrame.endTime is { Length: > 0 } period && grid.IsGridActiveTime ? period : grid.GridTreasureCloseTime;

        FirstRewardList!.rewardGame.SetActive(false);
        FirstTreasureReward!.rewardGame.SetActive(false);
        bool firstUsed = false;
        if (grid.GridFirstReward is { rewardNum: not "0", rewardType: not "0", rewardId: { Length: > 0 } } first)
        {
            SetRewardImg(first, FirstRewardList, true, end);
            firstUsed = true;
        }
        var treasure = grid.GridTreasureFirstReward;
        if (grid.GridTreasureRepeat == 0 && treasure is not null)
            SetRewardImg(treasure, firstUsed ? FirstTreasureReward : FirstRewardList, true, end);

        var places = new Queue<RewardItem>(RewardList);
        foreach (var reward in grid.GridReward ?? [])
            if (places.TryDequeue(out var place)) SetRewardImg(reward, place, false, null);
        if (grid.GridTreasureRepeat == 1 && treasure is not null && places.TryDequeue(out var repeating))
            SetRewardImg(treasure, repeating, false, end);
        foreach (var left in places) left.rewardGame.SetActive(false);

        _shop!.OnClick.RemoveAllListeners();
        _shop.SceneObject.SetActive(!string.IsNullOrEmpty(grid.GirdStoreText));
        _shop.OnClick.AddListener(() =>
        {
            // Only the cell the piece stands on sells; elsewhere the button is there to be seen.
            if (idnex == grid.GridSerial) EventDispatch.Instance.TriggerEvent(ChineseUIFrame.methodShopName);
        });
    }

    /// <summary>Fills one place: icon and text, the treasure badge, and the line of the time it ends.</summary>
    public void SetRewardImg(RewardTask rewardFirst, RewardItem item, bool isTreasure, string? time)
    {
        item.rewardGame.SetActive(true);
        item.rewardImg.Sprite = AwardMgr.RewardIcon(rewardFirst.rewardType, rewardFirst.rewardId, rewardFirst.rewardNum, out string label);
        item.info.Content = label;
        string name = item.rewardImg.Sprite?.Name ?? "";
        item.rewardImg.Transform.SizeDelta = name.StartsWith("1_huobi_", StringComparison.Ordinal) || name == "1_icon_1_heart" ? CurrencyIcon : ItemIcon;
        item.treasureBadge.SetActive(isTreasure);
        var line = item.endLine;
        if (!string.IsNullOrEmpty(time))
        {
            line.SceneObject.SetActive(true);
            line.Content = string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(EndTimeText), time.Replace(' ', '/'));
        }
        else
        {
            line.Content = "";
            line.SceneObject.SetActive(false);
        }
    }
}
