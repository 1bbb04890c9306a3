namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>A new player's road from the first scene to the hub: the notice closed, a new account registered, the heroine named.</summary>
public static class NewPlayerSteps
{
    public static IReadOnlyList<RoadStep> Of(string account, string password, string heroine) =>
        [new CloseNoticeStep(), new RegisterStep(account, password), new NameHeroineStep(heroine)];
}
