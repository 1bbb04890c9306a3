namespace Gala.Client.Battle.Rival;

/// <summary>Whose score a bar of the rival battle follows; an enemy bar follows neither.</summary>
public enum PlayerNpc
{
    player = 0,
    npc = 1,
    enemy = 2,
}
