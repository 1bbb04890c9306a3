using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The two-way chooser: the close button at child 3, the first choice at 4 and the second at 5.</summary>
public static class KaufhausShopEnterLayout
{
    public const string Template = KaufhausShopControl.ChooserTemplate;
    public static readonly TemplateLayout Of = new(nameof(KaufhausShopEnterLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Button> First = Of.Child<Button>("Street");
    public static readonly ChildPath<Button> Second = Of.Child<Button>("Shops");
}
