using Gala.Engine;

namespace Gala.Client.Battle.Dance;

public partial class DanceController
{
    public const string ClearingTemplate = "Prefab/Debut/Debut_Game_Clearing";

    public bool IsRight() => IsRight(PointController.Instance?.DanceSection ?? danceSection, pointSequence.Select(p => p.ID).ToArray());

    /// <summary>
    /// A stroke is right when it touched as many points as the section has and every neighbouring pair of the
    /// section is a neighbouring pair of the stroke, in either order.
    /// </summary>
    public static bool IsRight(int[] section, int[] touched)
    {
        int n = section.Length;
        if (touched.Length != n) return false;
        for (int i = 0; i + 1 < n; i++)
        {
            bool found = false;
            for (int j = 0; j + 1 < n && !found; j++)
                found = (touched[j] == section[i] && touched[j + 1] == section[i + 1])
                    || (touched[j] == section[i + 1] && touched[j + 1] == section[i]);
            if (!found) return false;
        }
        return true;
    }

    public void DanceOver(bool isRight)
    {
        DanceLineController.Instance?.ClearLastLine();
        if (isRight)
        {
            message.results.Add(DanceGameMessage.Right);
            DanceEffectController.Instance?.Perfect();
            AudioController.Instance?.Prefect?.Play();
            return;
        }
        PointController.Instance?.Error();
        AudioController.Instance?.Error?.Play();
        DanceLineController.Instance?.ErrorLines();
        message.results.Add(DanceGameMessage.Wrong);
        DanceEffectController.Instance?.Miss();
    }

    private bool over;

    public void GameOver()
    {
        // The clock running out and the last section ending may both end the game; it ends once.
        if (over) return;
        over = true;
        readTouch = false;
        DanceEffectController.Instance?.StopTime();
        if (counter > 0)
        {
            DanceOver(IsRight());
            counter = 0;
        }
        Send();
        StartRoutine(DestroyObj());
    }

    public DanceGameMessage Send() => Send(message, dance.Length, dance_heart);

    /// <summary>Fills the sections never played with 0 (the game is then lost) and scores the right ones.</summary>
    public static DanceGameMessage Send(DanceGameMessage message, int sections, int heart)
    {
        if (message.results.Count < sections)
        {
            message.stats = Status.lose;
            while (message.results.Count < sections) message.results.Add(DanceGameMessage.NotPlayed);
        }
        message.score = message.results.Count(r => r == DanceGameMessage.Right) * heart;
        return message;
    }

    /// <summary>A moment after the end the clearing screen takes the result and the game canvas goes.</summary>
    public System.Collections.IEnumerator DestroyObj()
    {
        yield return Wait.Seconds(ClearSeconds);
        var clearing = GameCreat.Instance?.CreatClearing();
        clearing?.SendMessage("Receive", message);
        Finished?.Invoke(message);
        Destroy(SceneObject);
    }

    /// <summary>Raised with the result as the game canvas goes.</summary>
    public static event Action<DanceGameMessage>? Finished;
}
