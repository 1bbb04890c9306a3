using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>One cloth of a sale's settlement: its icon and the mark of a cloth left unsold.</summary>
public static class SellCloth1Layout
{
    public const string Template = "Prefab/Kaufhaus/SellCloth1";
    public static readonly TemplateLayout Of = new(nameof(SellCloth1Layout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Image> Mark = Of.Child<Image>("Mark");
}
