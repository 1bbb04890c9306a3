/*
 * Holds the widget paths that MateriaList resolves against its own scene object, most of them in
 * Awake and Materials on each visit to that page.
 */
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>The collection book's widgets; its suit and codex pages are made under it after these.</summary>
public static class MateriaListLayout
{
    public const string Template = "Prefab/MainMenu/MateriaSuit";
    public static readonly TemplateLayout Of = new(nameof(MateriaListLayout), Template);

    public static readonly ChildPath<Image> Title = Of.Child<Image>("Title");
    public static readonly ChildPath<UguiButtonChange> Tabs = Of.Child<UguiButtonChange>("Tabs");
    /// <summary>
    /// Three rows, in line with the tab indexes 0 to 2 that MateriaList.EventMateriaSuit tells
    /// apart.
    /// </summary>
    public static readonly ChildPath<Button> Tab = Of.Rows<Button>("Tabs/*", 3);
    public static readonly ChildPath<Button> Exit = Of.Child<Button>("Close");
    public static readonly ChildPath<NetMateria> Materials = Of.Child<NetMateria>("Materia");
    /// <summary>
    /// The grid lies inside the "Materia" node, so hiding that page hides its cells too.
    /// </summary>
    public static readonly ChildPath<GridLayoutGroup> Grid = Of.Child<GridLayoutGroup>("Materia/List/Grid");
}
