namespace Gala.Client.Workshop;

/// <summary>One material received from taking clothes apart.</summary>
public sealed record RecoverReward(int id, int num);
