namespace Gala.Client.Social;

/// <summary>The player and the other player a friend command is about.</summary>
public class FriendsAdder
{
    public string uid = "";
    public string target_user_id = "";
}
