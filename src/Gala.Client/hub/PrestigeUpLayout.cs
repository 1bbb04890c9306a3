using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The prestige rise pop-up, plain and in the chinese art set: under child 5 the next reward (its icon, frame and
/// stars under its child 0), the level's title, the experience missing, the bar, the level, the experience held
/// and the gain; child 6 the exit.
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
        Chinese.Child<PrestigeUp>("", nameof(Panel)), Chinese.Child("5/1", nameof(Reward)), Chinese.Child<Image>("5/1/0/1", nameof(RewardIcon)),
        Chinese.Child<Image>("5/1/0/2", nameof(RewardFrame)), Chinese.Child("5/1/0/3", nameof(RewardStars)), Chinese.Child<Text>("5/2", nameof(Title)),
        Chinese.Child<Text>("5/4", nameof(NextExp)), Chinese.Child<Image>("5/6", nameof(Bar)), Chinese.Child<Text>("5/9", nameof(Level)),
        Chinese.Child<Text>("5/10", nameof(Exp)), Chinese.Child<Text>("5/11", nameof(ExpAdd)), Chinese.Child<Button>("6", nameof(Exit)),
    ];
}
