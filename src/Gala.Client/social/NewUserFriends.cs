namespace Gala.Client.Social;

/// <summary>A holder of a new player's friends, with nothing in it.</summary>
public sealed class NewUserFriends
{
}
