using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>The sale's screen as far as it is built: the money earned and the way back.</summary>
public static class CustomsSettlementViewLayout
{
    public const string Template = KaufhausCustomMadeControl.SettlementTemplate;
    public static readonly TemplateLayout Of = new(nameof(CustomsSettlementViewLayout), Template);

    public static readonly ChildPath<Text> Money = Of.Child<Text>("Card/Money");
    public static readonly ChildPath<Button> Sure = Of.Child<Button>("Card/Sure");
}
