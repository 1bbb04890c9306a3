using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>A help centre menu row: its button first, and on the button the arrow of a topic that unfolds.</summary>
public static class HelperTitleLayout
{
    public static readonly TemplateLayout Of = new(nameof(HelperTitleLayout), HelperCenter.TitlePath);

    public static readonly ChildPath<HelperTitle> Row = Of.Child<HelperTitle>("");
    public static readonly ChildPath<Button> RowButton = Of.Child<Button>("Bg");
    /// <summary>Turned while the topic is unfolded; hidden on a row that leads to no topic.</summary>
    public static readonly ChildPath RowArrow = Of.Child("Bg/Arrow");
}
