namespace Gala.LocalWorld.Play.NewPlayer;

/// <summary>
/// A new player's road from the first scene to the hub: the notice closed, a new account registered, the
/// prologue watched up to the name entry, the heroine named, the rest of the prologue watched with her first
/// dressing between its parts.
/// </summary>
public static class NewPlayerSteps
{
    public static IReadOnlyList<RoadStep> Of(string account, string password, string heroine) =>
    [
        new CloseNoticeStep(), new RegisterStep(account, password),
        new WatchPrologueStep(WatchPrologueStep.Until.NameEntry), new NameHeroineStep(heroine),
        new WatchPrologueStep(WatchPrologueStep.Until.Dressing), new FirstDressingStep(),
        new WatchPrologueStep(WatchPrologueStep.Until.Hub),
    ];
}
