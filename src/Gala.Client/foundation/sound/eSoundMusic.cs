namespace Gala.Client.Foundation.Sound;

/// <summary>The music channels of <see cref="SoundMusic"/>.</summary>
public enum eSoundMusic
{
    BackMusic = 0,
    DanceMusic = 1,
    EftMusic = 2,
    DialogMusic = 3,
}
