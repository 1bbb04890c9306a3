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
    public static readonly ChildPath<Image> Title = Of.Child<Image>("1/0");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("1/1");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("1/2");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("1/3");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("1/4");
    public static readonly ChildPath Mark = Of.Child("1/5");
    public static readonly ChildPath<Button> Skip = Of.Child<Button>("2");
    public static readonly ChildPath Group = Of.Child("3");
    public static readonly ChildPath<Button> GroupClose = Of.Child<Button>("3/0");
    public static readonly ChildPath<Button> Again = Of.Child<Button>("3/1");
}
