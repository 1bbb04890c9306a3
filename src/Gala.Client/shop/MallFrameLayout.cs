using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The plain frame the hub shows the mall in: its title, the page the mall screen is made in, and its close button.</summary>
public static class MallFrameLayout
{
    public const string Template = "Prefab/Shop/MallFrame";
    public static readonly TemplateLayout Of = new(nameof(MallFrameLayout), Template);

    public static readonly ChildPath<Text> Title = Of.Child<Text>("Title", nameof(Title));
    public static readonly ChildPath Page = Of.Child("Page", nameof(Page));
    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close", nameof(Close));
}
