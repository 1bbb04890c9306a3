namespace Gala.Client.Foundation.Ui;

/// <summary>The screen templates of the shared prompts.</summary>
public static class PromptPaths
{
    /// <summary>The one-button information prompt.</summary>
    public const string PromptInfoView = PromptInfoViewLayout.Template;
    /// <summary>The short message tip.</summary>
    public const string NetErrorInfomation = NetErrorInfomationLayout.Template;
    /// <summary>The network-failed prompt: its text at child 1, Retry at child 2, Back to login at child 3.</summary>
    public const string NetworkPrompt = Net.NetworkPromptLayout.Template;
    /// <summary>The timed prompt of <see cref="PromptInfoShow"/>.</summary>
    public const string PromptInfomation = HttpInitCreat.prefabPrompt;
    /// <summary>The direct-purchase poster.</summary>
    public const string TokenBuyInterfaceView = Shop.TokenBuyInterfaceViewLayout.Template;
}
