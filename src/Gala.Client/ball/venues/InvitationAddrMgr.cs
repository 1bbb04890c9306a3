using Gala.Client.Dressing;
using Gala.Client.Dressing.Effects;
using Gala.Client.Foundation.Events;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Venues;

/// <summary>
/// The venue map "GameAddr": asks the server for the special venues' parties, lets every venue button show its
/// entries and task mark, opens a venue's detail, and lists a venue's parties as entry buttons or takes its daily
/// party straight to the dressing room.
/// </summary>
public partial class InvitationAddrMgr : Behaviour
{
    public const string SpecialAddrEvent = "SpecialAddr", SpecialAddrSelEvent = "SpecialAddrSel", SpecialAddrGotoEvent = "SpecialAddrGoto";

    public HttpCheckClient? mHttpClick;
    public SceneObject? mSpecailInfoGame;
    public SceneObject? mSpecailJump;
    public SpecialDance? mSpecialDance;
    public Button[] btngroup = [];
    public SceneObject? socketLoad;

    private bool selecting;

    protected override void Start()
    {
        HttpLoop.Instance.OrNull()?.SetCamera(1);
        SpecialDanceMgr.CrearSpecialDance();
        mSpecailJump = GameAddrLayout.JumpBack.Find(SceneObject);
        GameAddrLayout.Exit.GetOrNull(SceneObject)?.OnClick.AddListener(OnClickExit);
        mHttpClick = HttpCheckClient.Intance ?? SceneObject.AddComponent<HttpCheckClient>();
        mHttpClick.delNetGoodsList = AddrRevierMgs;
        mHttpClick.SendMessage(Request(), 0, HttpTcpPort.Get_Special_Chapter_List, "");
        EventDispatch.Instance.AddEvent(SpecialAddrGotoEvent, SpecialAddrGoto);
        EffectCloth.ClearEffect();
        ImageGetTool.DanceType = null;
    }

    protected override void OnDestroy()
    {
        // Either handler may be gone already; leaving the scene must not fail on it.
        try
        {
            EventDispatch.Instance.RemoveEvent(SpecialAddrGotoEvent, SpecialAddrGoto);
            if (selecting) EventDispatch.Instance.RemoveEvent<eSpecialDance>(SpecialAddrSelEvent, SpecialAddrSel);
        }
        catch (InvalidOperationException e)
        {
            Log.Info("venue map handlers: " + e.Message);
        }
    }

    private static string Request()
    {
        var record = new SerializeMode();
        record.Set();
        return JsonRecords.ToJson(record);
    }

    /// <summary>Back to the invitations, at once and without the loading scene.</summary>
    public void OnClickExit()
    {
        GameStartLogic.Instance.LoadScence(ScenceName.SNinvat);
        Scenes.Load(ScenceName.SNinvat);
    }
}
