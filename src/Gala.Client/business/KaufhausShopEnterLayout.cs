using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The two-way chooser: the close button at child 3 with its cross, the first choice at 4 and the second at 5.</summary>
public static class KaufhausShopEnterLayout
{
    public const string Template = KaufhausShopControl.ChooserTemplate;
    public static readonly TemplateLayout Of = new(nameof(KaufhausShopEnterLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    /// <summary>The close's cross, a picture of its own size inside the close's tap area.</summary>
    public static readonly ChildPath<Image> Cross = Of.Child<Image>("Close/Cross");
    public static readonly ChildPath<Button> First = Of.Child<Button>("Street");
    public static readonly ChildPath<Button> Second = Of.Child<Button>("Shops");
}
