using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// An adventure NPC's information panel: the exit at 0, the small stand picture at 1 (pressed, it brings the large
/// one), the large stand view at 2 (its picture at 0), the ten stars at 3, the information block at 4 and, at 5, the
/// note shown in place of a story book (its text at 0, its button at 1). The block holds the name, the two hobbies,
/// the family, the two text tabs, the short and the full text (each a frame with its text at 0), the toggle between
/// them, the gift button and the story button.
/// </summary>
public static class ChineseNpcInfoLayout
{
    public const string Template = "Prefab/Chinese/ChineseInfomation";
    public const int Stars = 10;
    public static readonly TemplateLayout Of = new(nameof(ChineseNpcInfoLayout), Template);

    public static readonly ChildPath<ChineseNpcInfo> Panel = Of.Child<ChineseNpcInfo>("");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("0");
    public static readonly ChildPath<Image> NpcPic = Of.Child<Image>("1");
    public static readonly ChildPath<Button> NpcPicButton = Of.Child<Button>("1");
    public static readonly ChildPath StandView = Of.Child("2");
    public static readonly ChildPath<Image> NpcStand = Of.Child<Image>("2/0");
    public static readonly ChildPath<Image> Star = Of.Rows<Image>("3/*", Stars);
    public static readonly ChildPath Info = Of.Child("4");
    public static readonly ChildPath<Text> TitleName = Of.Child<Text>("4/0");
    public static readonly ChildPath<Text> Nature1 = Of.Child<Text>("4/1");
    public static readonly ChildPath<Text> Nature2 = Of.Child<Text>("4/2");
    public static readonly ChildPath<Text> Family = Of.Child<Text>("4/3");
    public static readonly ChildPath<Button> StoryTab = Of.Child<Button>("4/4");
    public static readonly ChildPath<Button> OpinionTab = Of.Child<Button>("4/5");
    public static readonly ChildPath WordLittleFrame = Of.Child("4/6");
    public static readonly ChildPath<Text> WordLittle = Of.Child<Text>("4/6/0");
    public static readonly ChildPath WordAllFrame = Of.Child("4/7");
    public static readonly ChildPath<Text> WordAll = Of.Child<Text>("4/7/0");
    public static readonly ChildPath<Button> WordToggle = Of.Child<Button>("4/8");
    public static readonly ChildPath<Image> WordTogglePicture = Of.Child<Image>("4/8");
    public static readonly ChildPath<Button> Gift = Of.Child<Button>("4/9");
    public static readonly ChildPath<Button> Story = Of.Child<Button>("4/10");
    public static readonly ChildPath<Image> StoryPicture = Of.Child<Image>("4/10");
    public static readonly ChildPath Note = Of.Child("5");
    public static readonly ChildPath<Text> NoteText = Of.Child<Text>("5/0");
    public static readonly ChildPath<Button> NoteClose = Of.Child<Button>("5/1");
}
