using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The cloth reward pop-up: the root button covering it; the three rarity effects (children 0 to 2); the
/// lottery mark (3); the skip button (4); the content (6) with the rarity word, icon, frame, name, count,
/// plain-reward mark, stars, six tag slots, the probability-up tag (child 6/8), three natures and the "new"
/// mark; the draw-again group (7: close, draw again).
/// </summary>
public static class TaskClothRewardLayout
{
    public const string Template = "Prefab/Award/Loots_Cloth";
    public static readonly TemplateLayout Of = new(nameof(TaskClothRewardLayout), Template);

    public static readonly ChildPath<TaskClothReward> Root = Of.Child<TaskClothReward>("");
    public static readonly ChildPath EffectRare5 = Of.Child("0");
    public static readonly ChildPath EffectRare6 = Of.Child("1");
    public static readonly ChildPath EffectPlain = Of.Child("2");
    public static readonly ChildPath LotteryMark = Of.Child("3");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("4");
    public static readonly ChildPath<Text> RarityWord = Of.Child<Text>("6/0");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("6/1");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("6/2");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("6/3");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("6/4");
    public static readonly ChildPath PlainMark = Of.Child("6/5");
    public static readonly ChildPath Stars = Of.Child("6/6");
    public static readonly ChildPath Tags = Of.Child("6/7");
    public static readonly ChildPath<Text> TagText = Of.Rows<Text>("6/7/*/0", TaskClothReward.TagSlots);
    public static readonly ChildPath ProbabilityUp = Of.Child("6/8");
    public static readonly ChildPath Natures = Of.Child("6/9");
    public static readonly ChildPath<Text> NatureText = Of.Rows<Text>("6/9/*", TaskClothReward.NatureSlots);
    public static readonly ChildPath NewMark = Of.Child("6/10");
    public static readonly ChildPath Group = Of.Child("7");
    public static readonly ChildPath<Button> GroupClose = Of.Child<Button>("7/0");
    public static readonly ChildPath<Button> Again = Of.Child<Button>("7/1");
}
