using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Engine;
using L = Gala.Client.Activity.VeteranViewLayout;

namespace Gala.Client.Activity;

/// <summary>
/// The hub with the activity centre open and the returning-player event over it, as a player reaches them: a
/// development entry, so the screen can be looked at. The fixture player is new to the server, so the scene hands
/// the screen the standing it shows: returning (its home page, or its code page with a code typed) or active with
/// four recalls.
/// </summary>
public class VeteranDevScene : Behaviour
{
    public const string ReturnScene = "DevVeteranReturn", CodeScene = "DevVeteranCode", ActiveScene = "DevVeteranActive";
    public static readonly string[] All = [ReturnScene, CodeScene, ActiveScene];
    private const string TypedCode = "QMRD000042";

    private string _panel = "";

    public static void Build(string scene)
    {
        GameMainView.Build();
        new SceneObject(scene).AddComponent<VeteranDevScene>()._panel = scene;
    }

    protected override void Update()
    {
        if (ActiveCenterDevScene.OpenedPage() is not { } centre) return;
        if (centre.activeList.FirstOrDefault(r => r.Type == ActiveCenterShow.VeteranType) is not { } row) return;
        if (!centre.activeDic.TryGetValue(row.Id, out var figures)) return;
        figures.player_type = _panel == ActiveScene ? VeteranView.ActiveType : VeteranView.ReturningMark;
        if (_panel == ActiveScene) figures.use_num = 4;
        // The fixture player has not chosen a name; the introduction greets her by one.
        if (UserPlayer.Instance.Nick.Length == 0) UserPlayer.Instance.Nick = "Mira";
        centre.OpenVeteran(figures);
        if (SceneObject.Find(L.Template.Split('/')[^1] + "(Clone)") is { } screen && _panel == CodeScene)
        {
            L.Return_Home_AwardBox.Get(screen).OnClick.Invoke();
            L.Return_Way_Key.Get(screen).Text = TypedCode;
        }
        Destroy(SceneObject);
    }
}
