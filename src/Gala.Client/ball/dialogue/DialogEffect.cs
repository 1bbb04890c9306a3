using Gala.Engine;

namespace Gala.Client.Ball.Dialogue;

/// <summary>Plays and stops the sound of a dialogue effect object; the effect's own animation calls it.</summary>
public class DialogEffect : Behaviour
{
    public AudioSource? audioClip;

    protected override void Awake() => audioClip = GetComponent<AudioSource>();

    public void PlaySound() => audioClip.OrNull()?.Play();

    public void StopSound() => audioClip.OrNull()?.Stop();
}
