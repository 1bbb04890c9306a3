using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// The quest book: a group list and an entry list for each of its three tabs (chapters 0 and 1, NPCs 2 and 3,
/// special stories 4 and 5), the tab buttons (6), the back button (7) and two decorations the task offer hides (8, 9).
/// </summary>
public static class TaskViewBackGroundLayout
{
    public const string Template = "Prefab/TaskView/TaskViewBackGround";
    public const string Clone = "TaskViewBackGround(Clone)";
    public const int Chapters = 0, ChapterStories = 1, Npcs = 2, NpcStories = 3, Specials = 4, SpecialStories = 5, Tabs = 6, Back = 7;
    public static readonly TemplateLayout Of = new(nameof(TaskViewBackGroundLayout), Template);

    public static readonly ChildPath Element = Of.Rows("*", 10);
    public static readonly ChildPath<LoadChapter> ChapterList = Of.Child<LoadChapter>("Chapters/List");
    public static readonly ChildPath<ScrollRect> StoryScroll = Of.Child<ScrollRect>("ChapterStories/Scroll");
    public static readonly ChildPath<LoadStory> StoryList = Of.Child<LoadStory>("ChapterStories/Scroll/Rows");
    public static readonly ChildPath<LoadNpc> NpcList = Of.Child<LoadNpc>("Npcs/List");
    public static readonly ChildPath<LoadNpcTask> NpcStoryList = Of.Child<LoadNpcTask>("NpcStories/Scroll/Rows");
    public static readonly ChildPath<LoadSpecial> SpecialList = Of.Child<LoadSpecial>("Specials/List");
    public static readonly ChildPath<LoadSpecialTask> SpecialStoryList = Of.Child<LoadSpecialTask>("SpecialStories/Scroll/Rows");
    public static readonly ChildPath<Button> SpecialReset = Of.Child<Button>("SpecialStories/Reset");
    public static readonly ChildPath<Button> ChapterTab = Of.Child<Button>("Tabs/ChapterTab/Press");
    public static readonly ChildPath<Button> NpcTab = Of.Child<Button>("Tabs/NpcTab/Press");
    public static readonly ChildPath<Button> SpecialTab = Of.Child<Button>("Tabs/SpecialTab/Press");
    public static readonly ChildPath<CloseTaskView> BackButton = Of.Child<CloseTaskView>("Back");

    /// <summary>The open quest book, or none.</summary>
    public static SceneObject? Open() => SceneObject.Find(Clone) is { } book && book.IsAlive() ? book : null;

    /// <summary>
    /// From a group list to an entry list: the group list and the tab buttons go, the entry list comes.
    /// <paramref name="list"/> is any object of the book.
    /// </summary>
    public static void Enter(SceneObject list, int groups, int entries)
    {
        if (Open() is not { } book || !list.IsChildOf(book)) return;
        // The entries come first: a group list that goes while its entries show keeps its groups for them.
        Element.Find(book, entries).SetActive(true);
        Element.Find(book, groups).SetActive(false);
        Element.Find(book, Tabs).SetActive(false);
    }

    /// <summary>
    /// Makes a screen made under a parent cover it exactly: a copy placed under its parent keeps the size it had
    /// on its own, which a stretched screen must not.
    /// </summary>
    public static SceneObject Cover(SceneObject screen)
    {
        screen.Transform.SizeDelta = System.Numerics.Vector2.Zero;
        screen.Transform.AnchoredPosition = System.Numerics.Vector2.Zero;
        return screen;
    }
}
