using Gala.Engine;

namespace Gala.Client.Net;

/// <summary>The network-failed prompt: its body (whose text the pump fills), Retry, Back to login.</summary>
public static class NetworkPromptLayout
{
    public const string Template = "Prefab/ScenePath/NetworkPrompt";
    public static readonly TemplateLayout Of = new(nameof(NetworkPromptLayout), Template);

    public static readonly ChildPath Body = Of.Child("Body");
    public static readonly ChildPath Retry = Of.Child("Retry");
    public static readonly ChildPath Back = Of.Child("Back");
}
