/*
 * Runs the level/login slot from the server's reply through each claim to the next gift.
 * LevelsFromReply must run before LoginsFromReply, because it sets isLogin, which decides whether
 * the login half may write the slot. A click enters at GetRewardLevel, which hands over to
 * GetRewardLogin while isLogin is set. Either one sends the first unclaimed entry of arrLevel or
 * arrLogin; the reply handler finds that entry again, moves the slot on, starts the reward chain
 * and overwrites the entry with 0.
 */
using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Net;
using Gala.Engine;
using Game.Sockets;

namespace Gala.Client.Activity;

// The level/login slot: level gifts until none is left for her, then login gifts in the same slot.
public partial class ActiveUIForm
{
    /// <summary>The level from which the slot turns to login gifts once the last level gift is taken.</summary>
    public const int LoginGiftsLevel = 60;

    private static string N(int n) => n.ToString(CultureInfo.InvariantCulture);

    private string LevelTitle(int level) => Language.Instance.Format(LevelText, N(level));

    // The day and its word go into the title's place for a value, so every language puts them where it reads.
    private string LoginTitle(int d) => Fill(loginDater, Days(N(d)));

    /// <summary>A text's place for a value, "{0}", filled.</summary>
    public static string Fill(string text, string value) => text.Replace("{0}", value, StringComparison.Ordinal);

    /// <summary>
    /// A missing or non-array node gives an empty array, not null. Ascending order makes index 0
    /// the lowest gift and i + 1 the one to offer after i.
    /// </summary>
    private static int[] Sorted(JsonNode? node) =>
        node is JsonArray a ? [.. a.Select(ReplyText.Int).Order()] : [];

    /// <summary>
    /// An empty list leaves arrLevel as it was. At level 12 with gifts at 10, 15 and 20 and nothing
    /// to claim, the slot shows 15 with canNoGet.
    /// </summary>
    private void LevelsFromReply(JsonObject reach)
    {
        isLogin = false;
        var levels = Sorted(reach["reach_level_list"]);
        if (levels.Length > 0)
        {
            arrLevel = levels;
            RewardLevel(LevelTitle(arrLevel[0]), canGet);
        }
        else if (UserPlayer.Instance.Level < MaxLevelReword)
        {
            ActiveUIFormLayout.LevelSlot.Get(SceneObject).Interactable = false;
            if (NextLevel(UserPlayer.Instance.Level, MaxLevelReword) is int next) RewardLevel(LevelTitle(next), canNoGet);
        }
        else isLogin = true;
    }

    /// <summary>
    /// loginTotalDay and arrLogin are stored even while level gifts hold the slot, because
    /// TurnToLogins and GetRewardLogin use them later without a new reply.
    /// </summary>
    private void LoginsFromReply(JsonObject reach)
    {
        loginTotalDay = ReplyText.Int(reach["login_total"]);
        var days = Sorted(reach["reach_login_num"]);
        if (days.Length > 0) arrLogin = days;
        if (!isLogin) return;
        if (arrLogin is { Length: > 0 }) RewardLogin(LoginTitle(arrLogin[0]), canGet);
        else ShowNextLogin();
    }

    // The next login gift after her login days, not yet to take; or the end of them.
    private void ShowNextLogin()
    {
        if (NextLoginDay() is int next)
        {
            RewardLogin(LoginTitle(next), canNoGet);
            // From here a click takes the level branch of GetRewardLevel, so no login claim is
            // sent for a day not yet reached.
            isLogin = false;
        }
        else RewardLogin(loginrewaedStr, canNoGet);
    }

    /// <summary>
    /// The cast to int? makes an empty result null; without it FirstOrDefault would give 0, which
    /// callers would show as a level.
    /// </summary>
    private static int? NextLevel(int after, int upTo) =>
        mLevleReward.Keys.Where(l => l > after && l <= upTo).Order().Select(l => (int?)l).FirstOrDefault();

    private int? NextLoginDay() =>
        mLoginReward.Keys.Where(d => d > loginTotalDay && d <= loginDay).Order().Select(d => (int?)d).FirstOrDefault();

    /// <summary>
    /// Index of the first entry still to take, since 0 marks a taken one: [0, 20, 30] gives 1; null
    /// or all zeros gives -1.
    /// </summary>
    private static int FirstTaken(int[]? list) => list is null ? -1 : Array.FindIndex(list, v => v != 0);

    public void GetRewardLevel()
    {
        if (isLogin)
        {
            GetRewardLogin();
            return;
        }
        if (arrLevel is null) return;
        int i = FirstTaken(arrLevel);
        if (i < 0)
        {
            SetLevelEffect();
            return;
        }
        _ = new HttpPublishClient(JsonRecords.ToJson(new LevelSumnit(arrLevel[i])), HttpTcpPort.Get_Level_Gift, RewardLevelReply, HttpPublishClient.GamePort);
    }

    private void RewardLevelReply(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        // The reply's text is not read: the claimed level is looked up as the first non-zero
        // entry, just as GetRewardLevel chose it.
        int i = FirstTaken(arrLevel);
        if (i < 0) return;
        int level = arrLevel![i];
        // With [10, 20], claiming 10 offers 20 at once and leaves [0, 20]. After the last entry,
        // her level decides between the login gifts and a look ahead to the next level gift up to
        // 60.
        if (i + 1 < arrLevel.Length) RewardLevel(LevelTitle(arrLevel[i + 1]), canGet);
        else if (UserPlayer.Instance.Level >= LoginGiftsLevel) TurnToLogins();
        else
        {
            SetLevelEffect();
            if (NextLevel(level, LoginGiftsLevel) is int next) RewardLevel(LevelTitle(next), canNoGet);
        }
        if (mLevleReward.TryGetValue(level, out var row)) StartChain(row);
        arrLevel[i] = 0;
    }

    // The last level gift taken: the slot serves the login gifts from the first one she has reached.
    private void TurnToLogins()
    {
        // Switches the slot off first; SetLoginEffect switches it on again if a reached day is
        // found.
        SetLevelEffect();
        int? first = mLoginReward.Keys.Where(d => d >= 1 && d <= loginTotalDay).Order().Select(d => (int?)d).FirstOrDefault();
        if (first is int d)
        {
            RewardLogin(LoginTitle(d), canGet);
            SetLoginEffect();
            isLogin = true;
        }
        else ShowNextLogin();
    }

    public void GetRewardLogin()
    {
        int i = FirstTaken(arrLogin);
        if (i < 0) return;
        _ = new HttpPublishClient(JsonRecords.ToJson(new LoginSumnit(arrLogin![i])), HttpTcpPort.Get_Login_Gift, RewardLoginReply, HttpPublishClient.GamePort);
    }

    private void RewardLoginReply(string smg, int error)
    {
        if (!SceneObject.IsAlive()) return;
        if (error != 0)
        {
            HttpLoop.ErrorSmgPrompt(error, Transform, "", 0, 0);
            return;
        }
        int i = FirstTaken(arrLogin);
        if (i < 0) return;
        int taken = arrLogin![i];
        arrLogin[i] = 0;
        if (mLoginReward.TryGetValue(taken, out var row)) StartChain(row);
        if (i + 1 < arrLogin.Length) RewardLogin(LoginTitle(arrLogin[i + 1]), canGet);
        else
        {
            SetLevelEffect();
            ShowNextLogin();
        }
    }

    /// <summary>
    /// Writes the slot's texts, unlike the parameterless RewardLevel, which shows the chain's
    /// pop-ups. ActiveSmg then compares the state text with canGet to set the highlight, so a
    /// claimable gift must pass that string.
    /// </summary>
    public void RewardLevel(string title, string state)
    {
        ActiveUIFormLayout.LevelTitle.Get(SceneObject).Content = title;
        ActiveUIFormLayout.LevelState.Get(SceneObject).Content = state;
    }

    public void RewardLogin(string title, string state) => RewardLevel(title, state);

    public void SetLevelEffect()
    {
        ActiveUIFormLayout.LevelSlot.Get(SceneObject).Interactable = false;
        ActiveUIFormLayout.LevelBack.Get(SceneObject).Sprite = Sprite(0);
        ActiveUIFormLayout.LevelHighlight.Find(SceneObject).SetActive(false);
    }

    public void SetLoginEffect()
    {
        ActiveUIFormLayout.LevelSlot.Get(SceneObject).Interactable = true;
        ActiveUIFormLayout.LevelBack.Get(SceneObject).Sprite = Sprite(1);
        ActiveUIFormLayout.LevelHighlight.Find(SceneObject).SetActive(true);
    }
}
