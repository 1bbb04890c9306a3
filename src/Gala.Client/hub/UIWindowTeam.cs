using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Ui;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Hub;

/// <summary>
/// The production team's picture pages, opened from the player information page: each showing moves on a
/// page (so the first is page 2), a tap on the picture turns the page, and on the last page a button claims
/// the one-time support gift from the server.
/// </summary>
public class UIWindowTeam : UIBaseMono
{
    static UIWindowTeam() => ProcessState.Register(() => isTeam = 0);

    /// <summary>1 once the support gift is claimed; the player data says so at each load.</summary>
    public static int isTeam;

    public const int LastPage = 30;
    public const string ThanksText = "21417";

    public string path = "UI/UIPartyMain/Team/1_zhizuozu_";
    public int teamTextureIndex = 1;
    public Image? teamTextureNext;
    public Button? teamBtnNext;
    public Button? teamBtnExit;
    public Button? teamBtnReward;

    protected override void Awake()
    {
        var root = SceneObject;
        teamTextureNext = UIWindowTeamLayout.Picture.Get(root);
        teamBtnNext = UIWindowTeamLayout.Next.Get(root);
        teamBtnExit = UIWindowTeamLayout.Exit.Get(root);
        teamBtnReward = UIWindowTeamLayout.Reward.Get(root);
        teamBtnReward.SceneObject.SetActive(false);
        teamBtnNext.OnClick.AddListener(OnClickBtnNext);
        teamBtnExit.OnClick.AddListener(OnClickExit);
        teamBtnReward.OnClick.AddListener(OnClickBtnReward);
    }

    protected override void OnEnable() => OnClickBtnNext();

    public void OnClickBtnNext()
    {
        if (teamTextureIndex >= LastPage) return;
        if (teamTextureIndex == LastPage - 1) teamBtnReward?.SceneObject.SetActive(isTeam == 0);
        teamTextureIndex++;
        if (teamTextureNext.IsAlive()) teamTextureNext!.Sprite = HttpInitCreat.LoadSprite(path + teamTextureIndex.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    public void OnClickExit()
    {
        teamTextureIndex = 1;
        SceneObject.SetActive(false);
    }

    public void OnClickBtnReward()
    {
        isTeam = 1;
        teamBtnReward?.SceneObject.SetActive(false);
        var record = new SerializeMode();
        record.Set();
        _ = new HttpPublishClient(JsonRecords.ToJson(record), HttpTcpPort.Get_Support_Gift, TeamReward, HttpPublishClient.GamePort);
    }

    // The thanks come with the server's yes only; a refusal gives the button back for another try.
    private void TeamReward(string text, int error)
    {
        Log.Info($"{HttpTcpPort.Get_Support_Gift}: {text.TrimEnd('\0')}");
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, null, "", 0, 0);
            isTeam = 0;
            if (this.IsAlive() && teamTextureIndex == LastPage) teamBtnReward?.SceneObject.SetActive(true);
            return;
        }
        isTeam = 1;
        if (!this.IsAlive()) return;
        var prompt = HttpInitCreat.InitHttpInitCreat(PromptInfoViewLayout.Template, Transform, Vector3.Zero, 0);
        prompt?.GetComponent<_PromptInfo>()?.Enter(_PromptInfo.InfoName + "#" + Language.Instance.Get(ThanksText) + "#");
    }
}
