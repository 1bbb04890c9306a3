/*
 * Adds a score to the running total and animates it. CreatScore starts two independent routines,
 * one for the heart and one for the number; only Refresh, at its end, moves the clearing screen on
 * through ClearingController. Text and image are optional: without them the count still runs and
 * still ends in Next.
 */
using System.Collections;
using System.Globalization;
using Gala.Client.Ball.State;
using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The score of the clearing screen: a heart fades in and the score counts up from +0, ten a second.</summary>
public class ScoreView : Behaviour
{
    private const float CountSpeed = 10, HeartSpeed = 10;
    private Text? score;
    private Image? heart;

    public string Shown => score?.Content ?? "";

    protected override void Awake()
    {
        score = GetComponentsInChildren<Text>(true).FirstOrDefault();
        heart = GetComponentsInChildren<Image>(true).FirstOrDefault();
    }

    public void CreatScore(int number)
    {
        if (heart != null) StartRoutine(FadeIn(heart, 1));
        // Added before the count starts, so the total does not depend on the animation finishing.
        DanceLogic.Instance.DanceLoveNum += number;
        StartRoutine(Refresh(number));
        if (number != 0) AudioController.Instance?.Scoring?.Play();
    }

    public IEnumerator FadeIn(Image image, float alpha)
    {
        while (image.Color.A < alpha)
        {
            image.Color = image.Color with { A = Math.Min(alpha, image.Color.A + Time.DeltaTime * HeartSpeed) };
            yield return null;
        }
    }

    public IEnumerator Refresh(int num)
    {
        float v = 0;
        while (true)
        {
            if (v <= num)
            {
                Show((int)v);
                v += CountSpeed * Time.DeltaTime;
                yield return null;
                continue;
            }
            // With 25, v may step from 24.9 to 25.1 after about 2.5 seconds, leaving 24 on show;
            // this writes the exact score.
            Show(num);
            ClearingController.Instance?.Next();
            yield break;
        }
    }

    private void Show(int value)
    {
        if (score != null) score.Content = "+" + value.ToString(CultureInfo.InvariantCulture);
    }
}
