using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The prestige rise pop-up, plain and in the chinese art set: in its body the next reward (its icon, frame and
/// stars on its card), the level's title, the experience missing, the bar, the level, the experience held and the
/// gain; then the exit.
/// </summary>
public static class PrestigeUpLayout
{
    public const string Template = "Prefab/Award/Npc_Prestige";
    public const string ChineseTemplate = "Prefab/Award/NpcChinesePrestige";

    public static readonly TemplateLayout Of = new(nameof(PrestigeUpLayout), Template);
    public static readonly TemplateLayout Chinese = new("NpcChinesePrestigeLayout", ChineseTemplate);

    public static readonly ChildPath<PrestigeUp> Panel = Of.Child<PrestigeUp>("");
    public static readonly ChildPath Reward = Of.Child("Body/Reward");
    public static readonly ChildPath<Image> RewardIcon = Of.Child<Image>("Body/Reward/Card/Icon");
    public static readonly ChildPath<Image> RewardFrame = Of.Child<Image>("Body/Reward/Card/Frame");
    public static readonly ChildPath RewardStars = Of.Child("Body/Reward/Card/Stars");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Body/Title");
    public static readonly ChildPath<Text> NextExp = Of.Child<Text>("Body/Next");
    public static readonly ChildPath<Image> Bar = Of.Child<Image>("Body/Bar");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Body/Level");
    public static readonly ChildPath<Text> Exp = Of.Child<Text>("Body/Exp");
    public static readonly ChildPath<Text> ExpAdd = Of.Child<Text>("Body/Gain");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");

    // The chinese copy is read through the paths above; declaring them here has the build check it too.
    private static readonly ChildPath[] ChinesePaths =
    [
        Chinese.Child<PrestigeUp>("", nameof(Panel)), Chinese.Child(Reward.Path, nameof(Reward)), Chinese.Child<Image>(RewardIcon.Path, nameof(RewardIcon)),
        Chinese.Child<Image>(RewardFrame.Path, nameof(RewardFrame)), Chinese.Child(RewardStars.Path, nameof(RewardStars)), Chinese.Child<Text>(Title.Path, nameof(Title)),
        Chinese.Child<Text>(NextExp.Path, nameof(NextExp)), Chinese.Child<Image>(Bar.Path, nameof(Bar)), Chinese.Child<Text>(Level.Path, nameof(Level)),
        Chinese.Child<Text>(Exp.Path, nameof(Exp)), Chinese.Child<Text>(ExpAdd.Path, nameof(ExpAdd)), Chinese.Child<Button>(Exit.Path, nameof(Exit)),
    ];
}
