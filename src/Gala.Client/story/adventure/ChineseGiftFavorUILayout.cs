using Gala.Engine;

namespace Gala.Client.Story.Adventure;

/// <summary>
/// The count chooser of one gift: on its box (child 0) the gift's picture at 0, its name at 1, the count chosen at 2,
/// the favour it brings at 3, one fewer at 4, one more at 5, cancel at 6 and confirm at 7.
/// </summary>
public static class ChineseGiftFavorUILayout
{
    public const string Template = "Prefab/Chinese/ChineseGiftFavor";
    public static readonly TemplateLayout Of = new(nameof(ChineseGiftFavorUILayout), Template);

    public static readonly ChildPath<ChineseGiftFavorUI> Chooser = Of.Child<ChineseGiftFavorUI>("");
    public static readonly ChildPath<Image> MaterialTex = Of.Child<Image>("Box/MaterialTex");
    public static readonly ChildPath<Text> MaterialName = Of.Child<Text>("Box/MaterialName");
    public static readonly ChildPath<Text> MaterialNum = Of.Child<Text>("Box/MaterialNum");
    public static readonly ChildPath<Text> AddFavorValue = Of.Child<Text>("Box/AddFavorValue");
    public static readonly ChildPath<Button> Fewer = Of.Child<Button>("Box/Fewer");
    public static readonly ChildPath<Button> More = Of.Child<Button>("Box/More");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Box/Exit");
    public static readonly ChildPath<Button> Confirm = Of.Child<Button>("Box/Confirm");
}
