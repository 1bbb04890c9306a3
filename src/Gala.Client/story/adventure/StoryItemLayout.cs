using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// One story of the book: the unlocked face at 0 (a button: number, title), the locked face at 1 (number,
/// description, the backing with the NPC's picture, the unfold button, and at 5 the condition panel: the counter row
/// and the favour row, each a tick and a text, then the board-cell row, a text).
/// </summary>
public static class StoryItemLayout
{
    public const string Template = "Prefab/Chinese/StoryItem";
    public static readonly TemplateLayout Of = new(nameof(StoryItemLayout), Template);

    public static readonly ChildPath<StoryItem> Item = Of.Child<StoryItem>("");
    public static readonly ChildPath<Button> Unlocked = Of.Child<Button>("Unlocked");
    public static readonly ChildPath<Text> QUestNumber = Of.Child<Text>("Unlocked/Number");
    public static readonly ChildPath<Text> QuestDescribe = Of.Child<Text>("Unlocked/Name");
    public static readonly ChildPath Locked = Of.Child("Locked");
    public static readonly ChildPath<Text> UnQuestNumber = Of.Child<Text>("Locked/Number");
    public static readonly ChildPath<Text> UnQuestDescribe = Of.Child<Text>("Locked/Describe");
    public static readonly ChildPath<Image> BackPic = Of.Child<Image>("Locked/BackPic");
    public static readonly ChildPath<Image> NpcPic = Of.Child<Image>("Locked/BackPic/NpcPic");
    public static readonly ChildPath<Button> Unfold = Of.Child<Button>("Locked/Unfold");
    public static readonly ChildPath Conditions = Of.Child("Locked/Conditions");
    public static readonly ChildPath CounterTick = Of.Child("Locked/Conditions/Counter/Tick");
    public static readonly ChildPath<Text> CounterText = Of.Child<Text>("Locked/Conditions/Counter/Text");
    public static readonly ChildPath FavorTick = Of.Child("Locked/Conditions/Favor/Tick");
    public static readonly ChildPath<Text> FavorText = Of.Child<Text>("Locked/Conditions/Favor/Text");
    public static readonly ChildPath<Text> GridText = Of.Child<Text>("Locked/Conditions/Grid/Text");
}
