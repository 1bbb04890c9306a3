using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>A result row: its <see cref="ResultView"/> on the root and the pictures "Perfect" 0, "Miss" 1 and "Undone" 2.</summary>
public static class ResultRowLayout
{
    public const string Template = ResultController.RowTemplate;
    public static readonly TemplateLayout Of = new(nameof(ResultRowLayout), Template);

    public static readonly ChildPath<ResultView> Row = Of.Child<ResultView>("");
    public static readonly ChildPath<Graphic> Perfect = Of.Child<Graphic>("Perfect");
    public static readonly ChildPath<Graphic> Miss = Of.Child<Graphic>("Miss");
    public static readonly ChildPath<Graphic> Undone = Of.Child<Graphic>("Undone");
}
