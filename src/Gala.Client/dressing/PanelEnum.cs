namespace Gala.Client.Dressing;

/// <summary>Who opened the dressing room, and so how the outfit is used.</summary>
public enum PanelEnum
{
    MianEnum = 0,
    DressEnum = 1,
    MatchEnum = 2,
    ChineseEnum = 3,
    ScenarioEnum = 4,
}
