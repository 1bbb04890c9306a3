/*
 * Fills the nine reward cells of the plan window and hides those without a reward. EnterGrowing
 * calls ShowLevels, which hands each filled cell to ShowLevel; GrowingRes supplies picture and
 * name there. The level's IsHave together with the plan's IsBuy decides the claim button's label,
 * art and action. A tap opens the condition through ShowHint or goes to ClaimLevel, whose
 * successful answer ends in a new draw.
 */
using System.Numerics;
using Gala.Client.Data.Items;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Shop;

// The nine level cells: each reward's picture and name, and the claim button as the level's and the plan's states say.
public partial class ShopGrowing
{
    /// <summary>
    /// With a null plan no step is found, so all nine cells are hidden.
    /// </summary>
    private void ShowLevels(SceneObject window, GrowingGiftMod? plan)
    {
        for (int k = 0; k < ShopGrowingPlanLayout.Levels; k++)
        {
            var cell = ShopGrowingPlanLayout.Level.Find(window, k);
            var step = plan?.GetGrowingGift(k);
            cell.SetActive(!string.IsNullOrEmpty(step?.Type));
            if (step is null || string.IsNullOrEmpty(step.Type)) continue;
            ShowLevel(window, k, plan!, step);
        }
    }

    private void ShowLevel(SceneObject window, int k, GrowingGiftMod plan, GrowingGiftMod.GrowingGift step)
    {
        var icon = ShopGrowingPlanLayout.LevelIcon.Get(window, k);
        string path = GrowingRes(step.Type!, step.Id, out string name, icon);
        // Currency picture and name come from MonetaryMgr and replace whatever GrowingRes set.
        if (MonetaryMgr.Instance.IsCurrencyType(step.Type))
        {
            icon.Material = null;
            icon.Sprite = MonetaryMgr.Instance.GetCurrencyIcon(step.Type!);
            name = MonetaryMgr.Instance.GetCurrencyName(step.Type!) + Times;
        }
        if (path == UnknownCloth) icon.SetNativeSize();
        else icon.Transform.SizeDelta = new Vector2(IconSize, IconSize);
        // The name already ends in " x", so an amount of 5 gives "Name x5"; zero adds nothing.
        if (step.Num > 0) name += Say(step.Num);
        ShopGrowingPlanLayout.LevelReward.Get(window, k).Content = name;
        var frame = ShopGrowingPlanLayout.LevelFrame.Get(window, k);
        if (packerAtla?.GetPacker(12) is { } back)
        {
            frame.Sprite = back;
            frame.SetNativeSize();
        }

        var claim = ShopGrowingPlanLayout.LevelClaim.Get(window, k);
        var label = ShopGrowingPlanLayout.LevelClaimLabel.Get(window, k);
        // The first matching arm wins: an unreached level shows its condition whether or not the
        // plan is bought. The last arm leaves label and art as they stand but still claims. Cells
        // count from 0 and levels from 1, so k = 2 claims level 3.
        var (text, picture, action) = (step.IsHave, plan.IsBuy) switch
        {
            (GrowingGiftMod.GrowingGift.Nothing, _) => (LockedText, 2, (Action?)(() => ShowHint(step.GrowEventText))),
            (GrowingGiftMod.GrowingGift.Taken, Bought) => (ClaimedText, 0, null),
            (GrowingGiftMod.GrowingGift.Ready, Bought) => (ClaimText, 1, () => ClaimLevel(k + 1, step)),
            (GrowingGiftMod.GrowingGift.Ready, GrowingGiftMod.OnSale) => (NotBoughtText, 1, null),
            _ => ((string?)null, -1, () => ClaimLevel(k + 1, step)),
        };
        if (text is not null) label.Content = Language.Instance.Get(text);
        if (picture >= 0 && claim.SceneObject.GetComponent<Image>() is { } image && packerAtla?.GetPacker(picture) is { } sprite)
        {
            image.Sprite = sprite;
            image.SetNativeSize();
        }
        // Cells are reused between draws; without this a tap would also run the previous plan's
        // action.
        claim.OnClick.RemoveAllListeners();
        if (action is not null) claim.OnClick.AddListener(() => action());
    }

    /// <summary>The hint prompt with a level's condition; its close hides it.</summary>
    private void ShowHint(string? text)
    {
        if (Window is not { } window) return;
        // The close listener is added once per window, when its prompt is first looked up; a
        // rebuilt window gets its own.
        if (!PromptTrans.IsAlive())
        {
            PromptTrans = ShopGrowingPlanLayout.Hint.Find(window);
            var prompt = PromptTrans;
            ShopGrowingPlanLayout.HintClose.Get(window).OnClick.AddListener(() => prompt.SetActive(false));
        }
        ShopGrowingPlanLayout.HintText.Get(window).Content = text ?? "";
        PromptTrans!.SetActive(true);
    }
}
