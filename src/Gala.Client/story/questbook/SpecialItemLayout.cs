using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>A special chapter button: the chapter's name, a fixed text, the unlocked count and the total.</summary>
public static class SpecialItemLayout
{
    public const string Template = "Prefab/TaskView/SpecialItem";
    public static readonly TemplateLayout Of = new(nameof(SpecialItemLayout), Template);

    public static readonly ChildPath<SaveChapterNum> Save = Of.Child<SaveChapterNum>("");
    public static readonly ChildPath<Button> Press = Of.Child<Button>("");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Title");
    public static readonly ChildPath<Text> Fixed = Of.Child<Text>("Fixed");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("Progress");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total");
}
