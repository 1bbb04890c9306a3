using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The attribute page: its empty-state picture (child 0) and, inside the scroll view, the content the groups stack in.</summary>
public static class PlayerNaturePlaneLayout
{
    public const string Template = "Prefab/PlayerInfo/PalyerNaturePlan";
    public static readonly TemplateLayout Of = new(nameof(PlayerNaturePlaneLayout), Template);

    public static readonly ChildPath<Image> Empty = Of.Child<Image>("Empty");
    public static readonly ChildPath<VerticalLayoutGroup> Content = Of.Child<VerticalLayoutGroup>("Scroll/Content");
}
