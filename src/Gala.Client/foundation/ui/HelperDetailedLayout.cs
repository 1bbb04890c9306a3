namespace Gala.Client.Foundation.Ui;

using Gala.Engine;

/// <summary>The help centre's detail page: its title, its text, its return button.</summary>
public static class HelperDetailedLayout
{
    public static readonly TemplateLayout Of = new(nameof(HelperDetailedLayout), HelperCenter.DetailedPath);

    public static readonly ChildPath<HelperDetailed> Page = Of.Child<HelperDetailed>("");
    public static readonly ChildPath<Text> PageTitle = Of.Child<Text>("Title");
    public static readonly ChildPath<Text> PageText = Of.Child<Text>("Body");
    public static readonly ChildPath<Button> PageReturn = Of.Child<Button>("Close");
}
