using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>Shows the player's uid up to its first '#'.</summary>
public class ShowMyUID : Behaviour
{
    protected override void Awake()
    {
        string uid = UserPlayer.Instance.uid;
        int hash = uid.IndexOf('#', StringComparison.Ordinal);
        if (GetComponent<Text>() is { } label) label.Content = hash < 0 ? uid : uid[..hash];
    }
}
