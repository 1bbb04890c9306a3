namespace Gala.Client.Championship;

/// <summary>What the dress-change screen is for in the championship: nothing yet, the defence outfit, or a fight.</summary>
public enum EChampionshipType
{
    None = 0,
    Defense = 1,
    Change = 2,
}
