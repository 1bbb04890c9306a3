using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The arena ranking: its close button, the list of ranked rows and the holder of the player's own row.</summary>
public static class ChampionshipArenRrankingLayout
{
    public const string Template = "Prefab/Championship/ChampionshipArenRranking";
    public static readonly TemplateLayout Of = new(nameof(ChampionshipArenRrankingLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath List = Of.Child("List/Content");
    public static readonly ChildPath Self = Of.Child("Self");
}

/// <summary>A ranked row: the view button, grade, nickname, outfit score, score points, portrait and rank.</summary>
public static class ArenRrankingItemLayout
{
    public const string Template = "Prefab/Championship/ArenRrankingItem";
    public static readonly TemplateLayout Of = new(nameof(ArenRrankingItemLayout), Template);

    public static readonly ChildPath<Button> View = Of.Child<Button>("View");
    public static readonly ChildPath<Text> Grade = Of.Child<Text>("Grade");
    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("Nickname");
    public static readonly ChildPath<Text> Score = Of.Child<Text>("Score");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("Points");
    public static readonly ChildPath<Image> Portrait = Of.Child<Image>("Portrait");
    public static readonly ChildPath<Text> Rank = Of.Child<Text>("Rank");
}

/// <summary>The grade table: its close button, the list of grade rows and the player's score points.</summary>
public static class ChampionshipIntegralRankingLayout
{
    public const string Template = "Prefab/Championship/ChampionshipIntegralRanking";
    public static readonly TemplateLayout Of = new(nameof(ChampionshipIntegralRankingLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath List = Of.Child("Frame/List/Content");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("Points");
}

/// <summary>A grade row: the grade's name, its score range, its reward and its challenge gift limit.</summary>
public static class IntegralRankingItemLayout
{
    public const string Template = "Prefab/Championship/IntegralRankingItem";
    public static readonly TemplateLayout Of = new(nameof(IntegralRankingItemLayout), Template);

    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
    public static readonly ChildPath<Text> Range = Of.Child<Text>("Range");
    public static readonly ChildPath<Text> Reward = Of.Child<Text>("Reward");
    public static readonly ChildPath<Text> Limit = Of.Child<Text>("Limit");
}

/// <summary>The defence log: its close button and the list of records.</summary>
public static class ChampionshipDefendJilLayout
{
    public const string Template = "Prefab/Championship/ChampionshipDefendJil";
    public static readonly TemplateLayout Of = new(nameof(ChampionshipDefendJilLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Close");
    public static readonly ChildPath List = Of.Child("List/Content");
}

/// <summary>A defence record: view, strike back, nickname, points, portrait, the ticket icon and the strike-back mark.</summary>
public static class DefendJilItemLayout
{
    public const string Template = "Prefab/Championship/DefendJilItem";
    public static readonly TemplateLayout Of = new(nameof(DefendJilItemLayout), Template);

    public static readonly ChildPath<Button> View = Of.Child<Button>("View");
    public static readonly ChildPath<Button> StrikeBack = Of.Child<Button>("StrikeBack");
    public static readonly ChildPath<Text> Nickname = Of.Child<Text>("Nickname");
    public static readonly ChildPath<Text> Points = Of.Child<Text>("Points");
    public static readonly ChildPath<Image> Portrait = Of.Child<Image>("Portrait");
    public static readonly ChildPath<Image> Ticket = Of.Child<Image>("Ticket");
    public static readonly ChildPath Mark = Of.Child("Mark");
}
