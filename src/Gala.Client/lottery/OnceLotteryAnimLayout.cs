using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>The single egg scene, itself the egg's button: the closed egg, the tap hint, the open egg, the opening effect and the skip button.</summary>
public static class OnceLotteryAnimLayout
{
    public const string Template = "Prefab/Shop/OnceLotteryAnim";
    public static readonly TemplateLayout Of = new(nameof(OnceLotteryAnimLayout), Template);

    public static readonly ChildPath<Button> Egg = Of.Child<Button>("");
    public static readonly ChildPath<Image> CloseEgg = Of.Child<Image>("CloseEgg");
    public static readonly ChildPath<Text> Hint = Of.Child<Text>("Hint");
    public static readonly ChildPath<Image> OpenEgg = Of.Child<Image>("OpenEgg");
    public static readonly ChildPath<Image> Effect = Of.Child<Image>("Effect");
    public static readonly ChildPath<Button> Jump = Of.Child<Button>("Jump");
}
