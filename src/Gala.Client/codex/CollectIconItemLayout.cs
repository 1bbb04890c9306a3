using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>A piece of a suit-progress row: the piece itself and, in its count holder, the count and the first-copy picture.</summary>
public static class CollectIconItemLayout
{
    public const string Template = SuitCollectItem.CellTemplate;
    public static readonly TemplateLayout Of = new(nameof(CollectIconItemLayout), Template);

    public static readonly ChildPath<CollectIconItem> Item = Of.Child<CollectIconItem>("");
    public static readonly ChildPath<Text> HaveNum = Of.Child<Text>("Count/HaveNum");
    public static readonly ChildPath<Image> First = Of.Child<Image>("Count/First");
}
