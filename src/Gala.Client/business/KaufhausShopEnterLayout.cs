using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The two-way chooser: the close button at child 3, the first choice at 4 and the second at 5.</summary>
public static class KaufhausShopEnterLayout
{
    public const string Template = KaufhausShopControl.ChooserTemplate;
    public static readonly TemplateLayout Of = new(nameof(KaufhausShopEnterLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("3");
    public static readonly ChildPath<Button> First = Of.Child<Button>("4");
    public static readonly ChildPath<Button> Second = Of.Child<Button>("5");
}
