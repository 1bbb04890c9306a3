namespace Gala.Client.Foundation.Sound;

using Gala.Engine;

/// <summary>The background music: one source that resumes rather than restarts the clip already loaded.</summary>
public class BackMusic : BaseMusic, ISoundMusic
{
    public const string Folder = "AbundleSound/BackMusic/";

    public AudioSource? mBackQueue;
    public string mCurrMusic = "";

    /// <summary>Makes the source under <paramref name="mParent"/>, looping, when there is none yet.</summary>
    public void SetParent(Transform mParent)
    {
        if (mBackQueue.IsAlive()) return;
        mBackQueue = Creat();
        mBackQueue.Loop = true;
        mBackQueue.SceneObject.SetParent(mParent.SceneObject, keepWorld: false);
    }

    public void Play(string path)
    {
        if (!mBackQueue.IsAlive())
        {
            // A source lost with its scene comes back with the track it played when no other is named.
            if (!string.IsNullOrEmpty(path)) mCurrMusic = path;
            mBackQueue = Creat();
            mBackQueue.Clip = LoadClip(Folder, mCurrMusic);
        }
        else if (!string.IsNullOrEmpty(path) && path != mCurrMusic)
        {
            mBackQueue.Clip = LoadClip(Folder, path);
            mCurrMusic = path;
            mBackQueue.Play();
        }
        if (!mBackQueue.IsPlaying) mBackQueue.Play();
        mBackQueue.Volume = PlaySounds.musicvol;
    }

    public void Stop()
    {
        if (!mBackQueue.IsAlive()) mBackQueue = Creat();
        mBackQueue.Stop();
    }
}
