/*
 * Asks whether to continue or abandon an unfinished chapter, when ChooseNext finds
 * CountionDance.IsCountion set. Both answers first unhook the buttons and close the window.
 * Continuing then opens the CountionBodyPath template, while abandoning reports to the server,
 * resets the chapter state and runs ChooseNext again to pick the scene.
 */
using System.Numerics;
using Gala.Client.Ball;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Client.Npc;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

// The prompt to continue or abandon an unfinished chapter.
public partial class NewGameStart
{
    public const string PromptPath = RefreshPromptLayout.Template;
    public const string CountionBodyPath = CountionBodyLayout.Template;
    public const int PromptKey = 10012;
    public const string PromptText = "21268";
    public const string PromptPicture = "UI/Dance/Player/2_likaiwuhui_1";

    private SceneObject? prompt;

    public void CountionPrompt()
    {
        prompt = UIViewWindows.ShowWindows(PromptPath, Vector3.Zero, PromptKey, IWindowsLayer.WinLevel1, SceneObject.Parent?.Transform);
        if (prompt is null) return;
        RefreshPromptLayout.Cost.Find(prompt).SetActive(false);
        RefreshPromptLayout.Icon.Find(prompt).SetActive(false);
        RefreshPromptLayout.Price.Find(prompt).SetActive(false);
        var text = RefreshPromptLayout.Body.Get(prompt);
        // The table text carries its line breaks as a backslash and an n, which become real line
        // breaks here.
        text.Content = Language.Instance.Get(PromptText).Replace("\\n", "\n", StringComparison.Ordinal);
        text.Transform.SizeDelta = new Vector2(650, 190);
        var picture = RefreshPromptLayout.Picture.Get(prompt);
        picture.Sprite = HttpInitCreat.LoadSprite(PromptPicture);
        picture.SetNativeSize();
        picture.Transform.AnchoredPosition = new Vector2(-304, -16);
        RefreshPromptLayout.Continue.Get(prompt).OnClick.AddListener(ContinueChapter);
        RefreshPromptLayout.Abandon.Get(prompt).OnClick.AddListener(AbandonChapter);
    }

    private void ContinueChapter()
    {
        Unhook();
        if (NpcRavelleMgrInGlobal.IsEmpty) NpcRavelleMgrInGlobal.IsChangeData();
        ClosePrompt();
        HttpInitCreat.InitHttpInitCreat(CountionBodyPath, null, new Vector3(0, 1, 90), 1);
    }

    private void AbandonChapter()
    {
        Unhook();
        ClosePrompt();
        _ = new HttpPublishClient(JsonRecords.ToJson(new PlayInfo()), HttpTcpPort.Abandon_Chapter, null, HttpPublishClient.GamePort);
        // The reset has to come before ChooseNext, which tests IsCountion again and would reopen
        // the prompt if it were still set.
        CountionDance.ResetIsCountion();
        ChooseNext();
    }

    /// <summary>
    /// Needs a non-null prompt, which holds because the listeners are added only after the null
    /// check. Clearing both buttons keeps a second click from running either answer again.
    /// </summary>
    private void Unhook()
    {
        RefreshPromptLayout.Continue.Get(prompt!).OnClick.RemoveAllListeners();
        RefreshPromptLayout.Abandon.Get(prompt!).OnClick.RemoveAllListeners();
    }

    private static void ClosePrompt()
    {
        if (!UIViewWindows.mDicWindows.TryGetValue(PromptKey, out var window)) return;
        // Popped only when this window is on top, so that another window's stack entry is not
        // taken off.
        if (UIViewWindows.mStack.Count > 0 && UIViewWindows.mStack.Peek() == window) UIViewWindows.mStack.Pop();
        window.ActiveShow();
    }
}
