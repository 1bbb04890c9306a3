namespace Gala.Client.Boot;

/// <summary>
/// The names of the host's message types. The least the login screen needs: its two login messages; the host
/// bridge adds the others.
/// </summary>
public static class AppMsg
{
    public const string AccountLogined = "AccountLogined";
    public const string AccountLoginOut = "AccountLoginOut";
}
