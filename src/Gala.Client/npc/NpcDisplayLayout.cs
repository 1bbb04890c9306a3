using Gala.Client.Npc.Ravelle;
using Gala.Engine;

namespace Gala.Client.Npc;

/// <summary>
/// The NPC card: the picture and its body, the back from the enlarged picture, the information (texts 0 to 10,
/// stars, the two story frames, the intelligence, the opinion and the buttons), the notice at child 4, the
/// letters button and the exit.
/// </summary>
public static class NpcDisplayLayout
{
    public const string Template = "Prefab/MainMenu/Npc_Infomation";
    public static readonly TemplateLayout Of = new(nameof(NpcDisplayLayout), Template);

    public static readonly ChildPath<NpcDisplay> Root = Of.Child<NpcDisplay>("");
    public static readonly ChildPath<NpcChangeBtnShowManager> PicturesManager = Of.Child<NpcChangeBtnShowManager>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Pic");
    public static readonly ChildPath<Image> PictureBody = Of.Child<Image>("Pic/Body");
    public static readonly ChildPath Notice = Of.Child("Notice");
    public static readonly ChildPath<Button> Letter = Of.Child<Button>("Letter");
    public static readonly ChildPath<Button> Back = Of.Child<Button>("Back");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Exit");
    public static readonly ChildPath<Button> Enlarge = Of.Child<Button>("Card/Enlarge");
    public static readonly ChildPath<Button> Levels = Of.Child<Button>("Card/Info/Levels");
    public static readonly ChildPath<Button> Pictures = Of.Child<Button>("Card/Info/Pictures");
    public static readonly ChildPath<Button> ShortFrame = Of.Child<Button>("Card/Info/ShortFrame");
    public static readonly ChildPath<Button> LongFrame = Of.Child<Button>("Card/Info/LongFrame");
    public static readonly ChildPath<Text> LongText = Of.Child<Text>("Card/Info/LongFrame/Text");
    public static readonly ChildPath<NpcOpinion> Mother = Of.Child<NpcOpinion>("Card/Info/Mother");
    public static readonly ChildPath Opinion = Of.Child("Card/Info/Mother/Opinion");
    public static readonly ChildPath<NPCIntelligence> Intelligence = Of.Child<NPCIntelligence>("Card/Info/Intelligence");
    public static readonly ChildPath<Image> Star = Of.Rows<Image>("Card/Info/Stars/*", NpcDisplay.Stars);

    /// <summary>Texts 0 to 10 by number: the hobby label and hobbies, the natures, true name, faction, story.</summary>
    public static readonly ChildPath<Text>[] Texts =
    [
        .. new[]
        {
            "Npc_Hobby_Nature/Text0", "Npc_Hobby_Nature/Text1", "Npc_Hobby_Nature/Text2", "Natures/Text3", "Natures/Text4", "Natures/Text5",
            "Text6", "Text7", "Text8", "Text9", "ShortFrame/Text10",
        }.Select((path, i) => Of.Child<Text>("Card/Info/" + path, "Text" + i)),
    ];

    /// <summary>The four buttons the card binds, by number: back from the enlarged picture, exit, enlarge, favour levels.</summary>
    public static readonly ChildPath<Button>[] Buttons = [Back, Exit, Enlarge, Levels];
}
