using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Assets;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Lottery;

// The currency bar that follows the pools list: the currencies of the pool windows in view, and the arrows
// that bob while there is more to scroll to.
public partial class LotteryManage
{
    public const string callName = nameof(MoveScroll);
    public const float ArrowLow = -670, ArrowHigh = -620;

    public Sprite? moveTag;
    public Image? moveUp, moveDown;
    public bool isUp = true;
    public ScrollRect? scrollRect;
    public Transform? contentRect;
    public float itemHeight;
    public int children;
    public int curMonIndex;
    public string[] OnOpenMonetary = [];
    public const string MateriaFolder = "UI/UIPartyMain/Materia/";
    public static readonly Vector2 CurrencyIconSize = new(56, 56);

    // The player whose holdings the bar shows, followed while the screen lives.
    private UserPlayer? follows;

    // A fixed pool's draw pays locally and raises nothing for the bar: every change of a holding redraws it, so
    // the counts never lag behind what she holds.
    private void CurrencyChanged(string name) => UpdateMonetaryObj(-1);

    public void InitMonetaryList()
    {
        if (gLotteryGoods is null || LotteryGoodsLayout.Pools.GetOrNull(gLotteryGoods) is not { } scroll) return;
        scrollRect = scroll;
        contentRect = scroll.Content;
        if (contentRect is null || contentRect.SceneObject.GetComponent<GridLayoutGroup>() is not { } grid) return;
        children = contentRect.ChildCount;
        itemHeight = grid.CellSize.Y + grid.Spacing.Y;
        moveUp = LotteryGoodsLayout.Up.Get(gLotteryGoods);
        moveDown = LotteryGoodsLayout.Down.Get(gLotteryGoods);
        scroll.OnValueChanged.RemoveAllListeners();
        if (children < 3)
        {
            moveUp.SceneObject.SetActive(false);
            moveDown.SceneObject.SetActive(false);
            UpdateMonetaryObj(0);
            return;
        }
        foreach (var arrow in new[] { moveUp, moveDown })
        {
            if (moveTag is not null) arrow.Sprite = moveTag;
            arrow.SetNativeSize();
        }
        scroll.OnValueChanged.AddListener(UpdateMonetaryData);
        // The windows were just made: the list is measured as they will stand, not as it stood before them.
        LayoutRebuilder.ForceRebuild(contentRect);
        curMonIndex = -1;
        UpdateMonetaryData(scroll.NormalizedPosition);
    }

    public void UpdateMonetaryData(Vector2 position)
    {
        if (contentRect is null || itemHeight <= 0) return;
        int row = (int)Math.Abs((contentRect.AnchoredPosition.Y + itemHeight * 0.5f) / itemHeight);
        if (row == curMonIndex) return;
        curMonIndex = row;
        UpdateMoveScroll(position.Y);
        UpdateMonetaryObj(row);
    }

    public void UpdateMoveScroll(float y)
    {
        CancelRepeat(callName);
        if (contentRect is null) return;
        float height = contentRect.SizeDelta.Y;
        moveUp?.SceneObject.SetActive(itemHeight <= (1 - y) * height);
        moveDown?.SceneObject.SetActive(itemHeight <= height * y);
        Repeat(callName, 0, 0.001f);
    }

    public void MoveScroll()
    {
        if (!moveDown.IsAlive() || !moveUp.IsAlive()) return;
        float y = moveDown!.Transform.LocalPosition.Y;
        if (isUp && y >= ArrowHigh) isUp = false;
        else if (!isUp && y <= ArrowLow) isUp = true;
        float step = isUp ? 0.5f : -0.5f;
        foreach (var arrow in new[] { moveUp!, moveDown })
            arrow.Transform.LocalPosition += new Vector3(0, step, 0);
    }

    /// <summary>The bar for pool row <paramref name="i"/>: the currencies of windows i − 1 and i (0 and 1 near the top).</summary>
    public void UpdateMonetaryObj(int i)
    {
        if (!gLotteryGoods.IsAlive()) return;
        if (i < 0) i = Math.Max(curMonIndex, 0);
        int first = i < 2 ? 0 : i - 1, second = i < 2 ? 1 : i;
        var keys = new List<string>();
        foreach (int at in new[] { first, second })
            if (at < lotteryMasonryList.Count && lotteryMasonryList[at].IsAlive()) keys.AddRange(lotteryMasonryList[at].OnShowMontary);
        OnOpenMonetary = keys.ToArray();
        var bar = LotteryGoodsLayout.Slots.Find(gLotteryGoods!).Transform;
        int had = bar.ChildCount;
        for (int c = 0; c < had; c++) bar.GetChild(c).SceneObject.SetActive(false);
        var shown = new List<string>();
        int p = 0;
        foreach (string key in keys)
        {
            // The bar's own heart counter already shows the hearts: a slot of them beside it showed them twice.
            if (shown.Contains(key) || key == HeartCurrency) continue;
            SceneObject slot;
            if (p < had) slot = bar.GetChild(p).SceneObject;
            else
            {
                if (SlotTemplate?.Instantiate(bar) is not { } copy) break;
                slot = copy;
                slot.Transform.LocalPosition = Vector3.Zero;
                slot.Transform.LocalScale = Vector3.One;
            }
            FillSlot(slot, key);
            slot.SetActive(true);
            shown.Add(key);
            p++;
        }
    }

    private const string HeartCurrency = "heart";

    private static Template? SlotTemplate =>
        Resources.Load<Template>(LotteryGoodsLayout.Template)?.NodeAt(LotteryGoodsLayout.SlotPosition) is { } node ? Template.FromNode("Slot", node) : null;

    private static void FillSlot(SceneObject slot, string key)
    {
        var icon = slot.FindChild("Icon")?.GetComponent<Image>();
        var count = slot.FindChild("Num")?.GetComponent<Text>();
        int id = Foundation.Text.FontTool.tryParse(key);
        // A material's picture does not say what it is, as a currency's does: its name goes under the pill.
        if (slot.FindChild("Name")?.GetComponent<Text>() is { } name)
        {
            name.Content = id != 0 ? MateriaStream.Instance.GetMateria(id)?.MateriaName ?? "" : "";
            name.SceneObject.SetActive(name.Content.Length > 0);
        }
        if (id != 0)
        {
            if (icon is not null)
            {
                icon.Sprite = null;
                if (MateriaStream.Instance.GetMateria(id) is { } materia)
                {
                    icon.Material = AssetsBundleManage.Instance.LoadETC1Material(MateriaFolder, materia.Icon.ToString(CultureInfo.InvariantCulture));
                    icon.Transform.SizeDelta = Foundation.Ui.BaseTokenMoney.MaterialIconSize;
                    if (count is not null) count.Content = materia.HoldNum.ToString(CultureInfo.InvariantCulture);
                }
            }
            return;
        }
        if (icon is not null)
        {
            icon.Material = null;
            icon.Sprite = MonetaryMgr.Instance.GetCurrencyTaskIcon(key);
            // The slot's own size: the currency pictures are drawn larger than a slot.
            icon.Transform.SizeDelta = CurrencyIconSize;
        }
        if (count is not null && MonetaryMgr.Instance.IsCurrencyType(key))
            count.Content = MonetaryMgr.Instance.GetCurrency(key).ToString(CultureInfo.InvariantCulture);
    }
}
