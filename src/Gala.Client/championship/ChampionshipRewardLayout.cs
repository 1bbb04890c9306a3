using Gala.Engine;

namespace Gala.Client.Championship;

/// <summary>The reward preview of a challenge task: its frame with the close button, the reward's icon, amount and name.</summary>
public static class ChampionshipRewardLayout
{
    public const string Template = "Prefab/Championship/ChampionshipReward";
    public static readonly TemplateLayout Of = new(nameof(ChampionshipRewardLayout), Template);

    public static readonly ChildPath<Button> Close = Of.Child<Button>("Frame/Close");
    public static readonly ChildPath<Image> Icon = Of.Child<Image>("Icon");
    public static readonly ChildPath<Text> Num = Of.Child<Text>("Num");
    public static readonly ChildPath<Text> Name = Of.Child<Text>("Name");
}
