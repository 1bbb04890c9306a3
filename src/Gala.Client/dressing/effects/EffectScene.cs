namespace Gala.Client.Dressing.Effects;

/// <summary>The dance-scene kinds an outfit's effects are placed in.</summary>
public enum EffectScene
{
    RivalEft = 0,
    DanceEft = 1,
    DebutEft = 2,
    FriendEft = 3,
}
