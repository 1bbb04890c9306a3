using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The offer poster: its picture first, the fifteen areas "Area1" to "Area15" after it, its close button last.</summary>
public static class TokenBuyInterfaceViewLayout
{
    public const string Template = "Prefab/ActiveClothGet/TokenBuyInterfaceView";
    public static readonly TemplateLayout Of = new(nameof(TokenBuyInterfaceViewLayout), Template);

    public static readonly ChildPath<TokenBuyInterfaceView> Poster = Of.Child<TokenBuyInterfaceView>("");
    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Poster");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");

    /// <summary>Area n (1 to 15) at index n - 1.</summary>
    public static readonly ChildPath<Button>[] Areas =
        [.. Enumerable.Range(1, TokenBuyInterfaceMdl.Areas).Select(n => Of.Child<Button>("Area" + n, "Area" + n))];

    /// <summary>The tappable area n, 1 to 15; none on a copy without it.</summary>
    public static Button? Area(SceneObject root, int n) => n is >= 1 and <= TokenBuyInterfaceMdl.Areas ? Areas[n - 1].GetOrNull(root) : null;
}
