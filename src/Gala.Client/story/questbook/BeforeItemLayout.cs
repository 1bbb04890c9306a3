using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>One prerequisite of the prompt: its label and the status badge with its text.</summary>
public static class BeforeItemLayout
{
    public const string Template = "Prefab/TaskView/BeforeItem";
    public static readonly TemplateLayout Of = new(nameof(BeforeItemLayout), Template);

    public static readonly ChildPath<Text> Label = Of.Child<Text>("Label");
    public static readonly ChildPath<Button> Badge = Of.Child<Button>("Badge");
    public static readonly ChildPath<Text> BadgeText = Of.Child<Text>("Badge/Text");
}
