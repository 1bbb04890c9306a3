/*
 * Names the places in the scratch card's window, each path starting at the window's root. Several
 * nodes carry more than one component and so have one path per component, such as Check and
 * CheckButton. The scratch area is also handled by _ScratchArea, which looks up some of the same
 * children by its own literal names, so renaming those nodes touches both classes. Cells and
 * purchase packs have layouts of their own, ScratchAreaItemLayout and ScratchCardRMBshopLayout,
 * with paths that start at the single cell or pack.
 */
using Gala.Engine;

namespace TaskDialog;

/// <summary>
/// The scratch card's window: the frame and header, the close button, the description with its period, the two
/// counters with their labels, the double-time line, the rare-list button, the cell area (its mask, its cells'
/// parent, its own blocker and arrows), the events panel with its two rows, the end picture, the scratch effect,
/// the rare list, the purchase panel, and the blocker over everything.
/// </summary>
public static class ScratchCardLayout
{
    public const string Template = "Prefab/MainMenu/_ScratchCard";
    /// <summary>
    /// Matches the two events that ScratchCard reads into scratch_card_event_; a third would need a
    /// row in the prefab, this count and that column range changed together.
    /// </summary>
    public const int EventRows = 2;
    /// <summary>
    /// Has to be initialised before the paths below, which call it while the type loads; static
    /// fields run in written order.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(ScratchCardLayout), Template);

    public static readonly ChildPath<_ScratchCard> Screen = Of.Child<_ScratchCard>("");
    public static readonly ChildPath<Image> Bg = Of.Child<Image>("Bg");
    public static readonly ChildPath<Image> Top = Of.Child<Image>("Top");
    public static readonly ChildPath<Image> Close = Of.Child<Image>("Close");
    /// <summary>
    /// Unlike the other close buttons here, the Button is on a child and not on the node that holds
    /// the picture.
    /// </summary>
    public static readonly ChildPath<Button> CloseButton = Of.Child<Button>("Close/Button");
    public static readonly ChildPath<Image> CloseImage = Of.Child<Image>("Close/Image");
    public static readonly ChildPath Back = Of.Child("Back");
    public static readonly ChildPath<Image> Check = Of.Child<Image>("Check");
    public static readonly ChildPath<Button> CheckButton = Of.Child<Button>("Check");
    public static readonly ChildPath<Text> CheckText = Of.Child<Text>("Check/Text");
    public static readonly ChildPath<Text> Used = Of.Child<Text>("Count/Used");
    public static readonly ChildPath<Text> Total = Of.Child<Text>("Count/Total");
    public static readonly ChildPath<Text> UsedLabel = Of.Child<Text>("Count/UsedLabel");
    public static readonly ChildPath<Text> TotalLabel = Of.Child<Text>("Count/TotalLabel");
    public static readonly ChildPath<Image> CountBg = Of.Child<Image>("Count/Bg");
    public static readonly ChildPath<Image> PeriodImage = Of.Child<Image>("Activitydescription/Image");
    public static readonly ChildPath<Text> Time = Of.Child<Text>("Activitydescription/Image/Time");
    public static readonly ChildPath<Image> DescriptionScroll = Of.Child<Image>("Activitydescription/Scroll");
    public static readonly ChildPath<Text> Description = Of.Child<Text>("Activitydescription/Scroll/Viewport/Description");
    public static readonly ChildPath<Text> Double = Of.Child<Text>("Double");
    public static readonly ChildPath<Image> Area = Of.Child<Image>("ScratchArea");
    public static readonly ChildPath<_ScratchArea> AreaBehaviour = Of.Child<_ScratchArea>("ScratchArea");
    /// <summary>
    /// _ScratchArea gets its ScrollRect from its own object, so both components must stay on this
    /// node. After a drag the scroll position picks the arrows: 0.1 or less shows only the upper,
    /// 0.9 or more only the lower, and 0.5 shows both. Content at most 1 unit taller than the view
    /// counts as fully visible and shows neither.
    /// </summary>
    public static readonly ChildPath<ScrollRect> AreaScroll = Of.Child<ScrollRect>("ScratchArea");
    public static readonly ChildPath<SpriteMask> AreaMask = Of.Child<SpriteMask>("ScratchArea/AreaMask");
    public static readonly ChildPath Cells = Of.Child("ScratchArea/AreaMask/Bg/Content");
    /// <summary>
    /// The area's own blocker, not the window-wide Back: _ScratchArea turns it on when a drag
    /// begins and off when it ends.
    /// </summary>
    public static readonly ChildPath<Image> AreaBack = Of.Child<Image>("ScratchArea/Back");
    /// <summary>
    /// Awake starts the bob towards y -300 without placing the arrow, so the prefab's position is
    /// the other end of its travel until the first drag resets it to -270.
    /// </summary>
    public static readonly ChildPath<Image> MoveDown = Of.Child<Image>("ScratchArea/MoveDown");
    /// <summary>
    /// Needs the same downward-pointing picture as MoveDown, because _ScratchArea flips this node
    /// with a Y scale of -1; a picture already pointing up would end up pointing down.
    /// </summary>
    public static readonly ChildPath<Image> MoveUp = Of.Child<Image>("ScratchArea/MoveUp");
    public static readonly ChildPath Access = Of.Child("Access");
    public static readonly ChildPath<Image> AccessBg = Of.Child<Image>("Access/Bg");
    public static readonly ChildPath<Image> AccessTitle = Of.Child<Image>("Access/Bg/Title");
    public static readonly ChildPath Manner = Of.Child("Access/Manner");
    /// <summary>
    /// The * stands for the row, so one declaration serves each row under Manner; the paths below
    /// reach the parts inside the same rows.
    /// </summary>
    public static readonly ChildPath<Image> EventRow = Of.Rows<Image>("Access/Manner/*", EventRows);
    public static readonly ChildPath<Image> EventDouble = Of.Rows<Image>("Access/Manner/*/Double", EventRows);
    public static readonly ChildPath<Text> EventText = Of.Rows<Text>("Access/Manner/*/Text", EventRows);
    public static readonly ChildPath<Image> EventGot = Of.Rows<Image>("Access/Manner/*/Got", EventRows);
    public static readonly ChildPath<Image> ActiveEnd = Of.Child<Image>("ActiveEnd");
    public static readonly ChildPath Effect = Of.Child("Eft_guaguaka_1");
    public static readonly ChildPath<ParticleEffect> EffectParticles = Of.Child<ParticleEffect>("Eft_guaguaka_1/lizi");
    public static readonly ChildPath RareItems = Of.Child("RareItems");
    public static readonly ChildPath<Image> RareBg = Of.Child<Image>("RareItems/Bg");
    public static readonly ChildPath<Image> RareTop = Of.Child<Image>("RareItems/Top");
    public static readonly ChildPath<Image> RareCloseImage = Of.Child<Image>("RareItems/Close");
    public static readonly ChildPath<Button> RareClose = Of.Child<Button>("RareItems/Close");
    public static readonly ChildPath RareContent = Of.Child("RareItems/Scroll/Viewport/Content");
    public static readonly ChildPath Commodity = Of.Child("Commodity");
    public static readonly ChildPath<Image> CommodityBg = Of.Child<Image>("Commodity/Bg");
    public static readonly ChildPath<Image> CommodityImage = Of.Child<Image>("Commodity/Image");
    public static readonly ChildPath<Image> CommodityCloseImage = Of.Child<Image>("Commodity/Close");
    public static readonly ChildPath<Button> CommodityClose = Of.Child<Button>("Commodity/Close");
    public static readonly ChildPath<Text> Title_1 = Of.Child<Text>("Commodity/Title_1");
    public static readonly ChildPath<Text> Title_2 = Of.Child<Text>("Commodity/Title_2");
    public static readonly ChildPath Packs = Of.Child("Commodity/BuyType/Viewport/Content");
}
