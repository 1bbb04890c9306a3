using Gala.Engine;

namespace Gala.Client.Story.Tasks;

/// <summary>
/// The offer panel: the story list (its grid's first entry is the entry template), the favour list with the
/// picture shown when it is empty, the close and quest-book buttons, the quest-tree entry with its effect holder,
/// lock and press area, the note shown when the tree is locked, and the guide's particle effect.
/// </summary>
public static class AcceptThreadBranchLineLayout
{
    public const string Template = "Prefab/TaskView/AcceptThreadBranchLine";
    public const string EntryHead = "Head", EntryName = "Name";
    public static readonly TemplateLayout Of = new(nameof(AcceptThreadBranchLineLayout), Template);

    public static readonly ChildPath<ScrollRect> StoryList = Of.Child<ScrollRect>("1");
    public static readonly ChildPath<GridLayoutGroup> StoryGrid = Of.Child<GridLayoutGroup>("1/0");
    public static readonly ChildPath<Button> StoryEntry = Of.Child<Button>("1/0/0");
    public static readonly ChildPath<ScrollRect> FavorList = Of.Child<ScrollRect>("2");
    public static readonly ChildPath<GridLayoutGroup> FavorGrid = Of.Child<GridLayoutGroup>("2/0");
    public static readonly ChildPath<Image> FavorTips = Of.Child<Image>("2/1");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("3");
    public static readonly ChildPath<Button> QuestBook = Of.Child<Button>("4");
    public static readonly ChildPath TreeEntry = Of.Child("5");
    public static readonly ChildPath TreeEffect = Of.Child("5/1");
    public static readonly ChildPath TreeLock = Of.Child("5/2");
    public static readonly ChildPath<Button> TreePress = Of.Child<Button>("5/3");
    public static readonly ChildPath TreeLocked = Of.Child("6");
    public static readonly ChildPath Effect = Of.Child("7");
}
