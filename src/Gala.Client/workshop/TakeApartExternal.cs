namespace Gala.Client.Workshop;

/// <summary>One special material that taking a piece of a particular cloth apart gives.</summary>
public sealed record TakeApartExternal(int metarial, int num);
