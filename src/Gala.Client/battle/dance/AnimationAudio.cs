using Gala.Engine;

namespace Gala.Client.Battle.Dance;

/// <summary>The beats of the start animation: its clip calls these at the count and at the start.</summary>
public class AnimationAudio : Behaviour
{
    public void countdown() => Beat(0);
    public void startgame() => Beat(1);

    private static void Beat(int index)
    {
        var sources = AudioController.Instance?.CountDown ?? [];
        if (index < sources.Length) sources[index].Play();
    }
}
