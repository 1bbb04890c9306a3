using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>The ten list: the cells' parent, the close button and the draw-again button.</summary>
public static class LotteryJumpTenLayout
{
    public const string Template = "Prefab/MainMenu/LotteryJumpTen";
    public static readonly TemplateLayout Of = new(nameof(LotteryJumpTenLayout), Template);

    public static readonly ChildPath<Image> Cells = Of.Child<Image>("Cells");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> Again = Of.Child<Button>("Again");
}
