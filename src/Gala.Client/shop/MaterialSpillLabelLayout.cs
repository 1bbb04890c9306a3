using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>One row of the overflow warning: the item's picture, its name, the words before the amount, the amount.</summary>
public static class MaterialSpillLabelLayout
{
    public const string Template = "Prefab/Shop/MaterialSpillLabel";
    public static readonly TemplateLayout Of = new(nameof(MaterialSpillLabelLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Group/Icon");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Group/Name");
    public static readonly ChildPath<Text> Label = Of.Child<Text>("Group/Label");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Group/Num");
}
