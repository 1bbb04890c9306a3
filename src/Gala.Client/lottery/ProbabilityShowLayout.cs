using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>A pool's odds window: its close button and the odds text.</summary>
public static class ProbabilityShowLayout
{
    public static readonly TemplateLayout Of = new(nameof(ProbabilityShowLayout), LotteryBaseSet.ProbabilityTemplate);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath<Text> Body = Of.Child<Text>("Content/Text");
}
