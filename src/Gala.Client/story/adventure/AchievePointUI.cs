using System.Numerics;
using Gala.Client.Foundation.Events;
using Gala.Client.Hub;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The point reward ladder of the current adventure: for each rung a common and a pass reward, locked until the
/// achievement points reach it. Closing it shows the achievement screen again.
/// </summary>
public class AchievePointUI : Behaviour
{
    public const string AchievePointReward = EnterMainUI.AchievePointReward;
    public const float ContentWidth = 850, RowHeight = 137, ContentMargin = 45;

    public Transform? rect, rectCommonReward, rectPassReward;
    public List<AchievementPointGift> listAchievementPointGift = new();

    protected override void Awake()
    {
        var root = SceneObject;
        rect = AchievePointUILayout.Rect.Find(root).Transform;
        rectCommonReward = AchievePointUILayout.CommonColumn.Find(root).Transform;
        rectPassReward = AchievePointUILayout.PassColumn.Find(root).Transform;
        listAchievementPointGift = AchievementPointGift.GetSceneAllAchievementPointGift(ChineseAchievementUI.CurrentAdventure);
        AchievePointUILayout.Exit.Get(root).OnClick.AddListener(Exit);
        EventDispatch.Instance.AddEvent<AchievementPointGift?, Transform?, int>(AchievePointReward, AchievePointRewardShow);
    }

    protected override void OnDestroy() =>
        EventDispatch.Instance.RemoveEvent<AchievementPointGift?, Transform?, int>(AchievePointReward, AchievePointRewardShow);

    protected override void OnEnable() => AchievePointShow(true);

    /// <summary>Draws every cell, making the missing ones from the cell template; a hidden screen is left for its next showing.</summary>
    public void AchievePointShow(bool fromShowing)
    {
        if (!fromShowing && !SceneObject.ActiveInHierarchy) return;
        for (int i = 0; i < listAchievementPointGift.Count; i++)
        {
            var common = Cell(rectCommonReward!, i);
            common.SceneObject.SetActive(true);
            common.ChinesePointShow(listAchievementPointGift[i], ChinesePoint.CommonKind);
            var pass = Cell(rectPassReward!, i);
            pass.ChinesePointShow(listAchievementPointGift[i], ChinesePoint.PassKind);
            pass.SceneObject.SetActive(true);
        }
        rect!.Size = new Vector2(ContentWidth, RowHeight * listAchievementPointGift.Count + ContentMargin);
    }

    private static ChinesePoint Cell(Transform column, int i)
    {
        if (i < column.SceneObject.ChildCount) return column.SceneObject.GetChild(i).GetComponent<ChinesePoint>()!;
        // The engine copies templates, not objects: the cell's own template is the column's first cell.
        var copy = Resources.Load<Template>(ChinesePointLayout.Template)!.Instantiate(column);
        copy.Transform.LocalPosition = Vector3.Zero;
        copy.Transform.LocalScale = Vector3.One;
        return copy.GetComponent<ChinesePoint>()!;
    }

    /// <summary>"AchievePointReward": kind 2 (a pass bought) redraws; a claim shows its reward.</summary>
    public void AchievePointRewardShow(AchievementPointGift? gift, Transform? cell, int kind)
    {
        if (kind == EnterMainUI.PassBoughtKind)
        {
            AchievePointShow(false);
            return;
        }
        if (gift is null) return;
        bool pass = kind == ChinesePoint.PassKind;
        string? type = pass ? gift.PassRewardType : gift.CommonRewardType;
        int id = pass ? gift.PassRewardId : gift.CommonRewardId, num = pass ? gift.PassRewardNum : gift.CommonRewardNum;
        AwardMgr.ShowAwardUI(id, Transform.Parent, null, num, type, null, null);
        if (type == "money_chinese") EventDispatch.Instance.TriggerEvent(EnterMainUI.EnterChinesePay, num);
    }

    /// <summary>Hides the ladder and shows the achievement screen again.</summary>
    public void Exit()
    {
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(ChineseAchievementUI.EventAchievementShow);
    }
}
