using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>One reward of the settlement: its picture and its text.</summary>
public static class IncenseSettlementItemLayout
{
    public const string Template = "Prefab/Kaufhaus/IncenseSettlementItem";
    public static readonly TemplateLayout Of = new(nameof(IncenseSettlementItemLayout), Template);

    public static readonly ChildPath<Image> Picture = Of.Child<Image>("Picture");
    public static readonly ChildPath<Text> Text = Of.Child<Text>("Text");
}
