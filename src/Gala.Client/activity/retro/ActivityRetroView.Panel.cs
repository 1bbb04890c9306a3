using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Activity.Retro.ActivityRetroViewLayout;
using R = Gala.Client.Activity.Retro.RetroRewardLayout;

namespace Gala.Client.Activity.Retro;

// The reward panel of one box: its gift bag, the way to the next box either side, and its one button, which
// claims a claimable box and otherwise goes to the event's direct-purchase poster.
public partial class ActivityRetroView
{
    public const string TitleText = "103160", MissingText = "103161", ClaimText = "60011", ClaimedText = "103103",
        PosterTemplate = "Prefab/ActiveClothGet/TokenBuyInterfaceView", PosterParent = "AlwaysHave/InitMgr/Tips";

    public int box_index;
    public int box_id;

    private static string Say(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void OpenAwardPanel(int p, int bag)
    {
        L.PanelTitleText.Get(Root).Content = Language.Instance.Format(TitleText, Say(p + 1));
        (box_index, box_id) = (p, bag);
        FillRewards(bag);
        var button = L.PanelBtn.Get(Root);
        var label = L.PanelBtnText.Get(Root);
        button.Interactable = true;
        button.OnClick.RemoveAllListeners();
        button.OnClick.AddListener(ShowPoster);
        var row = BoxRows.ElementAtOrDefault(p);
        label.Content = Language.Instance.Format(MissingText, ((row?.Threshold ?? 0) - recharge_num).ToString(CultureInfo.InvariantCulture));
        string number = Say(p + 1);
        if (Can_Get.Contains(number))
        {
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => GetRetroReward(box_index + 1));
            label.Content = Language.Instance.Get(ClaimText);
        }
        if (Is_Got.Contains(number))
        {
            button.Interactable = false;
            label.Content = Language.Instance.Get(ClaimedText);
        }
        ShowPanel(true);
    }

    /// <summary>
    /// Shows or hides the reward panel. The doll draws above the screen's widgets, so she steps out while the panel
    /// is up; a suit whose drawing that cut short is drawn again, which lets the arrows go.
    /// </summary>
    private void ShowPanel(bool shown)
    {
        L.AwardPanel.Find(Root).SetActive(shown);
        var show = L.Show.Find(Root);
        if (show.ActiveSelf == !shown) return;
        show.SetActive(!shown);
        if (!shown && !suitDrawn && SuitList.Count > 0) SetBodycloth(SuitNumber(SuitList[suitListindex % SuitList.Count]));
    }

    /// <summary>The box before or after the open one, round the ends.</summary>
    private void StepBox(int step)
    {
        if (AwardLevel == 0) return;
        box_index = (box_index + step + AwardLevel) % AwardLevel;
        OpenAwardPanel(box_index, BoxRows.ElementAt(box_index).Bag);
    }

    private void FillRewards(int bag)
    {
        BigBagVersion.ReadBigBagVersion();
        var rewards = BigBagVersion.Rewards(bag).ToList();
        var parent = L.RewardParent.Find(Root);
        var template = Resources.Load<Template>(R.Template);
        for (int k = 0; k < rewards.Count; k++)
        {
            var item = k < parent.ChildCount ? parent.GetChild(k) : template?.Instantiate(parent.Transform);
            if (item is null) break;
            var (type, id, num) = rewards[k];
            bool cloth = type == SetCommonItem.ClothType;
            var clothPicture = R.Cloth.Get(item);
            var other = R.Icon.Get(item);
            if (cloth)
                SetCommonItem.Set_Item(type, FontTool.tryParse(id), num, R.Name.Get(item), clothPicture, R.Stars.Find(item), R.Count.Get(item), R.Frame.Get(item));
            else SetCommonItem.Set_Item(type, FontTool.tryParse(id), num, R.Name.Get(item), other, null, R.Count.Get(item));
            clothPicture.SceneObject.SetActive(cloth);
            other.SceneObject.SetActive(!cloth);
            item.SetActive(true);
        }
        for (int k = rewards.Count; k < parent.ChildCount; k++) parent.GetChild(k).SetActive(false);
    }

    /// <summary>The event's direct-purchase poster, over everything.</summary>
    private void ShowPoster()
    {
        var holder = SceneObject.Find(PosterParent)?.Transform;
        if (HttpInitCreat.InitHttpInitCreat(PosterTemplate, holder, Vector3.Zero, 0) is not { } poster) return;
        poster.GetComponent<TokenBuyInterfaceView>()?.PosterShow(First?.Poster ?? 0, null, 0);
    }

    public void GetRetroReward(int n)
    {
        (int sent, int bag) = (n, box_id);
        _ = new HttpPublishClient(JsonRecords.ToJson(new get_retro_reward(RetroId, sent)), HttpTcpPort.Get_Retro_Reward,
            (smg, error) => SetRetroReward(error, sent, bag), HttpPublishClient.GamePort);
    }

    /// <summary>
    /// The claim of box <paramref name="n"/> answered. The box and bag are those the claim was sent for: the panel
    /// may have stepped to another box meanwhile, whose button then stays as it is.
    /// </summary>
    public void SetRetroReward(int error, int n, int bag)
    {
        if (!this.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        if (box_index == n - 1)
        {
            L.PanelBtn.Get(Root).Interactable = false;
            L.PanelBtnText.Get(Root).Content = Language.Instance.Get(ClaimedText);
        }
        if (n - 1 < AwardBoxList.Count && AwardBoxList[n - 1].IsAlive()) SetBoxState(AwardBoxList[n - 1], StateClaimed);
        string number = Say(n);
        Can_Get.Remove(number);
        if (!Is_Got.Contains(number)) Is_Got.Add(number);
        gift_Info.rewardList.Clear();
        gift_Info.ClothReward.Clear();
        gift_Info.ReveiceGrowing(bag, "bigbag", 1, Transform.Parent);
        if (gift_Info.rewardList.Count > 0) gift_Info.GrowingRewardShow();
    }
}
