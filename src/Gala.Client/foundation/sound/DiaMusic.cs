/*
 * Plays clips from the dance folder on its own source, pausing the dance channel in Play and
 * resuming it in Stop.
 */
namespace Gala.Client.Foundation.Sound;

using Gala.Engine;

/// <summary>A dialogue's own music, over a paused dance; stopping it throws its source away.</summary>
public class DiaMusic : BaseMusic, ISoundMusic
{
    public AudioSource? mAduioDance;

    public void Play(string path)
    {
        (SoundMusic.Get(eSoundMusic.DanceMusic) as IPauseMusic)?.Pause();
        if (!mAduioDance.IsAlive()) mAduioDance = Creat();
        mAduioDance.Clip = LoadClip(DanMusic.Folder, path);
        mAduioDance.Play();
    }

    public void Stop()
    {
        // With no live source the dance is not resumed either.
        if (!mAduioDance.IsAlive()) return;
        mAduioDance.Stop();
        EngineObject.Destroy(mAduioDance.SceneObject);
        // Cleared so that the next Play makes a new source.
        mAduioDance = null;
        (SoundMusic.Get(eSoundMusic.DanceMusic) as IPauseMusic)?.PlayPause();
    }
}
