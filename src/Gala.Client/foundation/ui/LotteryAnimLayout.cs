using Gala.Engine;

namespace Gala.Client.Foundation.Ui;

/// <summary>The big egg scene: the open egg (its wobble waits disabled), the tap hint, the closed egg, the tap-to-open button and the skip button.</summary>
public static class LotteryAnimLayout
{
    public static readonly TemplateLayout Of = new(nameof(LotteryAnimLayout), ScreenContracts.LotteryAnim);

    public static readonly ChildPath<Animation> OpenEgg = Of.Child<Animation>("OpenEgg");
    public static readonly ChildPath<Gala.Engine.Text> Hint = Of.Child<Gala.Engine.Text>("Hint");
    public static readonly ChildPath<Image> CloseEgg = Of.Child<Image>("CloseEgg");
    public static readonly ChildPath<Button> OpenDown = Of.Child<Button>("OpenDown");
    public static readonly ChildPath<Button> Jump = Of.Child<Button>("Jump");
}
