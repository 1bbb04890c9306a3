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
    public static readonly ChildPath EffectRare5 = Of.Child("Eft_Rare5");
    public static readonly ChildPath EffectRare6 = Of.Child("Eft_Rare6");
    public static readonly ChildPath EffectPlain = Of.Child("Eft_Plain");
    public static readonly ChildPath LotteryMark = Of.Child("Lottery");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Skip");
    public static readonly ChildPath<Text> RarityWord = Of.Child<Text>("Card/Rarity");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Card/Icon");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Card/Frame");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Card/Name");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Card/Count");
    public static readonly ChildPath PlainMark = Of.Child("Card/TapToClose");
    public static readonly ChildPath Stars = Of.Child("Card/Stars");
    public static readonly ChildPath Tags = Of.Child("Card/Tags");
    public static readonly ChildPath<Text> TagText = Of.Rows<Text>("Card/Tags/*/Text", TaskClothReward.TagSlots);
    public static readonly ChildPath ProbabilityUp = Of.Child("Card/ProbabilityUp");
    public static readonly ChildPath Natures = Of.Child("Card/Natures");
    public static readonly ChildPath<Text> NatureText = Of.Rows<Text>("Card/Natures/*/Text", TaskClothReward.NatureSlots);
    public static readonly ChildPath<Text> NaturesTitle = Of.Child<Text>("Card/NaturesTitle");
    public static readonly ChildPath NewMark = Of.Child("Card/New");
    public static readonly ChildPath Group = Of.Child("Again");
    public static readonly ChildPath<Button> GroupClose = Of.Child<Button>("Again/Close");
    public static readonly ChildPath<Button> Again = Of.Child<Button>("Again/DrawAgain");
}
