using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC letters screen: the close button, the received and the lockable lists (each a scroll view whose child 0
/// holds the letters from its child 1 on), their two tab buttons and the unlock question.
/// </summary>
public static class NpcMailLayout
{
    public const string Template = "Prefab/MainMenu/NpcMail";
    public const string ItemTemplate = "Prefab/MainMenu/NpcMailItem";
    public const string UnlockItemTemplate = "Prefab/MainMenu/NpcMailUnlock";

    public static readonly TemplateLayout Of = new(nameof(NpcMailLayout), Template);

    public static readonly ChildPath<NpcMail> Screen = Of.Child<NpcMail>("");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("MateriaExit");
    public static readonly ChildPath Received = Of.Child("ReceivedList");
    public static readonly ChildPath ReceivedItems = Of.Child("ReceivedList/Items");
    public static readonly ChildPath Lockable = Of.Child("LockableList");
    public static readonly ChildPath LockableItems = Of.Child("LockableList/Items");
    public static readonly ChildPath<Button> ReceivedTab = Of.Child<Button>("ReceivedTab");
    public static readonly ChildPath<Image> ReceivedTabImage = Of.Child<Image>("ReceivedTab");
    public static readonly ChildPath<Button> LockableTab = Of.Child<Button>("LockableTab");
    public static readonly ChildPath<Image> LockableTabImage = Of.Child<Image>("LockableTab");
    public static readonly ChildPath UnlockMail = Of.Child("UnlockMail");
    /// <summary>The items the player hands in for the letter, one per line.</summary>
    public static readonly ChildPath<Text> UnlockCost = Of.Child<Text>("UnlockMail/Cost");
    public static readonly ChildPath<Button> UnlockConfirm = Of.Child<Button>("UnlockMail/Confirm");
    public static readonly ChildPath<Button> UnlockCancel = Of.Child<Button>("UnlockMail/Cancel");
}
