using Gala.Client.Data.Records;
using Gala.Client.Foundation.Text;
using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// An achievement or challenge of one adventure, a row of "Achievement.csv", with the player's progress and claim
/// state that the screens write into it for the rest of the run.
/// </summary>
public class ChineseAchievementMdl : MetaType
{
    public const string FileName = "Achievement.csv";

    static ChineseAchievementMdl() => ProcessState.Register(() => mDicChineseAchievement.Clear());

    /// <summary>The rows by id, in table order; read again while empty.</summary>
    public static readonly Dictionary<int, ChineseAchievementMdl> mDicChineseAchievement = new();

    private int activateIde, passportId;

    public string? Explain;
    public int Scene;
    public string? Pointe, BaseRewardTypee, BaseRewardId, BaseRewardNume, PassRewardTypee, PassRewardIde, PassRewardNume;
    public int TargetNum1, TargetNum2, TargetNum3;
    public bool IsCompleted;
    /// <summary>0 not completed, 1 can be claimed, 2 claimed.</summary>
    public int IsBaseReward, IsPassReward;
    public bool IsPassActivate, IsPassport;
    public string? ResetTime;

    /// <summary>The pass that unlocks the pass reward; 0 means unlocked from the start.</summary>
    public int ActivateIde
    {
        get => activateIde;
        set { activateIde = value; if (value == 0) IsPassActivate = true; }
    }

    /// <summary>A pass the row offers for sale; 0 means none, which counts as owned.</summary>
    public int PassportId
    {
        get => passportId;
        set { passportId = value; IsPassport = value == 0; }
    }

    public static ChineseAchievementMdl? GetChineseAchievementMdlItem(int id)
    {
        Read();
        return mDicChineseAchievement.GetValueOrDefault(id);
    }

    /// <summary>
    /// The rows of one adventure and tab, rewards to claim first (base, then pass with and without the pass),
    /// then unfinished rows, then rows with everything claimed; table order within each group.
    /// </summary>
    public static List<ChineseAchievementMdl> GetSceneAllChineseAchievement(int sceneId, string type)
    {
        Read();
        var groups = new List<ChineseAchievementMdl>[5];
        for (int i = 0; i < groups.Length; i++) groups[i] = new List<ChineseAchievementMdl>();
        foreach (var row in mDicChineseAchievement.Values)
        {
            if (row.Scene != sceneId || row.Type != type) continue;
            int group = row.DisplayGroup();
            if (group < 0) Log.Info($"{FileName}: achievement {row.Id} fits no display group");
            else groups[group].Add(row);
        }
        return groups.SelectMany(g => g).ToList();
    }

    /// <summary>Marks the player as owning the pass: it unlocks pass rewards and covers the rows that sell it.</summary>
    public static void PassOpen(int passId)
    {
        Read();
        foreach (var row in mDicChineseAchievement.Values)
        {
            if (row.ActivateIde == passId) row.IsPassActivate = true;
            if (passId != 0 && row.PassportId == passId) row.IsPassport = true;
        }
    }

    // 0 base reward waiting, 1 pass reward waiting with the pass, 2 without it, 3 unfinished, 4 all claimed, -1 none.
    private int DisplayGroup()
    {
        if (!IsCompleted) return 3;
        if (IsBaseReward == 1) return 0;
        if (IsPassReward == 1) return IsPassActivate ? 1 : 2;
        if (IsBaseReward == 2 && IsPassReward == 2) return 4;
        return -1;
    }

    private static void Read()
    {
        if (mDicChineseAchievement.Count > 0) return;
        AchievementTableReader.Read(FileName, mDicChineseAchievement, cell => new ChineseAchievementMdl
        {
            Id = FontTool.tryParse(cell("achievement_id")),
            Name = cell("achievement_name"),
            Type = cell("achievement_type"),
            Explain = cell("achievement_text"),
            Scene = FontTool.tryParse(cell("achievement_scene_id")),
            ActivateIde = FontTool.tryParse(cell("achievement_reward_passport_id")),
            Pointe = cell("achievement_point"),
            BaseRewardTypee = cell("achievement_base_reward_type"),
            BaseRewardId = cell("achievement_base_reward_id"),
            BaseRewardNume = cell("achievement_base_reward_num"),
            PassRewardTypee = cell("achievement_pass_reward_type"),
            PassRewardIde = cell("achievement_pass_reward_id"),
            PassRewardNume = cell("achievement_pass_reward_num"),
            TargetNum1 = FontTool.tryParse(cell("achievement_target_num1")),
            TargetNum2 = FontTool.tryParse(cell("achievement_target_num2")),
            TargetNum3 = FontTool.tryParse(cell("achievement_target_num3")),
            PassportId = FontTool.tryParse(cell("achievement_passport_id")),
        }, row => row.Id);
    }
}
