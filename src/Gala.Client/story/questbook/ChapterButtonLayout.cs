using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>A group button of the chapter, NPC or special lists: its number holder, title, progress and total.</summary>
public static class ChapterButtonLayout
{
    public const string Template = "Prefab/TaskView/Chapter";
    public static readonly TemplateLayout Of = new(nameof(ChapterButtonLayout), Template);

    public static readonly ChildPath<SaveChapterNum> Save = Of.Child<SaveChapterNum>("");
    public static readonly ChildPath<Button> Press = Of.Child<Button>("");
    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("Progress");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total");
}
