namespace Gala.Client.Foundation.Sound;

using Gala.Client.Foundation.Text;
using Gala.Engine;

/// <summary>The dance music; the dialogue channel pauses it and resumes it where it was.</summary>
public class DanMusic : BaseMusic, ISoundMusic, IPauseMusic
{
    public const string Folder = "AbundleSound/DanceMusic/";

    public AudioSource? mAduioDance;
    public string currMusicId = "";

    public AudioSource? AduioDance => mAduioDance;

    /// <summary>The clip name as a number, as the server knows the music; 0 when it is not one.</summary>
    public int MusicId => FontTool.tryParse(currMusicId);

    public void Play(string path)
    {
        if (!mAduioDance.IsAlive()) mAduioDance = Creat();
        if (path != currMusicId || mAduioDance.Clip is null)
        {
            currMusicId = path;
            mAduioDance.Clip = LoadClip(Folder, path);
        }
        mAduioDance.Play();
        mAduioDance.Volume = PlaySounds.musicvol;
    }

    public void Stop()
    {
        if (mAduioDance.IsAlive()) mAduioDance.Stop();
    }

    public void Pause()
    {
        if (mAduioDance.IsAlive()) mAduioDance.Pause();
    }

    public void PlayPause()
    {
        if (mAduioDance.IsAlive()) mAduioDance.UnPause();
    }
}
