/*
 * Draws the five progress boxes, opens a box's reward panel and claims its reward from the server.
 * SetAward builds the boxes from the event's row and the served set_Scenario, so both must be
 * filled before it runs. A click goes to OpenBox, which keeps the index in box_num and fills the
 * panel; the claim button sends that index through GetScenarioBox, and SetScenarioBox applies the
 * reply. Boxes are counted from 0 in box_got, BoxList and the request alike.
 */
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Client.Shop;
using Gala.Engine;
using Game.Sockets;
using L = Gala.Client.Activity.ScenarioViewLayout;
using S = Gala.Client.Activity.AwardSlotLayout;

namespace Gala.Client.Activity;

// The five boxes on the progress slider, the box reward panel and its claim.
public partial class ScenarioView
{
    public const string BoxTemplate = "Prefab/MainMenu/Scenario/BoxItem";
    public const int Boxes = 5;

    /// <summary>
    /// The last box's threshold, which stands for the slider's full length; a float, so that
    /// Fraction does not divide as integers.
    /// </summary>
    public float AchievementCount;
    public List<SceneObject> BoxList = [];
    /// <summary>The box whose panel was opened last; the claim sends it.</summary>
    public int box_num;

    /// <summary>
    /// A missing row or a short array yields a blank box, so callers need no check of their own.
    /// </summary>
    private Scenario_box BoxAt(int i) => Row?.scenario_box is { } boxes && i < boxes.Length ? boxes[i] : new Scenario_box();

    public bool BoxClaimed(int i) => set_Scenario.box_got.Contains(i);

    /// <summary>
    /// Reaching the threshold exactly is enough: a progress of 30 opens a box whose num is 30. A
    /// claimed box is not claimable again.
    /// </summary>
    public bool BoxClaimable(int i) => !BoxClaimed(i) && set_Scenario.box_unlock >= BoxAt(i).num;

    /// <summary>The picture of box i: claimed, claimable or not yet reached; the last box has pictures of its own.</summary>
    public static string BoxPicture(int i, bool claimed, bool claimable) =>
        i == Boxes - 1 ? claimed ? "1_script_17" : claimable ? "1_script_18" : "1_script_13"
        : claimed ? "1_script_11" : claimable ? "1_script_12" : "1_script_16";

    public void SetAward()
    {
        // Must come before the loop, because Fraction divides by it for each box's place.
        AchievementCount = BoxAt(Boxes - 1).num;
        BoxList = [];
        var parent = L.BoxParent.Find(Root);
        var slider = L.AwardSlider.Get(Root);
        for (int i = 0; i < Boxes; i++)
        {
            // Children already under the parent are reused, and the template is loaded only for
            // those that are short, so a second call adds no duplicates.
            var box = i < parent.ChildCount ? parent.GetChild(i) : Resources.Load<Template>(BoxTemplate)?.Instantiate(parent.Transform);
            // Stops when the template cannot be made, which leaves BoxList shorter than Boxes;
            // SetScenarioBox and UpdateSlider check its count for that.
            if (box is null) break;
            box.Transform.LocalScale = Vector3.One;
            var item = BoxAt(i);
            L.BoxNum.Get(Root, i).Content = Say(item.num);
            Picture(L.BoxPlate.Get(Root, i), "1_script_14", true);
            // The click handler needs its own copy: a for loop has one shared i, which would be 5
            // by the time of a click.
            int at = i;
            var button = L.BoxItem.Get(Root, i);
            // A reused box still has the handler of the last fill; without this one click would
            // open the panel several times.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => OpenBox(at));
            var effect = L.BoxEffect.Get(Root, i);
            effect.StopAndClear();
            // With a last threshold of 100 and a slider 500 wide, a box of 20 stands at 0.2 * 500
            // - 5 = 95, and the last one, not shifted, at 500.
            box.Transform.AnchoredPosition = SetPos(slider, Fraction(item.num), i == Boxes - 1 ? 0 : 5);
            bool claimable = BoxClaimable(i);
            Picture(box.GetComponent<Image>(), BoxPicture(i, BoxClaimed(i), claimable), true);
            if (claimable) effect.Play();
            box.SetActive(true);
            BoxList.Add(box);
        }
        slider.Value = Fraction(set_Scenario.box_unlock);
    }

    /// <summary>
    /// Without a last threshold the result is 0, where a float division by zero would give NaN or
    /// infinity.
    /// </summary>
    private float Fraction(int value) => AchievementCount > 0 ? value / AchievementCount : 0;

    /// <summary>Sets the slider to <paramref name="pos"/> and gives the place along it, less <paramref name="value"/>, where a box stands.</summary>
    public Vector2 SetPos(Slider slider, float pos, float value)
    {
        // The slider's value is only borrowed for the measurement and put back, so placing boxes
        // does not move the shown progress.
        float keep = slider.Value;
        slider.Value = pos;
        float x = slider.Transform.Size.X * slider.Value - value;
        slider.Value = keep;
        return new Vector2(x, 50);
    }

    private void OpenBox(int i)
    {
        box_num = i;
        SetAwardPanelItem(BoxAt(i).id, i);
        ShowPanel(L.AwardPanel, true);
    }

    public void SetAwardPanelItem(int id, int index)
    {
        BigBagVersion.ReadBigBagVersion();
        var rewards = BigBagVersion.Rewards(id).Take(ScenarioViewLayout.AwardSlots).ToList();
        // Counts the slots that are there, not the rewards, so that slots left over from a fuller
        // box are hidden too.
        int slots = L.AwardSlot.Find(Root).Parent!.ChildCount;
        for (int k = 0; k < slots; k++)
        {
            var slot = L.AwardSlot.Get(Root, k);
            slot.SceneObject.SetActive(false);
            Picture(slot, "4_script_3");
            Picture(S.Back.Get(Root, k), "4_script_4");
            Picture(S.CountPlate.Get(Root, k), "4_script_5");
            var cloth = S.Cloth.Get(Root, k);
            var other = S.Icon.Get(Root, k);
            // Both pictures are hidden first, since the slot may have shown the other kind for the
            // box opened before.
            cloth.SceneObject.SetActive(false);
            other.SceneObject.SetActive(false);
            if (k >= rewards.Count) continue;
            var reward = rewards[k];
            bool isCloth = reward.Type == SetCommonItem.ClothType;
            SetCommonItem.Set_Item(reward.Type, Foundation.Text.FontTool.tryParse(reward.Id), reward.Num, S.Name.Get(Root, k),
                isCloth ? cloth : other, isCloth ? S.Stars.Find(Root, k) : null, S.Count.Get(Root, k));
            (isCloth ? cloth : other).SceneObject.SetActive(true);
            slot.SceneObject.SetActive(true);
        }
        var get = L.AwardGet.Get(Root);
        // Three cases follow: claimed shows the claimed picture, claimable a live button, and not
        // yet reached a dead button under the "not yet" mark.
        get.Interactable = BoxClaimable(index);
        var picture = get.SceneObject.GetComponent<Image>();
        if (BoxClaimed(index))
        {
            Picture(picture, "3_script_8", true);
            L.AwardGetNotYet.Find(Root).SetActive(false);
        }
        else
        {
            Picture(picture, "3_script_7", true);
            L.AwardGetNotYet.Find(Root).SetActive(!get.Interactable);
        }
    }

    public void GetScenarioBox(int num)
    {
        // The index travels with the callback, so the reply marks the box that was sent even if
        // box_num has changed meanwhile.
        int sent = num;
        _ = new HttpPublishClient(JsonRecords.ToJson(new GetScenarioBox(scenatio_id, sent)), HttpTcpPort.Get_Scenario_Box,
            (smg, error) => SetScenarioBox(smg, error, sent), HttpPublishClient.GamePort);
    }

    public void SetScenarioBox(string smg, int error, int num)
    {
        // The reply may arrive after the screen was closed, when its widgets are gone.
        if (!this.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform.Parent, null, 0, 0);
            return;
        }
        ShowReward(smg);
        if (!set_Scenario.box_got.Contains(num)) set_Scenario.box_got.Add(num);
        if (num < BoxList.Count && BoxList[num].IsAlive())
        {
            Picture(BoxList[num].GetComponent<Image>(), BoxPicture(num, true, false), true);
            L.BoxEffect.Get(Root, num).StopAndClear();
        }
        var get = L.AwardGet.Get(Root);
        get.Interactable = false;
        Picture(get.SceneObject.GetComponent<Image>(), "3_script_8", true);
        L.AwardGetNotYet.Find(Root).SetActive(false);
    }

    /// <summary>The claimed reward of a reply's "data", credited and shown one pop-up after another.</summary>
    private void ShowReward(string smg)
    {
        var data = ReplyText.Parse(smg)?[HttpKeys.Key_data];
        gift_Info.rewardList.Clear();
        gift_Info.ClothReward.Clear();
        gift_Info.ReveiceGrowing(ReplyText.Int(data?["id"]), ReplyText.Text(data?["type"]) ?? "", ReplyText.Int(data?["num"]), Transform.Parent);
        if (gift_Info.rewardList.Count > 0) gift_Info.GrowingRewardShow();
    }

    /// <summary>Redraws the slider at <paramref name="value"/> and the boxes it reaches; the rest stay as they are.</summary>
    public void UpdateSlider(int value)
    {
        L.AwardSlider.Get(Root).Value = Fraction(value);
        // Stops at the first box not reached, so it relies on thresholds that rise: with 20, 40
        // and 60, a value of 50 redraws boxes 0 and 1. Passing true for claimable does no harm to
        // claimed ones, as BoxPicture tests claimed first.
        for (int i = 0; i < BoxList.Count && value >= BoxAt(i).num; i++)
            Picture(BoxList[i].GetComponent<Image>(), BoxPicture(i, BoxClaimed(i), true), true);
    }
}
