using Gala.Client.Data.Records;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// A reward for achievement points in one adventure, a row of "AchievementPointGift.csv", with the reached and
/// claimed marks that the point reward screen writes into it for the rest of the run.
/// </summary>
public class AchievementPointGift : Metadata
{
    public const string FileName = "AchievementPointGift.csv";

    static AchievementPointGift() => ProcessState.Register(() => mDicAchievementPointGift.Clear());

    /// <summary>The rows by id, in table order; read again while empty.</summary>
    public static readonly Dictionary<int, AchievementPointGift> mDicAchievementPointGift = new();

    public int PonitSceneId, PointNum;
    public string? CommonRewardType, PassRewardType;
    public int CommonRewardId, CommonRewardNum, PassPortId, PassRewardId, PassRewardNum;
    /// <summary>0 threshold not met, 1 can be claimed, 2 claimed.</summary>
    public int IsCommonCompleted, IsPassCompleted;
    public bool IsPassOpen;

    public static AchievementPointGift? GetAchievementPointGift(int id)
    {
        Read();
        return mDicAchievementPointGift.GetValueOrDefault(id);
    }

    public static List<AchievementPointGift> GetSceneAllAchievementPointGift(int sceneId)
    {
        Read();
        return mDicAchievementPointGift.Values.Where(g => g.PonitSceneId == sceneId).ToList();
    }

    public static void PassOpen(int passId)
    {
        Read();
        foreach (var gift in mDicAchievementPointGift.Values)
            if (gift.PassPortId == passId) gift.IsPassOpen = true;
    }

    private static void Read()
    {
        if (mDicAchievementPointGift.Count > 0) return;
        AchievementTableReader.Read(FileName, mDicAchievementPointGift, cell => new AchievementPointGift
        {
            Id = FontTool.tryParse(cell("achievement_point_id")),
            PonitSceneId = FontTool.tryParse(cell("achievement_point_scene_id")),
            PointNum = FontTool.tryParse(cell("achievement_point_num")),
            CommonRewardType = cell("achievement_point_gift_type"),
            CommonRewardId = FontTool.tryParse(cell("achievement_point_gift_id")),
            CommonRewardNum = FontTool.tryParse(cell("achievement_point_gift_num")),
            PassPortId = FontTool.tryParse(cell("achievement_point_passport_id")),
            PassRewardType = cell("achievement_point_passgift_type"),
            PassRewardId = FontTool.tryParse(cell("achievement_point_passgift_id")),
            // The last column of a line carries its carriage return.
            PassRewardNum = FontTool.tryParse(StreamTool.DelNullString(cell("achievement_point_passgift_num"))),
        }, gift => gift.Id);
    }
}
