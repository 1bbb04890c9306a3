namespace Gala.Client.Workshop;

/// <summary>Marks the recolour recipe table among the recipe tables.</summary>
public sealed class ColorMgr
{
}
