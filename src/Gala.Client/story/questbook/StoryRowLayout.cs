using Gala.Engine;

namespace Gala.Client.Story.Questbook;

/// <summary>
/// A story row of the chapter and NPC tabs: the sequence text, the read view (a button with the summary), the
/// locked view (a button with the title at child 1) and the current view (picture, title and button).
/// </summary>
public static class StoryRowLayout
{
    public const string Template = "Prefab/TaskView/Story";
    public const int ReadView = 1, LockedView = 2, CurrentView = 3;
    public static readonly TemplateLayout Of = new(nameof(StoryRowLayout), Template);

    public static readonly ChildPath<Text> Sequence = Of.Child<Text>("0");
    public static readonly ChildPath<Button> Read = Of.Child<Button>("1");
    public static readonly ChildPath<Text> Summary = Of.Child<Text>("1/0");
    public static readonly ChildPath<Button> Locked = Of.Child<Button>("2");
    public static readonly ChildPath<Text> LockedTitle = Of.Child<Text>("2/1");
    public static readonly ChildPath Current = Of.Child("3");
    public static readonly ChildPath<Image> CurrentPicture = Of.Child<Image>("3/2");
    public static readonly ChildPath<Text> CurrentTitle = Of.Child<Text>("3/5");
    public static readonly ChildPath<Button> CurrentButton = Of.Child<Button>("3/6");

    /// <summary>Read shows the read view and hides the locked one; locked does the opposite.</summary>
    public static void Mark(SceneObject row, bool read)
    {
        Read.Find(row).SetActive(read);
        Locked.Find(row).SetActive(!read);
    }

    public static bool IsRead(SceneObject row) => Read.Find(row).Active;
}
