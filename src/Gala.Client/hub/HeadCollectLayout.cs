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
    public static readonly ChildPath<Button> Use = Of.Child<Button>("2");
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("3");
    public static readonly ChildPath Grid = Of.Child("4/0");
    public static readonly ChildPath Source = Of.Child("5");
    public static readonly ChildPath<Text> SourceText = Of.Child<Text>("5/1");
    public static readonly ChildPath<Button> SourceClose = Of.Child<Button>("5/2");
}
