namespace Gala.Client.Net;

/// <summary>A prompt the pump asked for: the short tip, the network-failed prompt, a stop prompt, the information prompt.</summary>
public enum PumpPrompt { Tip, NetworkFailed, Stop, Info }

// What the pump asks its prompts for, told before they open, so a headless test sees what a player would
// whatever the prompt windows look like.
public partial class HttpLoop
{
    internal static event Action<PumpPrompt, int, string>? Prompting;

    private static void Ask(PumpPrompt prompt, int code, string text) => Prompting?.Invoke(prompt, code, text);
}
