namespace Gala.Client.Foundation.Sound;

using System.Globalization;
using Gala.Client.Foundation.Events;
using Gala.Engine;

/// <summary>The 32 numbered click and cue clips; a missing one leaves an empty entry so the numbers stay fixed.</summary>
public class LoadSounds : Singleton<LoadSounds>
{
    public const string Prefix = "AbundleSound/ButtonMusic/21000";
    public const int ClipCount = 32;

    static LoadSounds() => ProcessState.Register(() => audioClipList.Clear());

    public static List<AudioClip?> audioClipList = new();

    /// <summary>The resource path of entry <paramref name="index"/> (0 to 31).</summary>
    public static string PathOf(int index) => Prefix + (index + 1).ToString("00", CultureInfo.InvariantCulture);

    public void LoadSd()
    {
        audioClipList.Clear();
        for (int i = 0; i < ClipCount; i++) audioClipList.Add(Resources.Load<AudioClip>(PathOf(i)));
    }
}
