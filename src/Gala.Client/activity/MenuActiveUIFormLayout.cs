/*
 * Gives the client handles to the objects of the PK event scene, so that screen code names a field
 * instead of spelling out an object path. The paths are built through Of when the class is
 * initialised, and the caller passes the scene's root on each use. A handle from plain Child
 * yields the object itself through Find, as MenuActiveUIForm does with DollPlace and Cover; a
 * typed one yields a component through Get, as it does with CoverFade. The strings have to match
 * the object names in the template, which the compiler cannot check.
 */
using Gala.Client.Story.Tasks;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Activity;

/// <summary>
/// The scene "GameActive": a ground, the doll's place (child 1, the doll and her dressing effect go there) and the
/// PK event screen. The screen: the background picture, the picture container (its buttons in child order are the
/// screen's button list, its pictures take the event's art), the text container (its texts in child order are the
/// text list; the point state is also the point-bar button), leave, the quest details panel, the loading cover
/// over the doll, the cloth-source frame and the point bar.
/// </summary>
public static class MenuActiveUIFormLayout
{
    public const string Template = "Prefab/ScenePath/GameActive";
    public const int SourceItems = 9;
    /// <summary>
    /// Has to stay above the paths: static fields are initialised in textual order, and a path
    /// declared earlier would call Child on null.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(MenuActiveUIFormLayout), Template);

    /// <summary>
    /// Prefixes end in a slash and build on S, so P + "Title" becomes
    /// "MenuActiveUIForm/Pictures/Title". Renaming the screen object means changing S and the path
    /// of Screen, which spells the name out itself.
    /// </summary>
    private const string S = "MenuActiveUIForm/", P = S + "Pictures/", T = S + "Texts/", W = S + "Sources/";

    /// <summary>
    /// The empty path stands for the template's root object.
    /// </summary>
    public static readonly ChildPath<Canvas> SceneCanvas = Of.Child<Canvas>("");
    /// <summary>
    /// Lies beside the screen object, not under it, so it has no S prefix. InitSuit creates the
    /// doll here; EffectReady puts the dressing effect here too, until SettleEffect moves it to the
    /// root one fixed step later.
    /// </summary>
    public static readonly ChildPath DollPlace = Of.Child("DollPlace");
    public static readonly ChildPath<MenuActiveUIForm> Screen = Of.Child<MenuActiveUIForm>("MenuActiveUIForm");
    public static readonly ChildPath<RawImage> Background = Of.Child<RawImage>(S + "Background");

    public static readonly ChildPath Pictures = Of.Child(S + "Pictures");
    public static readonly ChildPath<Image> Title = Of.Child<Image>(P + "Title");
    public static readonly ChildPath<Image> Subtitle = Of.Child<Image>(P + "Subtitle");
    public static readonly ChildPath<Button> Notice = Of.Child<Button>(P + "Notice");
    public static readonly ChildPath<Image> NoticeMark = Of.Child<Image>(P + "NoticeMark");
    public static readonly ChildPath<Image> QuestFrame = Of.Child<Image>(P + "QuestFrame");
    public static readonly ChildPath<Button> Quest = Of.Child<Button>(P + "Quest");
    public static readonly ChildPath<Button> Bar = Of.Child<Button>(P + "Bar");
    public static readonly ChildPath<Button> DrawOne = Of.Child<Button>(P + "DrawOne");
    public static readonly ChildPath<Image> PointFrame = Of.Child<Image>(P + "PointFrame");
    public static readonly ChildPath<Button> DrawTen = Of.Child<Button>(P + "DrawTen");
    public static readonly ChildPath<Button> Previous = Of.Child<Button>(P + "Previous");
    public static readonly ChildPath<Button> Next = Of.Child<Button>(P + "Next");
    /// <summary>
    /// Sits three levels below the picture container, so a walk over the container's direct
    /// children does not meet it.
    /// </summary>
    public static readonly ChildPath<Image> ChargeIcon = Of.Child<Image>(P + "Charge/Ring/Icon");
    public static readonly ChildPath<Image> SuitFrame = Of.Child<Image>(P + "SuitFrame");
    /// <summary>
    /// The button at "Pictures/Sources" is a different object from the frame at
    /// "MenuActiveUIForm/Sources", which is the field Sources below.
    /// </summary>
    public static readonly ChildPath<Button> SourcesButton = Of.Child<Button>(P + "Sources");
    public static readonly ChildPath<Image> Ribbon = Of.Child<Image>(P + "Ribbon");
    public static readonly ChildPath<Image> Crest = Of.Child<Image>(P + "Crest");
    public static readonly ChildPath<Image> Seal = Of.Child<Image>(P + "Seal");

    // The buttons' own pictures, which take event art too.
    public static readonly ChildPath<Image> NoticePicture = Of.Child<Image>(P + "Notice");
    /// <summary>
    /// Same path as Quest with another component type: the button takes the clicks, the image takes
    /// the art. A renamed object needs both fields changed, and this holds for the other pairs
    /// here.
    /// </summary>
    public static readonly ChildPath<Image> QuestPicture = Of.Child<Image>(P + "Quest");
    public static readonly ChildPath<Image> BarPicture = Of.Child<Image>(P + "Bar");
    public static readonly ChildPath<Image> DrawOnePicture = Of.Child<Image>(P + "DrawOne");
    public static readonly ChildPath<Image> DrawTenPicture = Of.Child<Image>(P + "DrawTen");
    public static readonly ChildPath<Image> PreviousPicture = Of.Child<Image>(P + "Previous");
    public static readonly ChildPath<Image> NextPicture = Of.Child<Image>(P + "Next");
    public static readonly ChildPath<Image> SourcesPicture = Of.Child<Image>(P + "Sources");

    public static readonly ChildPath Texts = Of.Child(S + "Texts");
    public static readonly ChildPath<Text> Time = Of.Child<Text>(T + "Time");
    public static readonly ChildPath<Text> NoticePreview = Of.Child<Text>(T + "NoticePreview");
    public static readonly ChildPath<Text> QuestTitle = Of.Child<Text>(T + "QuestTitle");
    public static readonly ChildPath<Text> BarCount = Of.Child<Text>(T + "BarCount");
    public static readonly ChildPath<Text> Currency = Of.Child<Text>(T + "Currency");
    public static readonly ChildPath<Text> OnePrice = Of.Child<Text>(T + "OnePrice");
    public static readonly ChildPath<Text> TenPrice = Of.Child<Text>(T + "TenPrice");
    public static readonly ChildPath<Text> Points = Of.Child<Text>(T + "Points");
    /// <summary>
    /// Shares its object with PointState below, so that one object has to carry both a Button and a
    /// Text.
    /// </summary>
    public static readonly ChildPath<Button> PointButton = Of.Child<Button>(T + "PointState");
    public static readonly ChildPath<Text> PointState = Of.Child<Text>(T + "PointState");
    public static readonly ChildPath<Text> Diamonds = Of.Child<Text>(T + "Diamonds");
    public static readonly ChildPath<Text> AllSuits = Of.Child<Text>(T + "AllSuits");
    public static readonly ChildPath<Text> SuitName = Of.Child<Text>(T + "SuitName");
    public static readonly ChildPath<Text> SuitCount = Of.Child<Text>(T + "SuitCount");

    public static readonly ChildPath<Button> Leave = Of.Child<Button>(S + "Leave");
    public static readonly ChildPath<TaskDetails> QuestPanel = Of.Child<TaskDetails>(S + "TaskDetails");
    /// <summary>
    /// InitSuit switches this on before it moves the doll to DollAway and starts dressing her.
    /// </summary>
    public static readonly ChildPath Cover = Of.Child(S + "Cover");
    /// <summary>
    /// A child of Cover, so it can only be active in the scene while Cover is. EffectReady hands it
    /// the doll and DollShown, the position she ends in.
    /// </summary>
    public static readonly ChildPath<LoadWaitAnim> CoverFade = Of.Child<LoadWaitAnim>(S + "Cover/Wait");

    public static readonly ChildPath Sources = Of.Child(S + "Sources");
    public static readonly ChildPath<Text> SourceTitle = Of.Child<Text>(W + "Window/Heading/Text");
    public static readonly ChildPath SourceItemsLayout = Of.Child(W + "Window/Scroll/Items");
    public static readonly ChildPath<Button> SourceClose = Of.Child<Button>(W + "Close");
    public static readonly ChildPath<Button> SourceNext = Of.Child<Button>(W + "Next");
    /// <summary>
    /// Belongs to the source frame through W; the suit browsing button of the same object name is
    /// Previous, under P.
    /// </summary>
    public static readonly ChildPath<Button> SourcePrevious = Of.Child<Button>(W + "Previous");

    public static readonly ChildPath<Scrollbar> PointBar = Of.Child<Scrollbar>(S + "PointBar");
}
