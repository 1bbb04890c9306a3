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
    public static readonly ChildPath<Button> Unlocked = Of.Child<Button>("0");
    public static readonly ChildPath<Text> QUestNumber = Of.Child<Text>("0/0");
    public static readonly ChildPath<Text> QuestDescribe = Of.Child<Text>("0/1");
    public static readonly ChildPath Locked = Of.Child("1");
    public static readonly ChildPath<Text> UnQuestNumber = Of.Child<Text>("1/0");
    public static readonly ChildPath<Text> UnQuestDescribe = Of.Child<Text>("1/1");
    public static readonly ChildPath<Image> BackPic = Of.Child<Image>("1/2");
    public static readonly ChildPath<Image> NpcPic = Of.Child<Image>("1/2/0");
    public static readonly ChildPath<Button> Unfold = Of.Child<Button>("1/3");
    public static readonly ChildPath Conditions = Of.Child("1/5");
    public static readonly ChildPath CounterTick = Of.Child("1/5/0/0");
    public static readonly ChildPath<Text> CounterText = Of.Child<Text>("1/5/0/1");
    public static readonly ChildPath FavorTick = Of.Child("1/5/1/0");
    public static readonly ChildPath<Text> FavorText = Of.Child<Text>("1/5/1/1");
    public static readonly ChildPath<Text> GridText = Of.Child<Text>("1/5/2/0");
}
