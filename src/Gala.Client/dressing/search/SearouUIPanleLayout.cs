using Gala.Engine;

namespace Gala.Client.Dressing.Search;

/// <summary>
/// The search panel: background 0; the search field 1 (label, then the clear button holding the input);
/// natures 2 (title, then ten buttons named by nature word); tags 3 (title, the scroll area whose child 0 is
/// the grid, and the tag tip: chips under child 1's child 0, the three attribute toggles at 2 to 4); clear all
/// 4, OK 5, close 6 and the notice 7.
/// </summary>
public static class SearouUIPanleLayout
{
    public const string Template = "Prefab/Party/SearouUIPanle";
    public static readonly TemplateLayout Of = new(nameof(SearouUIPanleLayout), Template);

    public static readonly ChildPath Search = Of.Child("Search");
    public static readonly ChildPath<Text> SearchLabel = Of.Child<Text>("Search/Label");
    public static readonly ChildPath<Button> SearchClear = Of.Child<Button>("Search/Clear");
    public static readonly ChildPath<InputField> Field = Of.Child<InputField>("Search/Clear/Field");
    public static readonly ChildPath Natures = Of.Child("Natures");
    public static readonly ChildPath<Text> NatureTitle = Of.Child<Text>("Natures/Title");
    public static readonly ChildPath Nature = Of.Rows("Natures/*", SearouUIPanle.Natures + 1);
    public static readonly ChildPath Tags = Of.Child("Tags");
    public static readonly ChildPath<Text> TagTitle = Of.Child<Text>("Tags/Title");
    public static readonly ChildPath TagGrid = Of.Child("Tags/View/Content");
    public static readonly ChildPath TagTip = Of.Child("Tags/" + SearouUIPanle.TagTipName);
    public static readonly ChildPath<Toggle> ColourToggle = Of.Child<Toggle>("Tags/TagTip/Colour");
    public static readonly ChildPath<Toggle> StyleToggle = Of.Child<Toggle>("Tags/TagTip/Style");
    public static readonly ChildPath<Toggle> DesignToggle = Of.Child<Toggle>("Tags/TagTip/Design");
    public static readonly ChildPath<Button> Chip = Of.Rows<Button>("Tags/TagTip/Chips/Row/*", SearouUIPanle.Chips);
    public static readonly ChildPath<Button> ClearAll = Of.Child<Button>("ClearAll");
    public static readonly ChildPath<Button> Ok = Of.Child<Button>("Ok");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath Notice = Of.Child("Notice");

    public static readonly ChildPath<Text> ColourLabel = Of.Child<Text>("Tags/TagTip/Colour/Label");
    public static readonly ChildPath<Text> StyleLabel = Of.Child<Text>("Tags/TagTip/Style/Label");
    public static readonly ChildPath<Text> DesignLabel = Of.Child<Text>("Tags/TagTip/Design/Label");

    /// <summary>The nature button of a nature number 0 to 9, after the group's title.</summary>
    public static Button NatureButton(SceneObject panel, int nature) => Nature.Get<Button>(panel, nature + 1);
}
