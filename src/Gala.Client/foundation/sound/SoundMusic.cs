namespace Gala.Client.Foundation.Sound;

using Gala.Engine;

/// <summary>The registry of the four music channels.</summary>
public static class SoundMusic
{
    static SoundMusic() => ProcessState.Register(() => dicMusic = null);

    public static Dictionary<eSoundMusic, ISoundMusic>? dicMusic;

    /// <summary>A new registry with a new channel of each kind, in place of any earlier one.</summary>
    public static void Creat() => dicMusic = new Dictionary<eSoundMusic, ISoundMusic>
    {
        [eSoundMusic.BackMusic] = new BackMusic(),
        [eSoundMusic.EftMusic] = new EftMusic(),
        [eSoundMusic.DanceMusic] = new DanMusic(),
        [eSoundMusic.DialogMusic] = new DiaMusic(),
    };

    public static ISoundMusic Get(eSoundMusic eTypeSound)
    {
        if (dicMusic is null) Creat();
        return dicMusic![eTypeSound];
    }
}
