namespace Gala.Server.Net;

/// <summary>The one line the server broadcasts to every player through the heartbeat; it can change while the server runs.</summary>
public sealed class Broadcast(string text)
{
    private volatile string _text = text ?? "";

    public string Text
    {
        get => _text;
        set => _text = value ?? "";
    }
}
