using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>
/// The codex's tab column: the total line, and the tab list whose content holds every tab (each a button
/// with its category tag, its count text at child 2), the sub-level tabs beside the tab that opens them.
/// </summary>
public static class IllustrationsUnitLayout
{
    public const string Template = "Prefab/MainMenu/IllustrationsUnit";
    /// <summary>The tabs of the shipped column: the first level, the jewelry level and the groups' kinds.</summary>
    public const int Tabs = 42;
    public static readonly TemplateLayout Of = new(nameof(IllustrationsUnitLayout), Template);

    public static readonly ChildPath<Text> Total = Of.Child<Text>("Total/Num");
    public static readonly ChildPath Content = Of.Child("List/Content");
    public static readonly ChildPath<Text> Count = Of.Rows<Text>("List/Content/*/Num", Tabs);
}
