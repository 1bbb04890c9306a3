/*
 * Names the places in the retro window's prefab, and in its box and reward-item templates, so that
 * the view never spells out a path itself. ActivityRetroView passes its own root to a path: Get
 * gives the component there, Find gives the object itself, which it hides or hands on. The
 * window's paths start at the window's root, while those of RetroBoxLayout and RetroRewardLayout
 * start at a single box or reward item. The strings must match the node names of the prefabs, so a
 * node and its path are renamed together.
 */
using Gala.Client.Ball;
using Gala.Engine;

namespace Gala.Client.Activity.Retro;

/// <summary>
/// The recharge retro's screen: the doll (child 3) with its suit arrows and plate, the box strip on its slider, the
/// progress text and the box reward panel. Boxes and reward items are copies of their templates under the same
/// parents; their parts are read through their own layouts.
/// </summary>
public static class ActivityRetroViewLayout
{
    public const string Template = ActiveCenterShow.RetroWindow;
    /// <summary>
    /// Must stay above the paths: static fields are initialised in the order they are written, so a
    /// path declared before this one would call Child on null and the type would fail to load.
    /// </summary>
    public static readonly TemplateLayout Of = new(nameof(ActivityRetroViewLayout), Template);

    private const string Panel = "ArardPanel";
    /// <summary>
    /// Covers only what lies under Scroll_Bg; Strip + "/Slider" becomes "Scroll/Scroll_Bg/Slider".
    /// ScrollLeft, ScrollRight and ScrollBack spell out "Scroll" themselves, so renaming that node
    /// means changing them as well.
    /// </summary>
    private const string Strip = "Scroll/Scroll_Bg";

    public static readonly ChildPath<ActivityRetroView> Screen = Of.Child<ActivityRetroView>("");
    public static readonly ChildPath<Image> Bg = Of.Child<Image>("Bg");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("Title");
    public static readonly ChildPath<Image> Bottom = Of.Child<Image>("Bottom");
    public static readonly ChildPath Show = Of.Child("Show");
    public static readonly ChildPath<DancePvp> Body = Of.Child<DancePvp>("Show/Body");
    /// <summary>
    /// The view takes an Image from this same object for the arrow's picture, so the node needs
    /// both components. Both arrows are hidden unless the event has more than one suit.
    /// </summary>
    public static readonly ChildPath<Button> Left = Of.Child<Button>("Left");
    public static readonly ChildPath<Button> Right = Of.Child<Button>("Right");
    public static readonly ChildPath<Button> SuitName = Of.Child<Button>("SuitName");
    public static readonly ChildPath<Text> SuitNameText = Of.Child<Text>("SuitName/Text");
    public static readonly ChildPath<Text> Progress = Of.Child<Text>("Progress");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Skip");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");

    public static readonly ChildPath<Image> ScrollBg = Of.Child<Image>(Strip);
    public static readonly ChildPath<Image> ScrollLeft = Of.Child<Image>("Scroll/Left");
    public static readonly ChildPath<Image> ScrollRight = Of.Child<Image>("Scroll/Right");
    public static readonly ChildPath<Image> ScrollBack = Of.Child<Image>("Scroll/Bg");
    public static readonly ChildPath<Image> SliderBackground = Of.Child<Image>(Strip + "/Background");
    public static readonly ChildPath<Image> SliderLeft = Of.Child<Image>(Strip + "/Background/Left");
    public static readonly ChildPath<Image> SliderRight = Of.Child<Image>(Strip + "/Background/Right");
    public static readonly ChildPath<Slider> AwardSlider = Of.Child<Slider>(Strip + "/Slider");
    public static readonly ChildPath<Image> SliderFill = Of.Child<Image>(Strip + "/Slider/Fill Area/Fill");
    /// <summary>
    /// The strip's template, hidden by SetView. BoxSprites applies RetroBoxLayout's paths to this
    /// node, so its children need the same names as that layout's prefab, although the node is
    /// called AwardItem like the reward template.
    /// </summary>
    public static readonly ChildPath AwarBoxItem = Of.Child(Strip + "/AwardItem");

    public static readonly ChildPath AwardPanel = Of.Child(Panel);
    public static readonly ChildPath<Image> PanelBg = Of.Child<Image>(Panel + "/Bg");
    public static readonly ChildPath<Image> PanelTitle = Of.Child<Image>(Panel + "/Title");
    public static readonly ChildPath<Text> PanelTitleText = Of.Child<Text>(Panel + "/Title/Text");
    public static readonly ChildPath<Button> PanelBtn = Of.Child<Button>(Panel + "/Btn");
    public static readonly ChildPath<Text> PanelBtnText = Of.Child<Text>(Panel + "/Btn/Text");
    public static readonly ChildPath<Button> PanelLeft = Of.Child<Button>(Panel + "/Left");
    public static readonly ChildPath<Button> PanelRight = Of.Child<Button>(Panel + "/Right");
    public static readonly ChildPath<Button> PanelClose = Of.Child<Button>(Panel + "/Close");
    public static readonly ChildPath RewardParent = Of.Child(Panel + "/Scroll/Viewport/Content");
    /// <summary>
    /// Lies inside RewardParent, so a loop over the content's children meets this hidden template
    /// along with its copies.
    /// </summary>
    public static readonly ChildPath RewardItem = Of.Child(Panel + "/Scroll/Viewport/Content/AwardItem");
}

/// <summary>One box of the strip, by names under a copy of the box template.</summary>
public static class RetroBoxLayout
{
    public const string Template = "Prefab/MainMenu/ActivityRetro/AwardBoxItem";
    public static readonly TemplateLayout Of = new(nameof(RetroBoxLayout), Template);

    public static readonly ChildPath<Image> Glow = Of.Child<Image>("Glow");
    /// <summary>
    /// Left out of BoxSprites, which sets only the pictures that stay the same whatever the box's
    /// state.
    /// </summary>
    public static readonly ChildPath<Button> Box = Of.Child<Button>("Box");
    public static readonly ChildPath<Image> Stand = Of.Child<Image>("Stand");
    public static readonly ChildPath<Image> Got = Of.Child<Image>("Stand/Got");
    public static readonly ChildPath<Image> Ribbon = Of.Child<Image>("Ribbon");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Num/Text");
}

/// <summary>One reward of the box panel, by names under a copy of the reward-item template.</summary>
public static class RetroRewardLayout
{
    public const string Template = "Prefab/MainMenu/ActivityRetro/AwardItem";
    public static readonly TemplateLayout Of = new(nameof(RetroRewardLayout), Template);

    public static readonly ChildPath<Image> Cloth = Of.Child<Image>("Cloth");
    /// <summary>
    /// Frame and Stars hang under Cloth while Icon is its sibling, so Icon can be shown without
    /// them.
    /// </summary>
    public static readonly ChildPath<Image> Frame = Of.Child<Image>("Cloth/Frame");
    public static readonly ChildPath Stars = Of.Child("Cloth/Stars");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Count = Of.Child<Text>("Count/Text");
}
