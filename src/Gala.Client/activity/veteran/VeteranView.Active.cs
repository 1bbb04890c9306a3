using System.Globalization;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using L = Gala.Client.Activity.VeteranViewLayout;

namespace Gala.Client.Activity;

// The active panel: her own code to copy, how often it was given against the last box's need, and the boxes
// whose gift bags open in a pop-up.
public partial class VeteranView
{
    public const string ActiveText = "103130", CopyText = "103131", CodeText = "103132", RecallText = "103133", BoxLabel = "103125",
        ProgressText = "103122", CopiedText = "103124", CopyLimitText = "103123", BigBagType = "bigbag";
    public const string ReachedBox = "UI/UIPartyMain/Veteran/1_recall_2", ShutBox = "UI/UIPartyMain/Veteran/1_recall_3";
    /// <summary>Copies of her code one opening of the screen allows.</summary>
    public const int CopyLimit = 5;

    private void InfoActive()
    {
        L.Active_Home_Introduce_Text.Get(Root).Content = Language.Instance.Get(ActiveText);
        L.Active_Home_Share_Tex.Get(Root).Content = Language.Instance.Get(CopyText);
        L.Active_Home_RecallText_Tex.Get(Root).Content = Language.Instance.Get(CodeText);
        L.Active_Home_Introduce.Get(Root).Content = Language.Instance.Get(RecallText);
        L.ActivePanel.Find(Root).SetActive(true);
        L.ReturnPanel.Find(Root).SetActive(false);
        L.Active_Home_Key.Get(Root).Text = veteran_code;
        AddOnclickActive();
        SetActiveInfo();
    }

    private void AddOnclickActive()
    {
        Wire(L.Active_Home_Close.Get(Root), () => Destroy(SceneObject));
        Wire(L.Active_Home_Share.Get(Root), CopyCode);
        Wire(L.Active_Award.Get(Root), CloseBox);
        var boxes = Row?.veteran_conscript_reward ?? [];
        for (int i = 0; i < Math.Min(boxes.Length, L.Boxes); i++)
        {
            int bag = boxes[i].box;
            Wire(L.Active_Home_AwardBox.Get(Root, i), () => SetActiveBox(bag));
        }
    }

    private void CopyCode()
    {
        if (ClipCount >= CopyLimit)
        {
            HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(CopyLimitText), 0, 0);
            return;
        }
        ClipCount++;
        ClipBoardcontrol.SetClipBoard(L.Active_Home_Key.Get(Root).Text);
        HttpLoop.ErrorSmgPrompt(0, null, Language.Instance.Get(CopiedText), 0, 0);
    }

    private void SetActiveInfo()
    {
        var boxes = Row?.veteran_conscript_reward ?? [];
        for (int i = 0; i < Math.Min(boxes.Length, L.Boxes); i++)
        {
            L.BoxText.Get(Root, i).Content = Language.Instance.Format(BoxLabel, Say(boxes[i].num));
            L.BoxPicture.Get(Root, i).Sprite = Resources.Load<Sprite>(use_num >= boxes[i].num ? ReachedBox : ShutBox);
        }
        GetActiveSlider();
    }

    /// <summary>The bar: her code's uses over the last box's need; a table whose last box needs nothing leaves it empty.</summary>
    public void GetActiveSlider()
    {
        var boxes = Row?.veteran_conscript_reward ?? [];
        int target = boxes.Length > 0 ? boxes[^1].num : 0;
        L.Active_Home_Slider.Get(Root).Value = target > 0 ? use_num / target : 0;
        L.Active_Home_Value.Get(Root).Content = Language.Instance.Format(ProgressText, Say(use_num), Say(target));
    }

    /// <summary>The pop-up of one box's gift bag; a bag the table lacks leaves the one shown before.</summary>
    public void SetActiveBox(int bag)
    {
        L.Active_Award.Find(Root).SetActive(true);
        var item = L.Active_Award_Item.Find(Root);
        InstantItem(item, item.Parent!, BigBagType, bag, "1");
    }

    /// <summary>
    /// Fills the pop-up's list: a gift bag's rewards one to an item, the first into the template item, the others
    /// into copies of it; any other reward in the template item alone.
    /// </summary>
    public void InstantItem(SceneObject item, SceneObject parent, string type, int id, string amount)
    {
        if (type == BigBagType)
        {
            if (BigBagVersion.mDicBigBag.TryGetValue(id, out var bag)) big_Reward = [.. bag.mLisBigBag];
            for (int k = 0; k < big_Reward.Count; k++)
            {
                var at = k == 0 ? item : Resources.Load<Template>(VeteranSlotLayout.Template)?.Instantiate(parent.Transform);
                if (at is null) return;
                at.Transform.LocalScale = System.Numerics.Vector3.One;
                at.Transform.LocalPosition = System.Numerics.Vector3.Zero;
                ShowReward(at, big_Reward[k]);
            }
            return;
        }
        ShowReward(item, new Story.Tasks.RewardTask { rewardType = type, rewardId = Say(id), rewardNum = amount });
    }

    private void CloseBox()
    {
        L.Active_Award.Find(Root).SetActive(false);
        var list = L.Active_Award_List.Find(Root);
        for (int k = list.ChildCount - 1; k > 0; k--) DestroyImmediate(list.GetChild(k));
    }

    private static string Say(float n) => n.ToString(CultureInfo.InvariantCulture);
}
