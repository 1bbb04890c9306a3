namespace Gala.Client.Foundation.Sound;

/// <summary>A channel that can hold its place while another plays.</summary>
public interface IPauseMusic
{
    void Pause();
    /// <summary>Resumes where <see cref="Pause"/> left off.</summary>
    void PlayPause();
}
