using System.Numerics;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The new-player scene "GameNewName". A least stub until the prologue is built: it shows the nickname
/// window; once the name is taken it marks the prologue done (guide "step1" 1 beside the "step2" 1 the
/// nickname reply stores) and opens the loading scene, which reads those steps and goes on to the hub.
/// </summary>
public class NewNameScene : Behaviour
{
    public const string SceneName = ScenceName.SNNewName;

    public static void Register() => Scenes.Register(SceneName, () => Build());

    public static NewNameScene Build()
    {
        var canvas = new SceneObject("Canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>();
        canvas.AddComponent<GraphicRaycaster>();
        HttpInitCreat.InitHttpInitCreat(Hub.CheckCannotUseWord.TemplatePath, canvas.Transform, Vector3.Zero, 1);
        return canvas.AddComponent<NewNameScene>();
    }

    protected override void Start() => UserPlayer.Instance.DelChange += OnChange;

    private void OnChange(string type)
    {
        if (type != "Nick") return;
        UserPlayer.Instance.DelChange -= OnChange;
        new HttpTeachInfoSet(UserPlayer.Instance.uid, "step1", 1, _ => Scenes.Load(ScenceName.SNstart));
    }

    protected override void OnDestroy() => UserPlayer.Instance.DelChange -= OnChange;
}
