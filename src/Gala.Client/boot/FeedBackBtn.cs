using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The actions of the feedback buttons. On the feedback panel it binds the panel's send and close buttons; on
/// a button elsewhere (the options page) it makes the button open the panel beside it.
/// </summary>
public class FeedBackBtn : Behaviour
{
    /// <summary>Shown when a feedback is asked for during the cool-down (text 21252).</summary>
    public const int CoolingCode = 100001;
    /// <summary>Shown when the server accepted the feedback (text 21253).</summary>
    public const int SentCode = 100002;

    protected override void Awake()
    {
        if (PlayerFeedBackPlaneLayout.Send.GetOrNull(SceneObject) is not { } send)
        {
            GetComponent<Button>()?.OnClick.AddListener(OnClickOpenFeedPanel);
            return;
        }
        send.OnClick.AddListener(OnClickSendFeed);
        PlayerFeedBackPlaneLayout.Close.Get(SceneObject).OnClick.AddListener(OnClickDestroy);
    }

    public void OnClickOpenFeedPanel()
    {
        var template = Resources.Load<Template>(PlayerFeedBackPlaneLayout.Template);
        if (template is null)
        {
            Log.Error("the feedback panel's template is missing");
            return;
        }
        var panel = template.Instantiate(SceneObject.Parent?.Parent?.Transform);
        panel.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        panel.Transform.LocalScale = System.Numerics.Vector3.One;
    }

    public void OnClickSendFeed()
    {
        var timer = TimeCount.Get();
        var promptParent = SceneObject.Parent?.Parent?.Parent?.Transform;
        if (!timer.cansend)
        {
            HttpLoop.ErrorSmgPrompt(CoolingCode, promptParent, null, 0, 0);
            return;
        }
        string text = PlayerFeedBackPlaneLayout.Input.Get(SceneObject).Text ?? "";
        Log.Info("字符串长度：" + text.Length);
        _ = new HttpPlayerFeedBack(UserPlayer.Instance.uid, text, promptParent);
        Destroy(SceneObject);
    }

    public void OnClickDestroy() => Destroy(SceneObject);
}
