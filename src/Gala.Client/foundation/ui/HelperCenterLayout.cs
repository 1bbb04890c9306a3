using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>The help centre's panel; its menu rows and its detail page are templates of their own.</summary>
public static class HelperCenterLayout
{
    public static readonly TemplateLayout Of = new(nameof(HelperCenterLayout), HelperCenter.Path);

    public static readonly ChildPath<HelperCenter> Panel = Of.Child<HelperCenter>("");
}
