namespace Gala.Client.Workshop;

/// <summary>The workshop screen for taking clothes apart into materials.</summary>
public sealed class CreatClothRecover : CreatScreen
{
}
