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
[TemplateRequires(PromptPath, "0/1", "0/2:Text", "1/0", "1/1:Image", "1/2", "1/3:Button", "1/4:Button")]
[TemplateRequires(CountionBodyPath)]
public partial class NewGameStart
{
    public const string PromptPath = "Prefab/Shop/Shop_Refresh_Prompt";
    public const string CountionBodyPath = "Prefab/Party/CountionBody";
    public const int PromptKey = 10012;
    public const string PromptText = "21268";
    public const string PromptPicture = "UI/Dance/Player/2_likaiwuhui_1";

    private SceneObject? prompt;

    public void CountionPrompt()
    {
        prompt = UIViewWindows.ShowWindows(PromptPath, Vector3.Zero, PromptKey, IWindowsLayer.WinLevel1, SceneObject.Parent?.Transform);
        if (prompt is null) return;
        Part(0, 1).SetActive(false);
        Part(1, 0).SetActive(false);
        Part(1, 2).SetActive(false);
        var text = Part(0, 2).GetComponent<Text>()!;
        text.Content = Language.Instance.Get(PromptText).Replace("\\n", "\n", StringComparison.Ordinal);
        text.Transform.SizeDelta = new Vector2(650, 190);
        var picture = Part(1, 1).GetComponent<Image>()!;
        picture.Sprite = HttpInitCreat.LoadSprite(PromptPicture);
        picture.SetNativeSize();
        picture.Transform.AnchoredPosition = new Vector2(-304, -16);
        Part(1, 3).GetComponent<Button>()!.OnClick.AddListener(ContinueChapter);
        Part(1, 4).GetComponent<Button>()!.OnClick.AddListener(AbandonChapter);
    }

    private SceneObject Part(int a, int b) => prompt!.GetChild(a).GetChild(b);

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
        CountionDance.ResetIsCountion();
        ChooseNext();
    }

    private void Unhook()
    {
        Part(1, 3).GetComponent<Button>()!.OnClick.RemoveAllListeners();
        Part(1, 4).GetComponent<Button>()!.OnClick.RemoveAllListeners();
    }

    private static void ClosePrompt()
    {
        if (!UIViewWindows.mDicWindows.TryGetValue(PromptKey, out var window)) return;
        if (UIViewWindows.mStack.Count > 0 && UIViewWindows.mStack.Peek() == window) UIViewWindows.mStack.Pop();
        window.ActiveShow();
    }
}
