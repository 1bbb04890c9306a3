using Gala.Engine;

namespace Gala.Client.Hub;

/// <summary>The gain icon of a loot: the currency's picture and the amount gained.</summary>
public static class LootsIconLayout
{
    public const string Template = "Prefab/Award/Loots_diamond_coin";

    public static readonly TemplateLayout Of = new(nameof(LootsIconLayout), Template);

    public static readonly ChildPath<LootsIcon> Panel = Of.Child<LootsIcon>("");
    public static readonly ChildPath<CoinAnim> Anim = Of.Child<CoinAnim>("Anim");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Anim/Icon");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Anim/Num");
}
