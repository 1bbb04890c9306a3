namespace Gala.Client.Activity;

/// <summary>
/// The PK event's scene on the sample world's event, as the hub opens it once "get_event" has named the event: a
/// development entry, so the screen can be looked at in the window with a logged-in player.
/// </summary>
public static class GameActiveDevScene
{
    public const string Name = "DevGameActive", SampleEvent = "3005001";

    public static void Build()
    {
        MenuActiveUIForm.pkEventBundleLoad(SampleEvent);
        GameActiveScene.Build();
    }
}
