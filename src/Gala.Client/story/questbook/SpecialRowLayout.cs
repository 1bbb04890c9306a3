using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>A special-story row: its position, the read view (a button with the summary) and the locked view (title at child 1).</summary>
public static class SpecialRowLayout
{
    public const string Template = "Prefab/TaskView/Special";
    public static readonly TemplateLayout Of = new(nameof(SpecialRowLayout), Template);

    public static readonly ChildPath<Text> Sequence = Of.Child<Text>("Sequence");
    public static readonly ChildPath<Button> Read = Of.Child<Button>("Read");
    public static readonly ChildPath<Text> Summary = Of.Child<Text>("Read/Summary");
    public static readonly ChildPath<Button> Locked = Of.Child<Button>("Locked");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Locked/Title");
}
