using Gala.Engine;

namespace Gala.Client.Dressing.Search;

/// <summary>
/// A tag of the search panel's grid. Its label and highlight are the component's references: a tag renames its
/// highlight to its id, so no path finds it by name.
/// </summary>
public static class SearouTagItemLayout
{
    public const string Template = "Prefab/Party/SearouTagItem";
    public static readonly TemplateLayout Of = new(nameof(SearouTagItemLayout), Template);

    public static readonly ChildPath<SearouTagItem> Item = Of.Child<SearouTagItem>("");
}
