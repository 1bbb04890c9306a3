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

    public static readonly ChildPath<Text> Sequence = Of.Child<Text>("Sequence");
    public static readonly ChildPath<Button> Read = Of.Child<Button>("Read");
    public static readonly ChildPath<Text> Summary = Of.Child<Text>("Read/Summary");
    public static readonly ChildPath<Button> Locked = Of.Child<Button>("Locked");
    public static readonly ChildPath<Text> LockedTitle = Of.Child<Text>("Locked/Title");
    public static readonly ChildPath Current = Of.Child("Current");
    public static readonly ChildPath<Image> CurrentPicture = Of.Child<Image>("Current/Picture");
    public static readonly ChildPath<Text> CurrentTitle = Of.Child<Text>("Current/Title");
    public static readonly ChildPath<Button> CurrentButton = Of.Child<Button>("Current/Go");

    /// <summary>Read shows the read view and hides the locked one; locked does the opposite.</summary>
    public static void Mark(SceneObject row, bool read)
    {
        Read.Find(row).SetActive(read);
        Locked.Find(row).SetActive(!read);
    }

    public static bool IsRead(SceneObject row) => Read.Find(row).Active;
}
