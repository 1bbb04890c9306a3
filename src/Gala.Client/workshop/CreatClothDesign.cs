namespace Gala.Client.Workshop;

/// <summary>The workshop screen for making a cloth from an owned blueprint.</summary>
public sealed class CreatClothDesign : CreatScreen
{
}
