using Gala.Engine;

namespace Gala.Client.Hub.Rewards;

/// <summary>
/// The item reward pop-up (its Chinese art set is laid out the same): the root button covering it; the content
/// (child 1) with the title, the rarity background, the item picture, the name, the count and the plain-reward
/// mark; the skip button (child 2); the draw-again group (child 3: close, draw again).
/// </summary>
public static class MateriaRewardLayout
{
    public const string Template = "Prefab/Award/Loots_Materia";
    public const string ChineseTemplate = "Prefab/Award/LootsChineseMateria";
    public static readonly TemplateLayout Of = new(nameof(MateriaRewardLayout), Template);

    public static readonly ChildPath<Button> Root = Of.Child<Button>("");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("Card/Title");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("Card/Background");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Card/Picture");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Card/Name");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Card/Num");
    public static readonly ChildPath Mark = Of.Child("Card/TapToClose");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("Skip");
    public static readonly ChildPath Group = Of.Child("Again");
    public static readonly ChildPath<Button> GroupClose = Of.Child<Button>("Again/Close");
    public static readonly ChildPath<Button> Again = Of.Child<Button>("Again/DrawAgain");
}
