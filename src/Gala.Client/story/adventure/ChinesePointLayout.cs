using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// One point reward cell, alone as a template and as the first cell of each column of the point reward screen:
/// picture 0, name 1, amount 2, the star 3 with the rarity at 0, the lock text 4, the lock picture 5, the claim
/// button 6 and the pass button 7.
/// </summary>
public static class ChinesePointLayout
{
    public const string Template = "Prefab/Chinese/ChinesePoint";
    public static readonly TemplateLayout Of = new(nameof(ChinesePointLayout), Template);

    public static readonly ChildPath<ChinesePoint> Cell = Of.Child<ChinesePoint>("");
    public static readonly ChildPath<Image> RewardIcon = Of.Child<Image>("RewardIcon");
    public static readonly ChildPath<Text> RewardName = Of.Child<Text>("RewardName");
    public static readonly ChildPath<Text> RewardNum = Of.Child<Text>("RewardNum");
    public static readonly ChildPath<Text> StarTex = Of.Child<Text>("Star/StarTex");
    public static readonly ChildPath<Text> RewardLock = Of.Child<Text>("RewardLock");
    public static readonly ChildPath RewardLockGame = Of.Child("RewardLockGame");
    public static readonly ChildPath<Button> Btn = Of.Child<Button>("Btn");
    public static readonly ChildPath<Button> PassBtn = Of.Child<Button>("PassBtn");
}
