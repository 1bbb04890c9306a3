using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The offer poster: its picture first, its close button at position 16.</summary>
public static class TokenBuyInterfaceViewLayout
{
    public const string Template = "Prefab/ActiveClothGet/TokenBuyInterfaceView";
    public static readonly TemplateLayout Of = new(nameof(TokenBuyInterfaceViewLayout), Template);

    public static readonly ChildPath<TokenBuyInterfaceView> Poster = Of.Child<TokenBuyInterfaceView>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Poster");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
}
