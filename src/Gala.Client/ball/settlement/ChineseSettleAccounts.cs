/*
 * Settles a party in one exchange: Start posts the party's id, the reply handler writes the
 * winnings, and a coroutine plays the steps from SettlementExp. The shared UserPlayer keeps its
 * old level and experience until that coroutine ends, because the animation starts from them.
 * Continue is released on two paths, after a failed reply or after the last step.
 */
using System.Collections;
using System.Globalization;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Foundation.Assets;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The themed settlement of a "chinese" party: closes the party on the server, shows the coins and the themed
/// currency won, and fills the experience bar from the player's old values to the new ones before the player may
/// continue; a failed close lets her continue at once.
/// </summary>
public class ChineseSettleAccounts : Behaviour
{
    public Image? expBar;
    public Text? Level;
    public Text? ExpAdd;
    public Text? ExpUp;
    public Text? Coin;
    public Text? moneyChinese;

    private static string Say(string id) => Language.Instance.Get(id);

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    protected override void Start()
    {
        string body = JsonRecords.ToJson(new AccountsMode(DanceLogic.Instance.mCurrDanceId));
        _ = new HttpPublishClient(body, HttpTcpPort.Leave_Chapter, ChineseDanceAccountsShow, HttpPublishClient.GamePort);
        AssetsBundleManage.Instance.SaveCurrDontAbundle([]);
    }

    private void LetOn()
    {
        if (ChineseSettleAccountsLayout.Continue.GetOrNull(SceneObject) is { } next) next.Interactable = true;
    }

    public void ChineseDanceAccountsShow(string smg, int type)
    {
        // The reply can arrive after the panel is gone; it is then dropped before a text is
        // touched or the routine started.
        if (!SceneObject.IsAlive()) return;
        Log.Info(smg);
        if (type != 0)
        {
            LetOn();
            HttpLoop.ErrorSmgPrompt(type, Transform.Parent, "", 0, 0);
            return;
        }
        var data = BallReply.Data(smg);
        if (moneyChinese is not null) moneyChinese.Content = HttpDanceAccounts.stAdd + Number(BallReply.Int(data, "money_chinese"));
        SetAccountsCoin(BallReply.Int(data, "coin"));
        StartRoutine(SetAccountsBarExp(BallReply.Int(data, "current_exp"), BallReply.Int(data, "level_up_exp"),
            BallReply.Int(data, "level"), BallReply.Int(data, "exp")));
    }

    public void SetAccountsCoin(int coin)
    {
        if (Coin is not null) Coin.Content = HttpDanceAccounts.stAdd + Number(coin);
    }

    public void SetAccountsLevel(int level)
    {
        if (Level is not null) Level.Content = string.Format(CultureInfo.InvariantCulture, Say(HttpDanceAccounts.LevelText), level);
    }

    public void SetAccountsAddExp(float exp)
    {
        // The cast cuts toward zero and Abs drops the sign, so 7.9 and -7.9 both show 7 after the
        // prefix.
        if (ExpAdd is not null) ExpAdd.Content = HttpDanceAccounts.stAdd + Number(Math.Abs((int)exp));
    }

    public void SetAccountsnNextExp(int exp)
    {
        if (ExpUp is not null) ExpUp.Content = Language.Instance.Format(HttpDanceAccounts.ExpUpText, Number(exp));
    }

    public IEnumerator SetAccountsBarExp(int expCurr, int expUp, int lvCurr, int addExp)
    {
        var player = UserPlayer.Instance;
        bool first = true;
        foreach (var step in SettlementExp.Play(player.Level, player.Current_exp, expUp, lvCurr, addExp))
        {
            // The first step is the state before any gain, so it is drawn at once, with no wait
            // and no gain text.
            if (!first)
            {
                SetAccountsAddExp(step.Gain);
                yield return Wait.FixedStep;
            }
            first = false;
            SetAccountsLevel(step.Level);
            if (expBar is not null) expBar.FillAmount = step.Bar;
        }
        // The steps show truncated amounts (a gain of 120 is 2.4 a step, so step 3 shows 7); the
        // exact total is written last.
        SetAccountsAddExp(addExp);
        // With 30 of 100 reached the text asks for 70; when nothing is left, as with a need of 0,
        // it keeps its content.
        if (expUp - expCurr >= 1) SetAccountsnNextExp(expUp - expCurr);
        player.Level = lvCurr;
        player.Current_exp = expCurr;
        LetOn();
    }
}
