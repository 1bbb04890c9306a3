using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>
/// The duel's settlement, tapped anywhere to go on: its background and title (with the verdict's word), three
/// reward slots of an icon and a text, the new rank with its arrow, and the points with their change.
/// </summary>
public static class ChampionshipSettlementLayout
{
    public const string Template = "Prefab/Championship/ChampionshipSettlement";
    public const int RewardSlots = 3;
    public static readonly TemplateLayout Of = new(nameof(ChampionshipSettlementLayout), Template);

    public static readonly ChildPath<Button> Tap = Of.Child<Button>("");
    public static readonly ChildPath<Image> Background = Of.Child<Image>("Background");
    public static readonly ChildPath<Image> Title = Of.Child<Image>("Background/Title");
    public static readonly ChildPath<Text> Verdict = Of.Child<Text>("Background/Title/Text");
    public static readonly ChildPath RewardsLabel = Of.Child("Background/RewardsLabel");
    public static readonly ChildPath Reward = Of.Rows("Background/Rewards/*", RewardSlots);
    public static readonly ChildPath<Image> RewardIcon = Of.Rows<Image>("Background/Rewards/*/Icon", RewardSlots);
    public static readonly ChildPath<Text> RewardText = Of.Rows<Text>("Background/Rewards/*/Text", RewardSlots);
    public static readonly ChildPath<Text> Rank = Of.Child<Text>("Background/Rank/Value");
    public static readonly ChildPath<Image> Arrow = Of.Child<Image>("Background/Rank/Value/Arrow");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("Background/Points/Value");
}
