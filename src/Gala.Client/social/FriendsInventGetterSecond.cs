namespace Gala.Client.Social;

/// <summary>Asks for one player's information; here "uid" is the account id of the player asked about.</summary>
public class FriendsInventGetterSecond
{
    public int uid;
}
