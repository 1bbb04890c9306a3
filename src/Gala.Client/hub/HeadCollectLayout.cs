using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>
/// The portrait collection: the use button at child 2, the exit at 3, the grid of cells at 4 → 0, the source
/// panel at 5 (its text at child 1, its close button at 2).
/// </summary>
public static class HeadCollectLayout
{
    public const string Template = "Prefab/PlayerInfo/HeadCollect";
    public static readonly TemplateLayout Of = new(nameof(HeadCollectLayout), Template);

    public static readonly ChildPath<HeadCollectView> View = Of.Child<HeadCollectView>("");
    public static readonly ChildPath<Button> Use = Of.Child<Button>("Use");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Back");
    public static readonly ChildPath Grid = Of.Child("Scroll/Grid");
    public static readonly ChildPath Source = Of.Child("Source");
    public static readonly ChildPath<Text> SourceText = Of.Child<Text>("Source/Text");
    public static readonly ChildPath<Button> SourceClose = Of.Child<Button>("Source/Close");
}
