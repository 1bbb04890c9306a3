/*
 * Shows one achievement record in a list row and turns button presses into events. The row starts
 * hidden and waits for EventAchievementItem to name it; it then keeps the record, shows itself and
 * draws, and EventAchievementUpdata later redraws it in place. Its claim buttons raise
 * EventAchievementReward and its purchase buttons EnterMainUIPay. The row never changes the record
 * itself, so whoever handles those events must update the record and then have the row refreshed,
 * through the update event or ResetPassBron.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

// The row itself: it draws the record the screen names it with, and turns its buttons into claims and pass purchases.
public partial class AchievementItem
{
    public const string EventAchievementItem = "EventAchievementItem", EventAchievementUpdata = "EventAchievementUpdata";
    public const string ResetText = "76011", HeartSprite = "1_icon_1_heart";
    public static readonly Vector2 HeartSize = new(256, 256), PictureSize = new(205, 180);

    /// <summary>
    /// Null until the row is first named. Exit leaves it set, so a hidden row still redraws when
    /// its record is updated, without showing itself.
    /// </summary>
    public ChineseAchievementMdl? mCurrAchievementMdl;
    private Button? receiveAwards, receivePass, activationBonus, activatePass;

    protected override void Awake()
    {
        var row = SceneObject;
        receiveAwards = AchievementItemLayout.ReceiveAwards.Get(row);
        receivePass = AchievementItemLayout.ReceivePass.Get(row);
        activationBonus = AchievementItemLayout.ActivationBonus.Get(row);
        activatePass = AchievementItemLayout.ActivatePass.Get(row);
        // Subscribed here and not on enabling, because the row hides itself below and must still
        // hear the event that shows it.
        EventDispatch.Instance.AddEvent(ChineseAchievementUI.EventAchievementShow, Exit);
        EventDispatch.Instance.AddEvent<ChineseAchievementMdl, Transform>(EventAchievementUpdata, EAchievementUpdata);
        EventDispatch.Instance.AddEvent<ChineseAchievementMdl, Transform>(EventAchievementItem, AchievementItemShow);
        row.SetActive(false);
        receiveAwards.OnClick.AddListener(ReceiveAwards);
        // The names cross over here: OnActivationBonus claims the pass reward and belongs to
        // receivePass, while the activationBonus button buys ActivateIde.
        receivePass.OnClick.AddListener(OnActivationBonus);
        // The record is read at the press and not now, so a row reused for another record buys
        // that record's id.
        activationBonus.OnClick.AddListener(() => Buy(mCurrAchievementMdl?.ActivateIde));
        activatePass.OnClick.AddListener(() => Buy(mCurrAchievementMdl?.PassportId));
    }

    protected override void OnDestroy()
    {
        // Each removal repeats the event, type arguments and method of its registration in Awake;
        // one left out would keep the dispatcher calling a destroyed row.
        EventDispatch.Instance.RemoveEvent(ChineseAchievementUI.EventAchievementShow, Exit);
        EventDispatch.Instance.RemoveEvent<ChineseAchievementMdl, Transform>(EventAchievementUpdata, EAchievementUpdata);
        EventDispatch.Instance.RemoveEvent<ChineseAchievementMdl, Transform>(EventAchievementItem, AchievementItemShow);
    }

    /// <summary>"EventAchievementItem": only the row named draws the record, and shows itself.</summary>
    public void AchievementItemShow(ChineseAchievementMdl record, Transform row)
    {
        // The event reaches every row that is subscribed, and the transform picks out the one
        // meant.
        if (row != Transform) return;
        mCurrAchievementMdl = record;
        SceneObject.SetActive(true);
        Draw(record);
    }

    /// <summary>"EventAchievementUpdata": redraws when the record is this row's.</summary>
    public void EAchievementUpdata(ChineseAchievementMdl record, Transform row)
    {
        // Matches by record alone; the row argument is not consulted.
        if (record == mCurrAchievementMdl) Draw(record);
    }

    public void ReceiveAwards() => Claim(0);

    public void OnActivationBonus() => Claim(1);

    /// <summary>The marks and buttons after a claim or a pass bought, without a redraw; the row keeps its place.</summary>
    public void ResetPassBron()
    {
        if (mCurrAchievementMdl is not { } record) return;
        var row = SceneObject;
        // With IsBaseReward 0 or 1 the claim button is out, and Draw makes it pressable only for
        // 1. At 2 it goes, and the finish mark takes its place if the record is also completed.
        receiveAwards!.SceneObject.SetActive(record.IsBaseReward != 2);
        AchievementItemLayout.ReceiveFinish.Find(row).SetActive(record.IsCompleted && record.IsBaseReward == 2);
        // The pass claim needs both a reward at 1 and an active pass. The two purchase buttons
        // follow their own flags, so both can be out together.
        receivePass!.SceneObject.SetActive(record.IsPassReward == 1 && record.IsPassActivate);
        activationBonus!.SceneObject.SetActive(!record.IsPassActivate);
        activatePass!.SceneObject.SetActive(!record.IsPassport);
    }

    public void Exit() => SceneObject.SetActive(false);

    private void Draw(ChineseAchievementMdl record)
    {
        var row = SceneObject;
        AchievementItemLayout.TitalName.Get(row).Content = record.Name ?? "";
        AchievementItemLayout.BriefIntroduction.Get(row).Content = record.Explain ?? "";
        AchievementItemLayout.AwardNum2.Get(row).Content = "x" + record.Pointe;
        // TargetNum1 is the goal and TargetNum2 the progress: 10 and 3 read "3/10". A goal of 0
        // leaves the text blank.
        AchievementItemLayout.Schedule.Get(row).Content = record.TargetNum1 != 0
            ? string.Format(CultureInfo.InvariantCulture, "{0}/{1}", record.TargetNum2, record.TargetNum1) : "";
        // Called for its text only; the picture is not taken from here.
        AwardMgr.RewardIcon(record.BaseRewardTypee, record.BaseRewardId, record.BaseRewardNume, out string baseText);
        AchievementItemLayout.AwardNum1.Get(row).Content = baseText;
        ResetPassBron();
        // Set only in a full draw, as is the mask below, so a reward going from 0 to 1 needs Draw
        // and not just ResetPassBron.
        receiveAwards!.Interactable = record.IsBaseReward == 1;
        AchievementItemLayout.Mask.Find(row).SetActive(record.IsPassReward == 0);

        var icon = AchievementItemLayout.Icon.Get(row);
        // Clothes come back as a material without a sprite, the other kinds as a sprite without a
        // material. Both are assigned every time, so nothing of the previous record's picture
        // remains.
        icon.Sprite = GetTypeReward(record.PassRewardTypee, record.PassRewardIde, out string name, out var mate);
        icon.Material = mate;
        // Only the heart sprite gets the square 256 by 256; everything else, a missing sprite
        // included, gets 205 by 180.
        icon.Transform.Size = icon.Sprite?.Name == HeartSprite ? HeartSize : PictureSize;
        AchievementItemLayout.PassName.Get(row).Content = Language.Instance.Count(name, $"{record.PassRewardNume}");
        var star = AchievementItemLayout.StarTex.Get(row);
        bool cloth = record.PassRewardTypee == "cloth";
        // Switches the star's parent, so its surroundings vanish with the number for rewards that
        // are not clothes.
        star.SceneObject.Parent?.SetActive(cloth);
        if (cloth && ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(record.PassRewardIde)) is { } known)
            star.Content = "x" + known.CCDrarity.ToString(CultureInfo.InvariantCulture);
        AchievementItemLayout.ResetText.Get(row).Content = record.Type == ChineseAchievementUI.ChallengeType
            ? string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(ResetText), record.ResetTime) : "";
    }

    /// <summary>
    /// Kind 0 is the base reward and 1 the pass reward. The transform goes along so that the
    /// receiver knows which row asked.
    /// </summary>
    private void Claim(int kind)
    {
        if (mCurrAchievementMdl is { } record)
            EventDispatch.Instance.TriggerEvent(ChineseAchievementUI.EventAchievementReward, record, Transform, kind);
    }

    private static void Buy(int? pass)
    {
        // A null id, as from a row without a record, sends nothing; an id of 0 is still sent.
        if (pass is { } id) EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, id);
    }
}
