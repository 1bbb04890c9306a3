/*
 * Draws one reward of the point ladder and claims it from the server. ChinesePointShow binds a row
 * and a kind, works out State from the player's points and the row's flags, then DrawReward fills
 * in picture and texts and DrawState picks the lock, the claim button or the pass button. A claim
 * press sends a request; a good reply marks the row claimed, raises an event and runs
 * ChinesePointShow again. The flags are kept in the caller's own row object, so a change made here
 * is seen by whoever else holds that row.
 */
using System.Globalization;
using System.Numerics;
using Gala.Client.Codex;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Text;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Story.Adventure;

/// <summary>One reward of the point ladder, common or pass: locked, claimable, claimed, or waiting for the pass.</summary>
public class ChinesePoint : Behaviour
{
    public const int CommonKind = 0, PassKind = 1;
    /// <summary>
    /// The first three double as the values of a row's completion flags, which ChinesePointShow
    /// copies straight into State, so renumbering them breaks that match. PassMissing is worked out
    /// for drawing and is not written to the row.
    /// </summary>
    public const int Locked = 0, Claimable = 1, Claimed = 2, PassMissing = 3;
    public const string LockText = "75015", ClaimedText = "76009", SmallHeart = "1_heart_1";
    public static readonly Vector2 HeartSize = new(68, 57), PictureSize = new(150, 150);
    public static readonly Vector3 PictureAt = new(-123, 0, 0), PlainAt = new(-123, -15, 0);

    public int mType;
    /// <summary>
    /// Null until the first ChinesePointShow; the press handlers check for that.
    /// </summary>
    public AchievementPointGift? gift;
    /// <summary>The state the cell was last drawn in.</summary>
    public int State { get; private set; }

    /// <summary>The request of "get_achievement_point_gift".</summary>
    public class get_achievement_point_gift : SerializeMode
    {
        public int point_gift_id;
        public string gift_type = "";
    }

    /// <summary>
    /// The handlers read gift and mType at the moment of the press, so the cell can be shown for
    /// another row without wiring its buttons again.
    /// </summary>
    protected override void Awake()
    {
        ChinesePointLayout.Btn.Get(SceneObject).OnClick.AddListener(OnClickReward);
        ChinesePointLayout.PassBtn.Get(SceneObject).OnClick.AddListener(OnClickPass);
    }

    public void ChinesePointShow(AchievementPointGift row, int kind)
    {
        bool pass = kind == PassKind;
        bool reached = UserPlayer.Instance.AchievementPoint >= row.PointNum;
        // Reaching the points moves a flag only from 0 to 1, so a reward already at 2 stays
        // claimed when redrawn.
        if (reached && pass && row.IsPassCompleted == 0) row.IsPassCompleted = 1;
        if (reached && !pass && row.IsCommonCompleted == 0) row.IsCommonCompleted = 1;
        (gift, mType) = (row, kind);
        // A closed pass counts only once the points are reached. With PointNum 100, a pass flag of
        // 0 and 80 points, State is Locked; with 120 points the flag becomes 1 but State is
        // PassMissing, and a later call with IsPassOpen true gives Claimable.
        State = !pass ? row.IsCommonCompleted
            : row.IsPassOpen || !reached ? row.IsPassCompleted
            : row.IsPassCompleted == 2 ? Claimed : PassMissing;
        string? type = pass ? row.PassRewardType : row.CommonRewardType;
        string id = (pass ? row.PassRewardId : row.CommonRewardId).ToString(CultureInfo.InvariantCulture);
        int num = pass ? row.PassRewardNum : row.CommonRewardNum;
        DrawReward(type, id, num);
        DrawState(row);
    }

    private void DrawReward(string? type, string id, int num)
    {
        var cell = SceneObject;
        // These kinds are drawn by material alone and leave sprite null, which also clears a
        // picture left from an earlier row.
        bool byMaterial = type is "material" or "info" or "intelligence";
        Sprite? sprite = null;
        string name;
        Material? mate;
        if (byMaterial) AchievementItem.GetTypeReward02(type, id, out name, out mate);
        else sprite = AchievementItem.GetTypeReward(type, id, out name, out mate);
        ChinesePointLayout.RewardName.Get(cell).Content = name;
        ChinesePointLayout.RewardNum.Get(cell).Content = num.ToString(CultureInfo.InvariantCulture);
        var star = ChinesePointLayout.StarTex.Get(cell);
        star.SceneObject.Parent?.SetActive(type == "cloth");
        // A cloth the lookup does not find leaves the star's text as it was.
        if (type == "cloth" && ClothModleMgr.Instance.ClothIdToClothModleGet(FontTool.tryParse(id)) is { } cloth)
            star.Content = "x" + cloth.CCDrarity.ToString(CultureInfo.InvariantCulture);
        var icon = ChinesePointLayout.RewardIcon.Get(cell);
        icon.Material = mate;
        icon.Sprite = sprite;
        icon.Transform.Size = sprite?.Name == SmallHeart ? HeartSize : PictureSize;
        // PlainAt is left for a reward outside the material kinds whose lookup gave no sprite.
        var at = sprite?.Name == SmallHeart || byMaterial || sprite is not null ? PictureAt : PlainAt;
        icon.Transform.AnchoredPosition = new Vector2(at.X, at.Y);
    }

    private void DrawState(AchievementPointGift row)
    {
        var cell = SceneObject;
        var text = ChinesePointLayout.RewardLock.Get(cell);
        // Locked and claimed cells share this one text; the other two states show a button
        // instead.
        text.SceneObject.SetActive(State is Locked or Claimed);
        text.Content = State == Locked ? string.Format(CultureInfo.InvariantCulture, Language.Instance.Get(LockText), row.PointNum)
            : State == Claimed ? Language.Instance.Get(ClaimedText) : "";
        ChinesePointLayout.RewardLockGame.Find(cell).SetActive(State == Locked);
        ChinesePointLayout.Btn.Get(cell).SceneObject.SetActive(State == Claimable);
        ChinesePointLayout.PassBtn.Get(cell).SceneObject.SetActive(State == PassMissing);
    }

    public void OnClickReward()
    {
        if (gift is null) return;
        var request = new get_achievement_point_gift { point_gift_id = gift.Id, gift_type = mType == PassKind ? "pass" : "base" };
        request.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(request), HttpTcpPort.Get_Achievement_Point_Gift, (smg, code) =>
        {
            // The reply can arrive after the cell is destroyed, when there is nothing left to
            // redraw.
            if (this.IsAlive()) GetAchievementGiftSmg(FontTool.ChangeSmgTool(smg), code);
        }, HttpPublishClient.GamePort);
    }

    public void GetAchievementGiftSmg(string smg, int code)
    {
        Log.Info("get_achievement_point_gift: " + smg);
        // On an error the row keeps its flag, so the claim button stays up for another press.
        if (code != 0 || gift is not { } row)
        {
            HttpLoop.ErrorSmgPrompt(code, Transform.Parent, null, HttpLoop.CodeIsTextId, 0);
            return;
        }
        bool pass = mType == PassKind;
        if (pass) row.IsPassCompleted = Claimed;
        else row.IsCommonCompleted = Claimed;
        // Only a cloth is entered as owned and shown in the suit progress, whichever cell it came from.
        if ((pass ? row.PassRewardType : row.CommonRewardType) == "cloth")
        {
            int cloth = pass ? row.PassRewardId : row.CommonRewardId;
            IconModleMgr.Intante.SetClothIconNum(cloth, 1, IconModleMgr.CountOneMore);
            SuitCollectInterface.AddNewClothId = cloth;
            // Both columns' cells sit as deep as the common column's first: the ladder's parent is the lobby.
            var ladder = AchievePointUILayout.CommonCell.RootOrNull(SceneObject);
            (ladder?.Parent ?? SceneObject).AddComponent<SuitCollectInterface>().SetSuitCollectPanel();
        }
        // The flag is set before this, so listeners already find the row claimed; the redraw after
        // it then hides the claim button.
        EventDispatch.Instance.TriggerEvent<AchievementPointGift?, Transform?, int>(AchievePointUI.AchievePointReward, row, Transform, mType);
        ChinesePointShow(row, mType);
    }

    /// <summary>Asks the lobby to sell the rung's pass.</summary>
    public void OnClickPass()
    {
        if (gift is not null) EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterMainUIPay, gift.PassPortId);
    }
}
