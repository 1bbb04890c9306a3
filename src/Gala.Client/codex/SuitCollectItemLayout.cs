using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>A suit-progress row: the strip of pieces (a horizontal scroll view) and its more-to-the-right arrow.</summary>
public static class SuitCollectItemLayout
{
    public const string Template = SuitCollectItem.RowTemplate;
    public static readonly TemplateLayout Of = new(nameof(SuitCollectItemLayout), Template);

    public static readonly ChildPath<ScrollRect> Strip = Of.Child<ScrollRect>("Strip");
    public static readonly ChildPath<Image> Arrow = Of.Child<Image>("MoveRight");
}
