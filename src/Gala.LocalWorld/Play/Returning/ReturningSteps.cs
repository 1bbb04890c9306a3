using Gala.LocalWorld.Play.NewPlayer;

namespace Gala.LocalWorld.Play.Returning;

/// <summary>A returning player's road from the first scene to the hub: the notice closed and her remembered account logged in.</summary>
public static class ReturningSteps
{
    public static IReadOnlyList<RoadStep> Of(string password) => [new CloseNoticeStep(), new LogInStep(password)];
}
