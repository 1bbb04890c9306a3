using Gala.Engine;

namespace Gala.Client.Dressing.Search;

/// <summary>A tag of the search panel's grid: its label 0 and its highlight 1.</summary>
public static class SearouTagItemLayout
{
    public const string Template = "Prefab/Party/SearouTagItem";
    public static readonly TemplateLayout Of = new(nameof(SearouTagItemLayout), Template);

    public static readonly ChildPath<SearouTagItem> Item = Of.Child<SearouTagItem>("");
    public static readonly ChildPath<Image> Highlight = Of.Child<Image>("1");
}
