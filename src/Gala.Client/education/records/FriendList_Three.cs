namespace Gala.Client.Education;

/// <summary>One friend as the education rows show an owner: account id, nickname and portrait number.</summary>
public class FriendList_Three
{
    public int id;
    public string name = "";
    public string Icon = "";
}
