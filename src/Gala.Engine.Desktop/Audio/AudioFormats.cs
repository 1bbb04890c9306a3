namespace Gala.Engine.Desktop.Audio;

/// <summary>The engine reads WAV and OGG clips; the desktop also plays MP3, so it teaches the loaders that extension.</summary>
public static class AudioFormats
{
    private static bool _registered;

    static AudioFormats() => ProcessState.Register(() => _registered = false);

    public static void Register()
    {
        if (_registered) return;
        _registered = true;
        AssetLoaders.Register<AudioClip>([".mp3"], f => [AudioClip.FromFile(f.Name, f.Bytes, f.Extension)]);
    }
}
