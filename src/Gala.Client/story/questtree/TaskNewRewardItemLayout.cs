using Gala.Engine;

namespace Gala.Client.Story.Questtree;

/// <summary>One reward of the node pop-up's reward page: the cloth frame (0), the icon (1), the rarity stars (2), the blueprint mark (3), the count (4) and the name (5).</summary>
public static class TaskNewRewardItemLayout
{
    public const string Template = "Prefab/TaskView/RewardItem";
    public static readonly TemplateLayout Of = new(nameof(TaskNewRewardItemLayout), Template);

    public static readonly ChildPath<TaskNewRewardItem> Item = Of.Child<TaskNewRewardItem>("");
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Frame");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath Stars = Of.Child("Stars");
    public static readonly ChildPath<Image> Blueprint = Of.Child<Image>("Blueprint");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}
