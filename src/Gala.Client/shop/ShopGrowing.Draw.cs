using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

// Drawing the window: the plan tabs, the plan's pictures, buy, the sale time, the arrows and the nine levels.
public partial class ShopGrowing
{
    public const string NoneText = "21438", SaleText = "21440", DateText = "21441", ClaimedText = "21165", ClaimText = "21155",
        NotBoughtText = "21444", LockedText = "60282", BoughtText = "957002";
    public const string BundlePath = "AbundleUI/{0}.vexa3d";
    public const float IconSize = 185;

    /// <summary>Draws the good on show: its own plan when <paramref name="isBase"/>, else the linked plan of <see cref="GrowingId"/>.</summary>
    public void EnterGrowing(bool isBase)
    {
        if (Window is not { } window) return;
        btnExter ??= Enumerable.Range(0, ShopGrowingPlanLayout.Tabs).Select(i => ShopGrowingPlanLayout.Tab.Get(window, i)).ToArray();
        if (isBase)
        {
            SelectTab(btnExter[0]);
            for (int i = 1; i < btnExter.Length; i++) btnExter[i].SceneObject.SetActive(false);
        }
        IsBase = isBase;
        if (listGrowing.Count == 0)
        {
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(NoneText), 0, 0);
            window.SetActive(false);
            EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
            return;
        }
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, true, false);
        window.SetActive(true);
        var good = listGrowing[GrowingGiftId];
        if (isBase)
        {
            GrowingId = FontTool.tryParse(good.payShopId);
            var first = btnExter[0];
            first.SceneObject.SetActive(true);
            first.OnClick.RemoveAllListeners();
            first.OnClick.AddListener(() =>
            {
                if (!isButton) return;
                SelectTab(first);
                EnterGrowing(true);
            });
            ShopGrowingPlanLayout.TabBadge.Find(window, 0).SetActive(mDicRed.GetValueOrDefault(GrowingId));
            ShopGrowingPlanLayout.TabLabel.Get(window, 0).Content = Plan(good)?.Name ?? good.payName;
        }
        if (GrowingGiftMod.GetGrowingGiftMod(GrowingId) is not { } plan)
        {
            // A good whose plan the table does not hold has nothing to show or sell.
            Log.Warning($"growth plan {GrowingId} has no row");
            ShowLevels(window, null);
            ShowBuy(window, null, good);
            return;
        }
        packerAtla?.SetPacker(string.Format(System.Globalization.CultureInfo.InvariantCulture, BundlePath, plan.UiName));
        ShowBuy(window, IsBase ? plan : null, good);
        ShopGrowingPlanLayout.SaleTime.Get(window).Content = SaleTime(good.payShopOpen, good.payShopClose);
        ShowLinked(window, plan);
        ShowArrows(window);
        ShowLevels(window, plan);
    }

    private void SelectTab(Button tab)
    {
        if (GrowingShowBtn.OrNull() is { } previous) previous.Interactable = true;
        GrowingShowBtn = tab;
        tab.Interactable = false;
    }

    // Buy and the plan's words, shown only on the good's own plan; buy takes taps only while the plan is on sale.
    private void ShowBuy(SceneObject window, GrowingGiftMod? plan, LotPayUIForm.LotPayModle good)
    {
        var buy = ShopGrowingPlanLayout.Buy.Get(window);
        var words = ShopGrowingPlanLayout.Words.Get(window);
        buy.SceneObject.SetActive(plan is not null);
        words.SceneObject.SetActive(plan is not null);
        if (plan is null) return;
        if (buy.SceneObject.GetComponent<Image>() is { } picture)
        {
            picture.Sprite = packerAtla?.GetPacker(plan.IsBuy);
            if (picture.Sprite is not null) picture.SetNativeSize();
        }
        bool onSale = plan.IsBuy == GrowingGiftMod.OnSale;
        buy.Interactable = onSale;
        // The art carries no lettering: the button says the price, or that the plan is hers.
        ShopGrowingPlanLayout.BuyLabel.Get(window).Content = onSale
            ? Boot.SdkManage.SdkBridgeSame.PayMoneyType() + good.PayRmb.ToString(System.Globalization.CultureInfo.InvariantCulture)
            : Language.Instance.Get(BoughtText);
        words.Content = good.payText;
    }

    /// <summary>Text 21440 and the open and close dates through text 21441; empty when either date has fewer than three parts.</summary>
    public static string SaleTime(string? open, string? close)
    {
        string[] from = SplitDate(open), to = SplitDate(close);
        if (from.Length < 3 || to.Length < 3) return "";
        return Language.Instance.Get(SaleText) + " " + Date(from) + " - " + Date(to);
    }

    private static string Date(string[] parts) =>
        Language.Instance.Format(DateText, GetTime(parts, 1), GetTime(parts, 2), GetTime(parts, 3), GetTime(parts, 4), GetTime(parts, 5));

    public static string[] SplitDate(string? date) => (date ?? "").Split(['-', ' ', ':', '_'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Part <paramref name="i"/> of a split date, or "00" when it has no such part.</summary>
    public static string GetTime(string[] parts, int i) => i >= 0 && i < parts.Length ? parts[i] : "00";

    // The linked plans on tabs 1 and on, when there are tabs enough for all of them.
    private void ShowLinked(SceneObject window, GrowingGiftMod plan)
    {
        var tabs = btnExter!;
        var linked = plan.ListGrowingGift;
        if (linked.Count > tabs.Length - 1) return;
        for (int i = 0; i < linked.Count; i++)
        {
            int id = linked[i];
            var tab = tabs[i + 1];
            // A link to a plan the table does not hold would draw nothing: its tab stays away.
            if (GrowingGiftMod.GetGrowingGiftMod(id) is not { } other)
            {
                Log.Warning($"growth plan {plan.Id} links plan {id}, which has no row");
                continue;
            }
            tab.SceneObject.SetActive(true);
            if (tab != GrowingShowBtn) tab.Interactable = true;
            ShopGrowingPlanLayout.TabBadge.Find(window, i + 1).SetActive(mDicRed.GetValueOrDefault(id));
            ShopGrowingPlanLayout.TabLabel.Get(window, i + 1).Content = other.Name;
            tab.OnClick.RemoveAllListeners();
            tab.OnClick.AddListener(() =>
            {
                if (!isButton) return;
                SelectTab(tab);
                IsBase = false;
                GrowingId = id;
                EnterGrowing(false);
            });
        }
    }

    private void ShowArrows(SceneObject window)
    {
        Arrow(ShopGrowingPlanLayout.Last.Get(window), ShopGrowingPlanLayout.LastLabel.Get(window), GrowingGiftId - 1, "< {0}");
        Arrow(ShopGrowingPlanLayout.Next.Get(window), ShopGrowingPlanLayout.NextLabel.Get(window), GrowingGiftId + 1, "{0} >");
    }

    private void Arrow(Button arrow, Text label, int at, string shape)
    {
        bool shown = at >= 0 && at < listGrowing.Count && Plan(listGrowing[at]) is not null;
        arrow.SceneObject.SetActive(shown);
        if (shown) label.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, shape, listGrowing[at].payName);
    }

    /// <summary>The previous good.</summary>
    public void GrowingGradeLast()
    {
        if (!isButton || GrowingGiftId < 1) return;
        GrowingGiftId--;
        EnterGrowing(true);
    }

    /// <summary>The next good.</summary>
    public void GrowingGradeNext()
    {
        if (!isButton || GrowingGiftId + 1 >= listGrowing.Count) return;
        GrowingGiftId++;
        EnterGrowing(true);
    }

    /// <summary>Closes the window; it is kept for the next tap.</summary>
    public void GrowingGradeExit()
    {
        if (!isButton) return;
        EventDispatch.Instance.TriggerEvent(PartyMainDown.BlurBack, false, true);
        Window?.SetActive(false);
    }
}
