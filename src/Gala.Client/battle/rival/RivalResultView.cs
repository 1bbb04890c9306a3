using System.Globalization;
using System.Numerics;
using Gala.Client.Foundation.Config;
using Gala.Client.Foundation.Sound;
using Gala.Client.Foundation.Ui;
using Gala.Engine;

namespace Gala.Client.Battle.Rival;

/// <summary>The result panel of a rival battle: the player's total, the flower difference and the won or lost title.</summary>
public class RivalResultView : Behaviour
{
    public const int WinSound = 16, LostSound = 15;
    public const string LostCaption = "936008";
    public const string ResultEffect = "Eft_UI_BM_Result_01", WinEffect = "Eft_UI_BM_Result_Win_01";

    public string RRVeffectWinPath = "Effect/Eft_Par/UI/";
    public string path = "UI/Debut/";
    public Image? RRVresult;
    public Image? RRVfail;
    public Text? RRVscore;
    public Text? RRVflower;

    /// <summary>Shows the total <paramref name="score"/> and the flowers won by (<paramref name="difference"/> + 1) or lost by (- 1).</summary>
    public void SetRRVview(int score, int difference, bool isWin)
    {
        if (RRVscore.IsAlive()) RRVscore!.Content = score.ToString(CultureInfo.InvariantCulture);
        if (isWin)
        {
            if (RRVflower.IsAlive()) RRVflower!.Content = " + " + (difference + 1).ToString(CultureInfo.InvariantCulture);
            if (RivalResultLayout.Effects.FindOrNull(SceneObject)?.Transform is { } effects)
            {
                Effect(ResultEffect, effects, 216, new Vector3(0, -30, 0));
                Effect(WinEffect, effects, 190, new Vector3(0, -65, 0));
            }
            Sound(WinSound);
            return;
        }
        if (RRVflower.IsAlive()) RRVflower!.Content = " " + (difference - 1).ToString(CultureInfo.InvariantCulture);
        if (RRVfail.IsAlive()) RRVfail!.Sprite = HttpInitCreat.LoadSprite(path + "1_di_3");
        if (RRVresult.IsAlive())
        {
            RRVresult!.Sprite = HttpInitCreat.LoadSprite(path + "2_shibai_1");
            // A caption on the title says what its picture says.
            if (RRVresult.GetComponentInChildren<Text>() is { } caption) caption.Content = Language.Instance.Get(LostCaption);
        }
        Sound(LostSound);
    }

    private void Effect(string name, Transform parent, float scale, Vector3 at)
    {
        if (Resources.Load<Template>(RRVeffectWinPath + name) is not { } template) return;
        var effect = template.Instantiate(parent);
        effect.Transform.LocalScale = new Vector3(scale, scale, scale);
        effect.Transform.LocalPosition = at;
    }

    // The pop-up plays its cue where the sound list is loaded; a screen opened alone stays silent.
    private static void Sound(int id)
    {
        if (id < LoadSounds.audioClipList.Count) PlaySounds.Instance.PlayBtnSounds(id);
    }
}
