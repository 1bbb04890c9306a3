namespace Gala.Client.Foundation.Sound;

using Gala.Engine;

/// <summary>A pool of five effect sources; a clip already in the pool is replayed on its own source.</summary>
public class EftMusic : BaseMusic, ISoundMusic
{
    public const string Folder = "AbundleSound/EftMusic/";

    public Queue<AudioSource> mQueueEft = new();
    public int nEftNum = 5;

    public void Play(string path)
    {
        // Sources of a scene that is gone are no longer part of the pool.
        if (mQueueEft.Any(s => !s.IsAlive())) mQueueEft = new Queue<AudioSource>(mQueueEft.Where(s => s.IsAlive()));
        if (mQueueEft.Count < nEftNum)
        {
            var source = Creat();
            source.Clip = LoadClip(Folder, path);
            mQueueEft.Enqueue(source);
            source.Play();
            return;
        }
        for (int turn = 0; turn < nEftNum; turn++)
        {
            var front = mQueueEft.Peek();
            if (front.Clip is not null && front.Clip.Name == path)
            {
                front.Play();
                return;
            }
            mQueueEft.Enqueue(mQueueEft.Dequeue());
        }
        var reused = mQueueEft.Dequeue();
        mQueueEft.Enqueue(reused);
        reused.Clip = LoadClip(Folder, path);
        reused.Play();
    }

    public void Stop()
    {
        if (mQueueEft.Count == 0) return;
        var front = mQueueEft.Dequeue();
        if (front.IsAlive()) front.Stop();
    }
}
