using Gala.Engine;

namespace Gala.Client.Shop;

/// <summary>The mall's badge of one currency or material: its icon and the holding, and a material's name.</summary>
public static class TypeMoneyLayout
{
    public const string Template = "Prefab/Shop/TypeMoney";
    public static readonly TemplateLayout Of = new(nameof(TypeMoneyLayout), Template);

    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon", nameof(Icon));
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Num", nameof(Num));
    /// <summary>A material's name under the badge; hidden for a currency, whose picture says what it is.</summary>
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name", nameof(Name));
}
