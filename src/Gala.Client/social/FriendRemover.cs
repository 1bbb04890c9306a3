namespace Gala.Client.Social;

/// <summary>The player and the friend she removes.</summary>
public class FriendRemover
{
    public string uid = "";
    public string target_user_id = "";
}
