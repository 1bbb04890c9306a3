namespace Gala.Client.Workshop;

/// <summary>Marks the restyle recipe table among the recipe tables.</summary>
public sealed class PartMgr
{
}
