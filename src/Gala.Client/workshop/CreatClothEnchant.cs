namespace Gala.Client.Workshop;

/// <summary>The workshop screen for enchanting a cloth with its effect.</summary>
public sealed class CreatClothEnchant : CreatScreen
{
}
