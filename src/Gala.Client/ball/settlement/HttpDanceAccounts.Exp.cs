using System.Collections;
using System.Globalization;
using Gala.Client.Ball.Net;
using Gala.Client.Ball.State;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Ball.Settlement;

// The closing of the ball: hearts, coins and intelligence found, and the experience filling the level bar.
public partial class HttpDanceAccounts
{
    private static bool Card => UserPlayer.Instance.Expcard == 1;

    private static string Number(int n) => n.ToString(CultureInfo.InvariantCulture);

    public void DanceAccountsShow(string smg, int type)
    {
        if (!SceneObject.IsAlive() || !Counted(type, Transform.Parent)) return;
        var data = BallReply.Data(smg);
        var close = data["chapter_close_target"] as System.Text.Json.Nodes.JsonObject ?? [];
        int hearts = BallReply.Int(data, "heart") + BallReply.Int(close, "get_heart_num");
        DanceSettleAccountsLayout.Hearts.Get(SceneObject).Content = stAdd + Number(hearts) + (Card ? Say(CardHeartsText) : "");
        DanceSettleAccountsLayout.Coins.Get(SceneObject).Content = stAdd + Number(BallReply.Int(close, "coin"));
        string gen = Path.Combine(Folders.Persistent, DanceLogic.GenFile);
        if (File.Exists(gen)) DanceSettleAccountsLayout.Intelligence.Get(SceneObject).Content = stAdd + Number(File.ReadAllLines(gen).Length);
        StartRoutine(SetAccountsBarExp(BallReply.Int(close, "current_exp"), BallReply.Int(close, "level_up_exp"),
            BallReply.Int(close, "level"), BallReply.Int(data, "exp")));
    }

    /// <summary>
    /// Fills the bar from the player's experience by the gain in fifty fixed steps, the shown level rising each time
    /// the fill passes its threshold, up to the new level; the player's level and experience change only at the end.
    /// </summary>
    public IEnumerator SetAccountsBarExp(int current, int upExp, int level, int gain)
    {
        var player = UserPlayer.Instance;
        bool first = true;
        foreach (var step in SettlementExp.Play(player.Level, player.Current_exp, upExp, level, gain))
        {
            if (!first)
            {
                yield return Wait.FixedStep;
                ShowGain(step.Gain);
            }
            first = false;
            ShowLevel(step.Level);
            if (expBar is not null) expBar.Size = step.Bar;
        }
        ShowGain(gain);
        if (upExp - current >= 1) DanceSettleAccountsLayout.Needed.Get(SceneObject).Content = Language.Instance.Format(ExpUpText, Number(upExp - current));
        player.Level = level;
        player.Current_exp = current;
    }

    private void ShowLevel(int level) =>
        DanceSettleAccountsLayout.Level.Get(SceneObject).Content = string.Format(CultureInfo.InvariantCulture, Say(LevelText), level);

    private void ShowGain(int gain) =>
        DanceSettleAccountsLayout.Gain.Get(SceneObject).Content = stAdd + Number(gain) + (Card ? Say(CardExpText) : "");

}
