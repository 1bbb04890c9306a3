namespace Gala.Client.Social;

/// <summary>Asks for the requests waiting for the player's answer.</summary>
public class FriendsInventGetter
{
    public string uid = "";
}
