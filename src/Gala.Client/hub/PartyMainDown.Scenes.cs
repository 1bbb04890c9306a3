using Gala.Client.Data.Parties;
using Gala.Client.Dressing;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Hub;

// The scene changes the hub makes: most through the loading scene, two directly.
public partial class PartyMainDown
{
    public const string FriendScene = "GameFriend";

    /// <summary>Going out to the invitations: loading picture 1, and no task dance chosen for the next party.</summary>
    public void PMDoutDoor()
    {
        LoadingBackground.Instance.Count = 1;
        DanceMgr.Instance.TaskDance = null;
        ThroughLoading(ScenceName.SNinvat);
    }

    public void Load_Active_Scence() => ThroughLoading(ScenceName.SNActive);

    /// <summary>The dressing room in the hub's outfit mode, with no party skin.</summary>
    public void Load_Change_Scence()
    {
        LoadingBackground.Instance.Count = 3;
        PartModleData.Init();
        PartModleData.instance.plane = PanelEnum.MianEnum;
        ImageGetTool.DanceType = null;
        ThroughLoading(ScenceName.SNParty);
    }

    public void Load_Match_Scence()
    {
        LoadingBackground.Instance.Count = 2;
        ImageGetTool.DanceType = null;
        ThroughLoading(ScenceName.SNMatch);
    }

    public void Load_Championship_Scence()
    {
        LoadingBackground.Instance.Count = 9;
        ImageGetTool.DanceType = null;
        ThroughLoading(ScenceName.SNChampionship);
    }

    /// <summary>Names the next scene and goes there through the loading scene; a scene not built yet is the placeholder.</summary>
    private static void ThroughLoading(string scene)
    {
        FeaturePlaceholder.StandIn(scene);
        GameStartLogic.Instance.LoadScence(scene);
        GameStartLogic.Instance.loadOverDo();
    }

    private static void Direct(string scene)
    {
        FeaturePlaceholder.StandIn(scene);
        GameStartLogic.Instance.loadCurrendScene(scene);
    }
}
