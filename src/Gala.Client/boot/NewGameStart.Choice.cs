using Gala.Client.Ball;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Boot;

// Where the player goes on to, once the bar is full with the player data in and the guide flags have come.
public partial class NewGameStart
{
    /// <summary>Seconds the guide flags may take before they are asked again, and again before the scene goes on without them.</summary>
    public const float TeachWaitSeconds = 10f;
    public const string Step1 = "step1", Step2 = "step2";

    private bool teachResent;

    private void SendTeachInfo()
    {
        _ = new HttpTeachInfoGet(UserPlayer.Instance.uid);
        Invoke(nameof(TeachTimeOut), TeachWaitSeconds);
    }

    private void OnTeachInfo()
    {
        CancelInvoke(nameof(TeachTimeOut));
        StartGame();
    }

    // A guide answer that never comes must not hold the player on a full bar: it is asked once more, and
    // then the scene goes on as if the flags were missing, which opens the hub.
    public void TeachTimeOut()
    {
        if (!teachResent)
        {
            teachResent = true;
            Log.Warning("get_greenhand_info: no answer; asking again");
            SendTeachInfo();
            return;
        }
        Log.Warning("get_greenhand_info: no answer; going on without the guide flags");
        SaveTeachInfo.teachInfoAction = null;
        StartGame();
    }

    /// <summary>The gate of the full bar and the guide flags; the second of the two chooses the next scene.</summary>
    public void StartGame()
    {
        if (speed < 1f)
        {
            isTeachCall = 1;
            return;
        }
        if (isTeachCall == 0)
        {
            isTeachCall = 2;
            return;
        }
        ChooseNext();
    }

    private void ChooseNext()
    {
        ClothModle.InitDiCNewGet();
        if (CountionDance.IsCountion)
        {
            CountionPrompt();
            return;
        }
        Open(NextScene());
    }

    private static string NextScene()
    {
        if (CountionDance.AdventureId != 0) return ScenceName.SNChinese;
        var flags = SaveTeachInfo.TeachInfoDic;
        if (!flags.TryGetValue(Step1, out int step1) || !flags.TryGetValue(Step2, out int step2)) return ScenceName.SNmain;
        // The hub's earlier guides carry "step2" on past 1, and only once the prologue is behind her: the prologue
        // played again at each login would send her back through the cut-scenes and the name.
        if (step1 == 1 && step2 >= 1) return ScenceName.SNmain;
        SituationSave.situation = step1 == 0 && step2 == 1 ? SituationSave.NotConcertChange : SituationSave.NewPeople;
        return ScenceName.SNNewName;
    }

    private static void Open(string scene)
    {
        var nav = GameStartLogic.StartParty();
        nav.LoadScence(scene);
        nav.loadOverDo();
    }
}
