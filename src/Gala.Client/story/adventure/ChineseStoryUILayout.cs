using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// An NPC's story book: its backing at 0, the title bar at 1 (its text at 0), the exit at 2 and the scroll view at 3,
/// whose content is the story list that carries the book's behaviour.
/// </summary>
public static class ChineseStoryUILayout
{
    public const string Template = "Prefab/Chinese/ChineseStoryUI";
    public const string Clone = "ChineseStoryUI(Clone)";
    public static readonly TemplateLayout Of = new(nameof(ChineseStoryUILayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title/Text");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath<ChineseStoryUI> List = Of.Child<ChineseStoryUI>("View/List");
}
