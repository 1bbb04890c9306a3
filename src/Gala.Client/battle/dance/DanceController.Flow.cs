/*
 * Carries a dance game from the choice of a dance to its end. Level or DT_Dance picks an id,
 * CreatDance loads its sections, and a tip leads either into DanceAnimation, the demonstration, or
 * into DanceAnimation2, the countdown before CreatGame. Both section loops wait on the shared
 * isNext flag, which is raised outside the loop and lowered inside it. The dance array must be set
 * before a tip is loaded, because the sequences receive it when they start.
 */
using System.Collections;
using System.Globalization;
using Gala.Client.Battle.Dance.RCSV;
using Gala.Client.Data.Npcs;
using Gala.Client.Net;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

public partial class DanceController
{
    public const string TipTemplate = "Prefab/NewPlayerTeach/DanceTip";
    public const string TipSprite = "UI/Teach/Yindaodianji/1_shuoming_21";
    public const int MaxFavor = 10;
    public const float StartCountSeconds = 3.2f;
    public const float ClearSeconds = 1f;

    /// <summary>The favour level of the debut's NPC; an NPC the table does not know has none, and counts as 0.</summary>
    private static int NpcFavor()
    {
        string stand = DebutDanceLogic.Instance.NpcStand;
        return NpcModleMgr.Instance.GetNpcModle(stand)?.Npc_Favor ?? 0;
    }

    /// <summary>The list of dances a favour level chooses from: levels 1-2 one section, 3-4 two, up to 9-10 five.</summary>
    public static int LevelIndex(int npcFavor)
    {
        int f = Math.Clamp(npcFavor, 0, MaxFavor);
        // Integer division pairs the levels: 5 gives 6 / 2 - 1 = 2 and 6 gives 7 / 2 - 1 = 2. Zero
        // needs its own case because the formula would give -1.
        return f == 0 ? 0 : (f + 1) / 2 - 1;
    }

    /// <summary>The list index to draw from: the favour's own, else the nearest non-empty below it, else above; -1 when every list is empty.</summary>
    public static int FilledLevelIndex(List<int>[] levels, int npcFavor)
    {
        // The array needs at least five lists, as the index can reach 4. With favour 10 and only
        // lists 0 and 2 filled, the downward search returns 2.
        int index = LevelIndex(npcFavor);
        for (int i = index; i >= 0; i--) if (levels[i].Count > 0) return i;
        for (int i = index + 1; i < levels.Length; i++) if (levels[i].Count > 0) return i;
        return -1;
    }

    public void Level(int npcFavor)
    {
        Log.Info("NPC好感度等级：" + npcFavor);
        int index = FilledLevelIndex(readCsvD.LevelList, npcFavor);
        if (index < 0)
        {
            NoDance($"{ReadCsvDance.File} holds no dance");
            return;
        }
        var list = readCsvD.LevelList[index];
        // FilledLevelIndex returned a non-empty list, so the draw has a valid range; Next excludes
        // its upper bound.
        CreatDance(list[Random.Shared.Next(list.Count)]);
    }

    public void DT_Dance() => CreatDance(DanceSelect.Dance_ID);

    public void CreatDance(int DanceId)
    {
        if (!readCsvD.Dance.TryGetValue(DanceId, out var row))
        {
            NoDance($"Dance {DanceId} is not in {ReadCsvDance.File}");
            return;
        }
        dance = row.Section;
        // The message shares this array, and its length caps how many section names SetText
        // records.
        message.dance = dance;
        ToggleController.Instance?.CreatContainer(dance);
        isPassAnim();
    }

    // Nothing can be played: the game ends at once as lost, so the debut still goes on through the clearing screen.
    private void NoDance(string why)
    {
        Log.Warning(why + ": the dance game ends at once");
        // Set here because dance may still be empty: Send marks a loss only when there are fewer
        // results than sections, which 0 against 0 is not.
        message.stats = Status.lose;
        GameOver();
    }

    /// <summary>
    /// A non-zero passAnim skips the demonstration and its tip and goes to tip 2.
    /// </summary>
    public void isPassAnim() => LoadDanceTip(UserPlayer.Instance.passAnim != 0 ? 2 : 1);

    /// <summary>
    /// The answer is kept per user and per tip: uid 42 with type 1 gives "42dance1".
    /// </summary>
    private static string TipKey(int type) => UserPlayer.Instance.uid + "dance" + type.ToString(CultureInfo.InvariantCulture);

    public void LoadDanceTip(int type)
    {
        if (Settings.HasKey(TipKey(type)))
        {
            StartAfterTip(type);
            return;
        }
        var template = Resources.Load<Template>(TipTemplate);
        if (template is null)
        {
            StartAfterTip(type);
            return;
        }
        tipobj = template.Instantiate(Transform);
        tipobj.Transform.LocalPosition = System.Numerics.Vector3.Zero;
        if (type == 2 && DanceTipLayout.Picture.GetOrNull(tipobj) is { } picture)
            picture.Sprite = Foundation.Ui.HttpInitCreat.LoadSprite(TipSprite) ?? picture.Sprite;
        var again = DanceTipLayout.Show.Get(tipobj);
        var never = DanceTipLayout.Never.Get(tipobj);
        // Argument 1 only continues, while 2 also stores the setting that suppresses this tip from
        // then on.
        again.OnClick.AddListener(() => { if (type == 1) Anim1Callback(1); else Anim2Callback(1); });
        never.OnClick.AddListener(() => { if (type == 1) Anim1Callback(2); else Anim2Callback(2); });
    }

    public void Anim1Callback(int type) => AnswerTip(1, type);
    public void Anim2Callback(int type) => AnswerTip(2, type);

    // Only the setting's existence counts: "do not show again" stores it, and either button goes on.
    private void AnswerTip(int tip, int type)
    {
        if (type == 2) Settings.SetInt(TipKey(tip), 0);
        StartAfterTip(tip);
    }

    private void StartAfterTip(int tip) => StartRoutine(tip == 1 ? DanceAnimation(dance) : DanceAnimation2(dance));

    private void DestroyTip()
    {
        // The tip may never have been created, since a stored setting or a missing template starts
        // the sequence directly.
        if (tipobj.IsAlive()) Destroy(tipobj!);
        tipobj = null;
    }

    /// <summary>
    /// Demonstrates the sections one by one, then hands over to the second tip, which leads to the
    /// played game.
    /// </summary>
    public IEnumerator DanceAnimation(int[] dance)
    {
        DestroyTip();
        var points = PointController.Instance!;
        points.SetSpeed(5);
        ToggleController.Instance?.FirstHighlighted();
        foreach (int section in dance)
        {
            points.DrawPointAnimation(points.SetDancePoint(section));
            while (!isNext) yield return null;
            // Lowered at once, or the next section would be passed over without waiting.
            isNext = false;
            ToggleController.Instance?.Next();
        }
        Log.Info("All Over");
        LoadDanceTip(2);
    }

    public IEnumerator DanceAnimation2(int[] dance)
    {
        DestroyTip();
        DanceEffectController.Instance?.StartCountDown();
        ToggleController.Instance?.AllNormal();
        yield return Wait.Seconds(StartCountSeconds);
        StartRoutine(CreatGame(dance));
        // Strokes are read only after the countdown wait, once CreatGame has been started.
        readTouch = true;
    }

    public IEnumerator CreatGame(int[] dance)
    {
        var points = PointController.Instance!;
        points.SetSpeed(1);
        ToggleController.Instance?.FirstHighlighted();
        // Started once before the loop, so a single clock covers all the sections.
        DanceEffectController.Instance?.StartTime();
        foreach (int section in dance)
        {
            points.SetDancePoint(section);
            // Kept for IsRight, which falls back on it when there is no PointController.
            danceSection = points.DanceSection;
            while (!isNext) yield return null;
            isNext = false;
            ToggleController.Instance?.Next();
        }
        Log.Info("GameOver");
        // Does nothing if the clock has already ended the game.
        GameOver();
    }

    /// <summary>After the pause the canvas is clean again for the next stroke.</summary>
    public IEnumerator Clear(float time)
    {
        yield return Wait.Seconds(time);
        pointSequence.Clear();
        PointController.Instance?.ResetDancePoint();
        DanceLineController.Instance?.ClearLines();
        dancePoint?.OnRatExit();
        counter = 0;
        dancePoint = null;
        // Touch switched reading off at release; it resumes here, after the old points and lines
        // are cleared.
        readTouch = true;
    }

    public void NextDance() => isNext = true;

    /// <summary>
    /// Draws an id from 1 to 179; one missing from the table ends in NoDance.
    /// </summary>
    public void TestLevel() => CreatDance(Random.Shared.Next(1, 180));
}
