namespace Game.Match;

/// <summary>
/// The competition's home screen for the fixture player, whom the development run gives an entry: a development
/// entry, so the entry on the doll, its votes and the gauge can be looked at in the window.
/// </summary>
public static class MatchDevScene
{
    public const string Name = "DevGameMatch";

    public static void Build() => GameMatchScene.Build();
}
