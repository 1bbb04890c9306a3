using Gala.Client.Net;

namespace Gala.Client.Social;

/// <summary>A request that names only one player: {"uid"}, the player herself unless told otherwise.</summary>
public class FriendsGetter
{
    public string uid = "";

    public FriendsGetter() : this(UserPlayer.Instance.uid) { }

    public FriendsGetter(string uid) => this.uid = uid;
}
