/*
 * Names the draw bar's template and the child paths LotteryDraws resolves on its own object, the
 * buttons once in Awake and Holdings on each Update. A path must match the template's child, or
 * that button stays unwired.
 */
using Gala.Engine;

namespace Gala.Client.Lottery;

/// <summary>The development bar of draws: the holdings and one button per draw.</summary>
public static class LotteryDrawsLayout
{
    public const string Template = "Prefab/DevTools/LotteryDraws";
    public static readonly TemplateLayout Of = new(nameof(LotteryDrawsLayout), Template);

    public static readonly ChildPath<Text> Holdings = Of.Child<Text>("Holdings");
    public static readonly ChildPath<Button> Diamond = Of.Child<Button>("Diamond");
    public static readonly ChildPath<Button> DiamondTen = Of.Child<Button>("DiamondTen");
    public static readonly ChildPath<Button> Heart = Of.Child<Button>("Heart");
    public static readonly ChildPath<Button> HeartTen = Of.Child<Button>("HeartTen");
    public static readonly ChildPath<Button> Ticket = Of.Child<Button>("Ticket");
}
