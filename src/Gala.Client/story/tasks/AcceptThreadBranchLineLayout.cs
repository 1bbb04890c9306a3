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

    public static readonly ChildPath<ScrollRect> StoryList = Of.Child<ScrollRect>("StoryList");
    public static readonly ChildPath<GridLayoutGroup> StoryGrid = Of.Child<GridLayoutGroup>("StoryList/Grid");
    public static readonly ChildPath<Button> StoryEntry = Of.Child<Button>("StoryList/Grid/Entry0");
    public static readonly ChildPath<ScrollRect> FavorList = Of.Child<ScrollRect>("FavorList");
    public static readonly ChildPath<GridLayoutGroup> FavorGrid = Of.Child<GridLayoutGroup>("FavorList/Grid");
    public static readonly ChildPath<Image> FavorTips = Of.Child<Image>("FavorList/Tips");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> QuestBook = Of.Child<Button>("QuestBook");
    public static readonly ChildPath TreeEntry = Of.Child("QuestTree");
    public static readonly ChildPath TreeEffect = Of.Child("QuestTree/EffectHolder");
    /// <summary>Where the guide's particle sits on the quest-tree entry, clipped by the holder.</summary>
    public static readonly ChildPath TreeEffectSpot = Of.Child("QuestTree/EffectHolder/Effect");
    public static readonly ChildPath TreeLock = Of.Child("QuestTree/Lock");
    public static readonly ChildPath<Button> TreePress = Of.Child<Button>("QuestTree/Press");
    public static readonly ChildPath TreeLocked = Of.Child("TreeLocked");
    public static readonly ChildPath Effect = Of.Child("GuideEffect");
    public static readonly ChildPath<ParticleEffect> EffectParticle = Of.Child<ParticleEffect>("GuideEffect/Particle");
}
