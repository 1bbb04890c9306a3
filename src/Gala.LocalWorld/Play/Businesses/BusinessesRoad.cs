using Gala.LocalWorld.Play.FirstChapter;

namespace Gala.LocalWorld.Play.Businesses;

/// <summary>
/// A new player's road from the first scene to the player-run shops, by the play that brings her to their level:
/// registered and named, her first chapter played by taps to its debut and handed in, then the hub's shop button
/// and its pop-up's way to the shops.
/// </summary>
public static class BusinessesRoad
{
    public static IReadOnlyList<RoadStep> FromTheStart(string account, string password, string heroine) =>
        [.. NewPlayer.NewPlayerSteps.Of(account, password, heroine), .. FirstChapterDrive.Steps(), new OpenBusinessesStep()];
}
