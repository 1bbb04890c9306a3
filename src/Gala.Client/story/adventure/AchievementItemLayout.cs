using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// One achievement row: title 0, description 1, progress 2, points 3, base reward text 4, base claim 5, claimed mark
/// 6, pass cover 7, pass claim 8, pass unlock 9, pass purchase 10, pass reward picture 11 and name 12, the star 13
/// with the rarity at 0, and the challenge's reset text at 20.
/// </summary>
public static class AchievementItemLayout
{
    public const string Template = "Prefab/Chinese/AchievementItem";
    public static readonly TemplateLayout Of = new(nameof(AchievementItemLayout), Template);

    public static readonly ChildPath<AchievementItem> Row = Of.Child<AchievementItem>("");
    public static readonly ChildPath<Text> TitalName = Of.Child<Text>("TitalName");
    public static readonly ChildPath<Text> BriefIntroduction = Of.Child<Text>("BriefIntroduction");
    public static readonly ChildPath<Text> Schedule = Of.Child<Text>("Schedule");
    public static readonly ChildPath<Text> AwardNum2 = Of.Child<Text>("AwardNum2");
    public static readonly ChildPath<Text> AwardNum1 = Of.Child<Text>("AwardNum1");
    public static readonly ChildPath<Button> ReceiveAwards = Of.Child<Button>("ReceiveAwards");
    public static readonly ChildPath ReceiveFinish = Of.Child("ReceiveFinish");
    public static readonly ChildPath Mask = Of.Child("Mask");
    public static readonly ChildPath<Button> ReceivePass = Of.Child<Button>("ReceivePass");
    public static readonly ChildPath<Button> ActivationBonus = Of.Child<Button>("ActivationBonus");
    public static readonly ChildPath<Button> ActivatePass = Of.Child<Button>("ActivatePass");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> PassName = Of.Child<Text>("PassName");
    public static readonly ChildPath<Text> StarTex = Of.Child<Text>("Star/StarTex");
    public static readonly ChildPath<Text> ResetText = Of.Child<Text>("ResetText");
}
