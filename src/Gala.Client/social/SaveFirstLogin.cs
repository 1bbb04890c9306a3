using Gala.Engine;

namespace Gala.Client.Social;

/// <summary>The name a first login starts with, "未命名" (unnamed); nothing reads it.</summary>
public static class SaveFirstLogin
{
    public const string Unnamed = "未命名";

    static SaveFirstLogin() => ProcessState.Register(() => name = Unnamed);

    public static string name = Unnamed;
}
