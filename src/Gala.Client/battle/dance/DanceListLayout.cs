using Gala.Client.Battle.Dance.DanceGame;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>
/// The dance list, a page of the hub's collection window: its controller on the root, the scroll view with the
/// tile recycler, whose first child is the content holding a holder per section, four to a row.
/// </summary>
public static class DanceListLayout
{
    public const string Template = "Prefab/MainMenu/Dance_List";
    public static readonly TemplateLayout Of = new(nameof(DanceListLayout), Template);

    public static readonly ChildPath<DanceListController> Controller = Of.Child<DanceListController>("");
    public static readonly ChildPath<DanceItemController> Scroll = Of.Child<DanceItemController>("Scroll");
    public static readonly ChildPath<ScrollRect> ScrollView = Of.Child<ScrollRect>("Scroll");
    public static readonly ChildPath Content = Of.Child("Scroll/Content");
}
