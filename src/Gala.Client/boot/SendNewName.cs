using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Boot;

/// <summary>
/// The nickname a new player chooses ("change_nickname"). A good answer also moves the prologue's talk plane on:
/// the guide greets her by name, and the talk's next button opens the prologue's second part.
/// </summary>
public class SendNewName
{
    public const string WindowName = "FirstChangeUserName(Clone)";
    /// <summary>Follows her name in the guide's welcome.</summary>
    public const string WelcomeText = "21051";

    private readonly string _text;

    public SendNewName(string uid, string text)
    {
        _text = text;
        var record = new NewName { uid = uid, text = text };
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Change_Nickname, SendNewNameSmg, HttpPublishClient.GamePort);
    }

    public void SendNewNameSmg(string smg, int error)
    {
        Log.Info($"change_nickname {error}: {smg.TrimEnd('\0')}");
        var window = SceneObject.Find(WindowName);
        if (error != 0)
        {
            if (window.IsAlive() && Hub.FirstChangeUserNameLayout.Confirm.GetOrNull(window!) is { } confirm)
                confirm.Interactable = true;
            var parent = SceneObject.Find("Canvas") ?? SceneObject.Find("LoginCanvas");
            HttpLoop.ErrorSmgPrompt(error, parent?.Transform, null, 0, 0);
            return;
        }
        var user = UserPlayer.Instance;
        var plane = SceneObject.Find(GameNewNameLayout.TalkPlaneName);
        var scene = plane?.Transform.Parent?.SceneObject;
        if (scene is not null && GameNewNameLayout.Line.GetOrNull(scene) is { } line) line.Content = _text + Language.Instance.Get(WelcomeText);
        new HttpTeachInfoSet(user.uid, "step2", 1);
        window?.SetActive(false);
        plane?.GetComponent<PlayDialogTree>()?.ShowGuideStand();
        user.Nick = _text;
        SdkManage.SdkBridgeSame.CreatRole();
        SdkManage.SdkBridgeSame.EnterGame();
        if (scene is not null && GameNewNameLayout.Next.GetOrNull(scene) is { } next)
        {
            next.OnClick.RemoveAllListeners();
            next.OnClick.AddListener(SecondPart);
        }
    }

    /// <summary>The next button after the name: the prologue's second part, in a new visit of its scene.</summary>
    public static void SecondPart()
    {
        SituationSave.situation = SituationSave.NotConcertChange;
        var nav = GameStartLogic.StartParty();
        nav.LoadScence(ScenceName.SNNewName);
        nav.loadOverDo();
    }
}
