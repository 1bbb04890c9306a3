/*
 * Plays the two parts of the cut-scene as routines, each a fixed run of subtitles, waits and
 * picture fades. Both share the three subtitle slots, the two picture layers, the black cover and
 * the working colour, so a slot may be reused only once its last subtitle has gone. A part that
 * runs to its end clears _playing and calls End itself, while a skip stops the routine partway and
 * calls End from outside.
 */
using System.Collections;
using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Story.Cutscene;

/// <summary>The timetables of the two parts, step by step.</summary>
public partial class UIWorldofwarWindows
{
    public const string LastPicture = "1_piantou_7";
    public static readonly Vector3 LastPictureAt = new(70, -50, 0);

    private IEnumerator First()
    {
        Started();
        Show(warWord1, -200, -450, "1_zimu_1");
        // A shown subtitle lasts 2.5 s, so 2.7 s leaves it gone for 0.2 s before the next one
        // starts.
        yield return After(2.7f);
        Show(warWord2, 100, -650, "1_zimu_2");
        yield return After(2.7f);
        Show(warWord3, 0, -850, "1_zimu_3");
        yield return After(2.7f);
        // 101 steps of 0.02 s, about 2 s. No texture is set first, so the overlay fades in with
        // the picture it already has.
        yield return CrossFade(0.01f, 100);
        Show(warWord1, 0, -560, "1_zimu_4");
        yield return After(2.7f);
        Show(warWord2, 100, -750, "1_zimu_5");
        yield return After(2.7f);
        if (warBg1 != null) warBg1.Texture = Picture("1_piantou_3");
        yield return CrossFade(0.01f, 100);
        Show(warWord1, -23, -600, "1_zimu_6");
        Show(warWord3, -23, -796, "1_zimu_7");
        yield return After(2.7f);
        Show(warWord1, -23, -600, "1_zimu_26");
        yield return After(2.7f);
        Show(warWord2, 0, -765, "1_zimu_8");
        yield return After(2.7f);
        Show(warWord1, 0, -765, "1_zimu_9");
        yield return After(1.0f);
        if (warBlack != null) warBlack.SceneObject.SetActive(true);
        // Fade changes only the alpha of the working colour, so black set here makes the cover
        // darken the screen instead of showing untinted.
        color = new Color(0, 0, 0, 0);
        yield return Fade(warBlack, 0.02f, 50);
        Show(warWord2, -264, -535, "1_zimu_10");
        Show(warWord3, 9, -700, "1_zimu_11");
        yield return After(2.7f);
        LogElapsed();
        _playing = null;
        End();
    }

    private IEnumerator Second()
    {
        Started();
        if (warBlack != null) warBlack.Color = new Color(0, 0, 0, 1);
        Held(warWord1, 0, -370, "1_zimu_12");
        yield return After(1.0f);
        Held(warWord3, 13, -530, "1_zimu_13");
        yield return After(1.0f);
        Held(warWord2, 0, -699, "1_zimu_14");
        yield return After(1.2f);
        // All three slots jump to their fade-out together and need 0.5 s, which the 0.7 s wait
        // covers before warWord1 is used again.
        Release(warWord1, warWord2, warWord3);
        yield return After(0.7f);
        Show(warWord1, -105, -608, "1_zimu_15");
        if (warBlack != null) warBlack.Color = new Color(0, 0, 0, 0);
        if (warBg != null) warBg.Texture = Picture("1_piantou_4");
        yield return Fade(warBg, 0.01f, 100);
        Show(warWord3, 13, -648, "1_zimu_16");
        yield return After(2.7f);
        Show(warWord2, 0, -620, "1_zimu_17");
        yield return After(2.7f);
        if (warBg1 != null) warBg1.Texture = Picture("1_piantou_5");
        yield return CrossFade(0.02f, 50);
        Held(warWord1, 0, -519, "1_zimu_18");
        yield return After(0.8f);
        Held(warWord3, 162, -708, "1_zimu_19");
        yield return After(1.8f);
        Release(warWord1, warWord3);
        yield return After(0.7f);
        Held(warWord1, 0, -447, "1_zimu_20");
        yield return After(0.8f);
        Held(warWord3, -117, -624, "1_zimu_21");
        yield return After(0.8f);
        Show(warWord2, 116, -778, "1_zimu_22");
        yield return After(1.8f);
        Release(warWord1, warWord3);
        yield return After(1.2f);
        if (warBg1 != null) warBg1.Texture = Picture("1_piantou_6");
        // Alpha reaches 1 at step 50 and is capped there, so the other 50 steps hold the full
        // picture for about a second.
        yield return CrossFade(0.02f, 100);
        Show(warWord1, -85, -550, "1_zimu_23");
        yield return After(3.2f);
        Show(warWord3, 0, -642, "1_zimu_24");
        yield return After(3.2f);
        if (warBlack != null)
        {
            // The cover, transparent since the first fade of this part, now carries the closing
            // picture above the others.
            warBlack.Texture = Picture(LastPicture);
            warBlack.SetNativeSize();
            warBlack.Transform.AnchoredPosition3D = LastPictureAt;
        }
        yield return Fade(warBlack, 0.02f, 50);
        Show(warWord1, -54, -520, "1_zimu_25");
        yield return After(2.7f);
        _playing = null;
        End();
        LogElapsed();
    }
}
