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
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath<Image> NpcPic = Of.Child<Image>("NpcPic");
    public static readonly ChildPath<Button> NpcPicButton = Of.Child<Button>("NpcPic");
    public static readonly ChildPath StandView = Of.Child("StandView");
    public static readonly ChildPath<Image> NpcStand = Of.Child<Image>("StandView/NpcStand");
    public static readonly ChildPath<Image> Star = Of.Rows<Image>("Stars/*", Stars);
    public static readonly ChildPath Info = Of.Child("Info");
    public static readonly ChildPath<Text> TitleName = Of.Child<Text>("Info/TitleName");
    public static readonly ChildPath<Text> Nature1 = Of.Child<Text>("Info/Nature1");
    public static readonly ChildPath<Text> Nature2 = Of.Child<Text>("Info/Nature2");
    public static readonly ChildPath<Text> Family = Of.Child<Text>("Info/Family");
    public static readonly ChildPath<Button> StoryTab = Of.Child<Button>("Info/StoryTab");
    public static readonly ChildPath<Button> OpinionTab = Of.Child<Button>("Info/OpinionTab");
    public static readonly ChildPath WordLittleFrame = Of.Child("Info/WordLittle");
    public static readonly ChildPath<Text> WordLittle = Of.Child<Text>("Info/WordLittle/Text");
    public static readonly ChildPath WordAllFrame = Of.Child("Info/WordAll");
    public static readonly ChildPath<Text> WordAll = Of.Child<Text>("Info/WordAll/Text");
    public static readonly ChildPath<Button> WordToggle = Of.Child<Button>("Info/WordToggle");
    public static readonly ChildPath<Image> WordTogglePicture = Of.Child<Image>("Info/WordToggle");
    public static readonly ChildPath<Button> Gift = Of.Child<Button>("Info/Gift");
    public static readonly ChildPath<Button> Story = Of.Child<Button>("Info/Story");
    public static readonly ChildPath<Image> StoryPicture = Of.Child<Image>("Info/Story");
    public static readonly ChildPath Note = Of.Child("Note");
    public static readonly ChildPath<Text> NoteText = Of.Child<Text>("Note/Text");
    public static readonly ChildPath<Button> NoteClose = Of.Child<Button>("Note/Ok");
}
