namespace Gala.Client.Foundation.Sound;

/// <summary>One music channel: plays a clip by name from its folder, or stops.</summary>
public interface ISoundMusic
{
    void Play(string path);
    void Stop();
}
