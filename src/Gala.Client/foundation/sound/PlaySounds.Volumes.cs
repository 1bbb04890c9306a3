namespace Gala.Client.Foundation.Sound;

using Gala.Engine;

// What the options panel's two sliders write; the next launch reads them back.
public partial class PlaySounds
{
    /// <summary>The effect slider: the effect source's volume and "m_audio" (<see cref="audiovol"/> stays as read at start).</summary>
    public void SetEffectVolume(float value)
    {
        M_audioSource.Volume = value;
        Settings.SetFloat(EffectVolumeKey, value);
    }

    /// <summary>The music slider: the background source's volume, <see cref="musicvol"/> and "bg_audio".</summary>
    public void SetMusicVolume(float value)
    {
        // The music source is otherwise learnt at the first cue; a slider moved before any cue still reaches the music.
        if (!back_audioSource.IsAlive()) back_audioSource = DancePanelSource() ?? MusicSource();
        if (back_audioSource.IsAlive()) back_audioSource.Volume = value;
        musicvol = value;
        Settings.SetFloat(MusicVolumeKey, value);
    }
}
