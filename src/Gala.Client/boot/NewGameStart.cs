using Gala.Client.Business;
using Gala.Client.Data.Clothes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Guide;
using Gala.Client.Hub;
using Gala.Client.Net;
using Gala.Client.Story;
using Gala.Engine;

namespace Gala.Client.Boot;

/// <summary>
/// The loading scene "GameStart" after login: on the first visit of a run it prepares the shared tables in
/// timed steps, it asks for the player's data and the guide flags, runs the progress bar, and then opens the
/// scene the player goes on to.
/// </summary>
public partial class NewGameStart : Behaviour
{
    public const string TemplatePath = GameStartLayout.Template;

    static NewGameStart() => ProcessState.Register(() => isFirst = false);

    /// <summary>Set on the first visit of the run: the step list runs once per run.</summary>
    public static bool isFirst;

    public HttpPlayInfo? mPlayInfo;
    public readonly WaitFor wait = Wait.Seconds(0.05f);
    public Image? mPromptTex;
    public float speed;
    /// <summary>0 at start; 1 when the guide flags came before the full bar, 2 when the bar came first.</summary>
    public int isTeachCall;

    public static void Register() => Scenes.Register(ScenceName.SNstart, Build);

    public static void Build()
    {
        var template = Resources.Load<Template>(TemplatePath)
            ?? throw new InvalidOperationException($"The player-data loading scene's template {TemplatePath} is missing.");
        template.Instantiate().Name = ScenceName.SNstart;
    }

    protected override void Start()
    {
        isTeachCall = 0;
        SaveTeachInfo.TeachInfoDic = new Dictionary<string, int>(StringComparer.Ordinal);
        SaveTeachInfo.teachInfoAction = OnTeachInfo;
        if (HttpLoop.Instance.IsAlive()) HttpLoop.Instance!.SetCamera(1);
        _ = new ReadQuestCsv();
        _ = new ReadNameCsv();
        _ = new ReadInvitationTaskCsv();
        _ = PrestigeRead.Instance;
        mPromptTex = GameStartLayout.BarFill.Get(GameStartLayout.Loading.RootOf(SceneObject));
        VisitSetUp();
    }

    private void VisitSetUp()
    {
        GameStartLogic.StartParty().LoadScence(ScenceName.SNmain);
        IconModleMgr.Clear();
        SendTeachInfo();
        if (!isFirst)
        {
            isFirst = true;
            StartRoutine(StepList());
        }
        else
        {
            ClothModleMgr.Instance.ClearNum();
            mPlayInfo = new HttpPlayInfo(true);
            StartProgress();
        }
        KaufhausClothCustomizeProductsCsv.Instance.ResetData(false);
        KaufhausClothCustomizeShopCsv.Instance.ResetData(false);
        KaufhausDemandsPartCsv.Instance.ResetData(false);
        GameReadCtl.Instatic.ResetReadCsv();
    }

    private void StartProgress() => Repeat(nameof(JiaLoadResouce), 0.01f, 0.05f);

    /// <summary>One tick of the progress bar; once full, and with the player data in, the scene goes on.</summary>
    public void JiaLoadResouce()
    {
        speed += Random.Shared.NextSingle() * 0.05f;
        if (mPromptTex.IsAlive()) mPromptTex!.FillAmount = speed <= 1f ? (int)(speed * 100) / 100f : 1f;
        if (speed <= 1f) return;
        if (mPlayInfo is not null && !mPlayInfo.isHttpPlayer) return;
        CancelRepeat(nameof(JiaLoadResouce));
        StartGame();
    }
}
