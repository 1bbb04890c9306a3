namespace Gala.Server.Hosting;

/// <summary>The addresses of one running server; each base ends with "/" so a command name can follow it.</summary>
public sealed record ServerUrls(int Port)
{
    public const string Host = "127.0.0.1";

    public Uri BaseAddress { get; } = new($"http://{Host}:{Port}/");
    public string Gate => $"http://{Host}:{Port}/gate/";
    public string Game => $"http://{Host}:{Port}/game/";
    public string Files => $"http://{Host}:{Port}/files/";
}
