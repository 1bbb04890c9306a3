namespace Gala.Client.Boot;

/// <summary>The body of a player's feedback: who and what they wrote (no error kind, unlike an error report).</summary>
public sealed class PlayerFeed
{
    public string uid = "";
    public string content = "";
}
