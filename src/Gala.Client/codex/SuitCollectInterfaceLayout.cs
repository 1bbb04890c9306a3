using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Codex;

/// <summary>The suit-progress pop-up: the close button, the list panel with the rows' recycling list, the more-below arrow.</summary>
public static class SuitCollectInterfaceLayout
{
    public const string Template = "Prefab/SuitCollect/SuitCollectInterface";
    public static readonly TemplateLayout Of = new(nameof(SuitCollectInterfaceLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<ScrollRect> ListPanel = Of.Child<ScrollRect>("ListPanel");
    public static readonly ChildPath<NpcManage> Rows = Of.Child<NpcManage>("ListPanel/Rows");
    public static readonly ChildPath<Image> MoveDown = Of.Child<Image>("MoveDown");
}
