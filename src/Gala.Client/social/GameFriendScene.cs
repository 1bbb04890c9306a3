using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>The friends scene "GameFriend", made from its screen template; the copy keeps the name "MainMenu_Friends(Clone)" its handlers look for.</summary>
public static class GameFriendScene
{
    public const string Name = "GameFriend";

    public static void Register() => Scenes.Register(Name, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(FriendsLayout.Template)
            ?? throw new InvalidOperationException($"The friends screen's template {FriendsLayout.Template} is missing.");
        template.Instantiate();
    }
}
