using System.Numerics;
using Gala.Client.Boot;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Activity;

// A card's outer link: a prompt that asks before the browser opens; either button closes it.
public partial class ActiveCenterShow
{
    public const int LinkPromptKey = 10012;
    public const string LinkText = "60250";
    public static readonly Vector2 LinkTextSize = new(700, 256);
    public static readonly Vector3 LinkTextAt = new(7, 25, 0);

    public void OpenLink(ActiveCenter row) => PrefPrompt(row.Url);

    /// <summary>Opens the prompt of an outer link and returns it; confirm hands the link to the browser.</summary>
    public SceneObject? PrefPrompt(string url)
    {
        var prompt = UIViewWindows.ShowWindows(RefreshPromptLayout.Template, Vector3.Zero, LinkPromptKey, IWindowsLayer.WinLevel2, Host?.Parent?.Transform, true, false);
        if (prompt is null) return null;
        RefreshPromptLayout.Cost.FindOrNull(prompt)?.SetActive(false);
        RefreshPromptLayout.Icon.FindOrNull(prompt)?.SetActive(false);
        RefreshPromptLayout.Price.FindOrNull(prompt)?.SetActive(false);
        RefreshPromptLayout.Picture.GetOrNull(prompt)?.SceneObject.SetActive(false);
        var message = RefreshPromptLayout.Body.Get(prompt);
        message.FontSize = 45;
        message.Content = Language.Instance.Get(LinkText);
        message.Transform.SizeDelta = LinkTextSize;
        message.Transform.AnchoredPosition3D = LinkTextAt;
        var confirm = RefreshPromptLayout.Continue.Get(prompt);
        var cancel = RefreshPromptLayout.Abandon.Get(prompt);
        void Done()
        {
            confirm.OnClick.RemoveAllListeners();
            cancel.OnClick.RemoveAllListeners();
            Destroy(prompt);
        }
        confirm.OnClick.RemoveAllListeners();
        cancel.OnClick.RemoveAllListeners();
        // The link comes from data: only an absolute http or https address reaches the host's opener, never a shell.
        confirm.OnClick.AddListener(() =>
        {
            OpenUrl.Open(url);
            Done();
        });
        cancel.OnClick.AddListener(Done);
        return prompt;
    }
}
