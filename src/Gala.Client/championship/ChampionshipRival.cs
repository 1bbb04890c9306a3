using System.Globalization;
using System.Text.Json.Nodes;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Events;
using Gala.Client.Net;
using Gala.Engine;
using static ChampionShip.ChampionShipMainMenu;

namespace Gala.Client.Championship;

/// <summary>
/// The fight playback: both names, both scores rising together while the fight plays, then the verdict with
/// the points and the rank it moved. It waits for both dolls before it plays, and leaving it returns to the arena.
/// </summary>
public class ChampionshipRival : Behaviour
{
    public const string Template = ChampionshipRivalLayout.Template;
    /// <summary>The speed the fight plays at once both dolls stand; half a turn of it is a second.</summary>
    public const float PlaySpeed = 180;
    // Text ids: victory, defeat.
    public const string WinText = "951209", LoseText = "951210";

    /// <summary>The fight's figures as the server gave them.</summary>
    public int score, npcScore, isWin, scorePoint, scoreChange, index, indexChange;
    /// <summary>0 while waiting; the fight plays while it is above 0.</summary>
    public float speed;
    /// <summary>How far the fight has played, from 0 to 1.</summary>
    public float progress;

    protected override void Awake() =>
        ChampionshipRivalLayout.Continue.Get(SceneObject).OnClick.AddListener(Exit);

    /// <summary>Resets the playback, shows both names and reads the fight's figures; the fight waits for <see cref="StartPlayAnim"/>.</summary>
    public void Enter(PvpInfo info)
    {
        Reset();
        ChampionshipRivalLayout.Name1.Get(SceneObject).Content = info.nickname1;
        ChampionshipRivalLayout.Name2.Get(SceneObject).Content = info.nickname2;
        var data = ReplyText.Parse(info.smg)?[HttpKeys.Key_data] as JsonObject;
        score = ReplyText.Int(data?["score"]);
        npcScore = ReplyText.Int(data?["npc_score"]);
        isWin = ReplyText.Int(data?["is_win"]);
        scorePoint = ReplyText.Int(data?["score_point"]);
        scoreChange = ReplyText.Int(data?["score_change"]);
        index = ReplyText.Int(data?["index"]);
        indexChange = ReplyText.Int(data?["index_change"]);
        ChampionshipRivalLayout.Result.Get(SceneObject).Content = Language.Instance.Get(isWin == 1 ? WinText : LoseText);
        ChampionshipRivalLayout.Points.Get(SceneObject).Content = Signed(scoreChange) + " (" + scorePoint.ToString(CultureInfo.InvariantCulture) + ")";
        ChampionshipRivalLayout.Rank.Get(SceneObject).Content = index.ToString(CultureInfo.InvariantCulture) + " (" + Signed(indexChange) + ")";
        Draw();
    }

    /// <summary>Starts the fight.</summary>
    public void StartPlayAnim() => speed = PlaySpeed;

    /// <summary>Stops and resets the playback, hides it and goes back to the arena.</summary>
    public void Exit()
    {
        Reset();
        SceneObject.SetActive(false);
        EventDispatch.Instance.TriggerEvent(CircusEvent);
    }

    protected override void Update()
    {
        if (speed <= 0 || progress >= 1) return;
        progress = Math.Min(1, progress + speed / (2 * PlaySpeed) * Time.DeltaTime);
        Draw();
    }

    private void Reset()
    {
        speed = 0;
        progress = 0;
        Draw();
    }

    private void Draw()
    {
        int top = Math.Max(1, Math.Max(score, npcScore));
        ChampionshipRivalLayout.Score1.Get(SceneObject).Content = ((int)(score * progress)).ToString(CultureInfo.InvariantCulture);
        ChampionshipRivalLayout.Score2.Get(SceneObject).Content = ((int)(npcScore * progress)).ToString(CultureInfo.InvariantCulture);
        ChampionshipRivalLayout.Bar1.Get(SceneObject).FillAmount = progress * score / top;
        ChampionshipRivalLayout.Bar2.Get(SceneObject).FillAmount = progress * npcScore / top;
        ChampionshipRivalLayout.Settlement.Find(SceneObject).SetActive(progress >= 1);
    }

    private static string Signed(int n) => (n > 0 ? "+" : "") + n.ToString(CultureInfo.InvariantCulture);
}
