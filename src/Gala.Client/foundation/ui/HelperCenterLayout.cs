using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>The help centre's panel, its menu row (whose first child is the row's button) and its detail page.</summary>
public static class HelperCenterLayout
{
    public static readonly TemplateLayout Of = new(nameof(HelperCenterLayout), HelperCenter.Path);
    public static readonly ChildPath<HelperCenter> Panel = Of.Child<HelperCenter>("");

    public static readonly TemplateLayout Title = new(nameof(HelperCenterLayout) + "." + nameof(Title), HelperCenter.TitlePath);
    public static readonly ChildPath<HelperTitle> Row = Title.Child<HelperTitle>("");
    public static readonly ChildPath<Button> RowButton = Title.Child<Button>("0");
    /// <summary>The arrow on the row's button, turned while the topic is unfolded; none on a row that leads to no topic.</summary>
    public static readonly ChildPath RowArrow = Title.Child("0/1");

    public static readonly TemplateLayout Detailed = new(nameof(HelperCenterLayout) + "." + nameof(Detailed), HelperCenter.DetailedPath);
    public static readonly ChildPath<HelperDetailed> Page = Detailed.Child<HelperDetailed>("");
    public static readonly ChildPath<Gala.Engine.Text> PageTitle = Detailed.Child<Gala.Engine.Text>("0");
    public static readonly ChildPath<Gala.Engine.Text> PageText = Detailed.Child<Gala.Engine.Text>("1");
    public static readonly ChildPath<Button> PageReturn = Detailed.Child<Button>("2");
}
