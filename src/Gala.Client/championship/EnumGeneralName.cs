namespace Gala.Client.Championship;

/// <summary>Which editor the shared dress-change template runs.</summary>
public enum EnumGeneralName
{
    None = 0,
    ChampionShipCloth = 1,
}
