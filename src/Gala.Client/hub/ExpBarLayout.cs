using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The experience bar of a loot: the level, the bar's fill, the experience to the next level and the gain.</summary>
public static class ExpBarLayout
{
    public const string Template = "Prefab/Award/Loots_Exp";

    public static readonly TemplateLayout Of = new(nameof(ExpBarLayout), Template);

    public static readonly ChildPath<ExpBar> Panel = Of.Child<ExpBar>("");
    public static readonly ChildPath<Text> Level = Of.Child<Text>("Level");
    public static readonly ChildPath<Image> Fill = Of.Child<Image>("Bar/Fill");
    public static readonly ChildPath<Text> Exp = Of.Child<Text>("Exp");
    public static readonly ChildPath<Text> Gain = Of.Child<Text>("Gain");
}
