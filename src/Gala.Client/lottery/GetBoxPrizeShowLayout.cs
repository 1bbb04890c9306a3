using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>A chest's prize box: the rewards' parent and the close and claim buttons.</summary>
public static class GetBoxPrizeShowLayout
{
    public const string Template = "Prefab/MainMenu/GetBoxPrizeShow";
    public static readonly TemplateLayout Of = new(nameof(GetBoxPrizeShowLayout), Template);

    public static readonly ChildPath PrizeBack = Of.Child("PrizeRect/PrizeBack");
    public static readonly ChildPath<Button> Close = Of.Child<Button>("BoxButtonPanel/Close");
    public static readonly ChildPath<Button> Get = Of.Child<Button>("BoxButtonPanel/Get");
}
