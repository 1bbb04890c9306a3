using Gala.Client.Hub;

namespace Gala.Client.Ball.Settlement;

/// <summary>
/// The experience animation both settlements play: fifty equal steps of the gain from the player's experience,
/// the shown level rising each time the fill passes its level's threshold, never past the server's new level.
/// </summary>
public static class SettlementExp
{
    public const int Steps = 50;

    /// <summary>One step: the gain counted so far, the level shown and the bar's share.</summary>
    public readonly record struct Step(int Gain, int Level, float Bar);

    /// <summary>The step before the first, then one per step.</summary>
    public static IEnumerable<Step> Play(int fromLevel, int fromExp, int upExp, int level, int gain)
    {
        int shown = fromLevel;
        float fill = fromExp;
        int threshold = shown != level ? GameExp.GetUpAGameExp(shown) : upExp;
        float step = gain / (float)Steps;
        yield return new Step(0, shown, Share(fill, upExp));
        for (int i = 1; i <= Steps; i++)
        {
            fill += step;
            if (fill > threshold)
            {
                shown = Math.Min(shown + 1, level);
                if (shown != level) threshold = GameExp.GetUpAGameExp(shown);
                fill = 0;
            }
            yield return new Step(Math.Abs((int)(step * i)), shown, Share(fill, upExp));
        }
    }

    // At the top level the next level needs nothing: the bar stays empty rather than dividing by zero.
    private static float Share(float fill, int upExp) => upExp <= 0 ? 0 : fill / upExp;
}
