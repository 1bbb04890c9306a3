namespace Gala.Client.Foundation.Sound;

using Gala.Engine;

/// <summary>Wires the buttons under each of its transforms with the clips their own tags name.</summary>
public class SoundAdder : Behaviour
{
    public Transform[] trans = [];

    protected override void Start()
    {
        try
        {
            foreach (var t in trans)
                if (t.IsAlive()) PlaySounds.Instance.SetSounds(t, false);
        }
        catch (Exception e) when (e is InvalidOperationException or ArgumentException)
        {
            Log.Error("SoundAdder error: " + e.Message);
        }
    }
}
