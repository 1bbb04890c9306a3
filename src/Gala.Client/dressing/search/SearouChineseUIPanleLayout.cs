using Gala.Engine;

namespace Gala.Client.Dressing.Search;

/// <summary>The reskinned search panel: as the plain one, but its nature and tag groups have no title and no tag tip.</summary>
public static class SearouChineseUIPanleLayout
{
    public const string Template = "Prefab/Party/SearouChineseUIPanle";
    public static readonly TemplateLayout Of = new(nameof(SearouChineseUIPanleLayout), Template);

    public static readonly ChildPath<Button> Nature = Of.Rows<Button>("Natures/*", SearouUIPanle.Natures);
    public static readonly ChildPath TagGrid = Of.Child("Tags/View/Content");
    public static readonly ChildPath<Button> Ok = Of.Child<Button>("Ok");
    public static readonly ChildPath Notice = Of.Child("Notice");
}
