namespace Gala.Client.Foundation.Sound;

using Gala.Engine;

/// <summary>
/// Base of the music channels. Every source sits on an object named <see cref="SourceName"/>, by which the
/// sound player and the persistent root's mute switch find the background music.
/// </summary>
public abstract class BaseMusic
{
    public const string SourceName = "ISoundMusic";

    /// <summary>A new source on a new object at the scene root, not looping; it goes with the scene.</summary>
    protected AudioSource Creat()
    {
        var source = new SceneObject(SourceName).AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.Loop = false;
        return source;
    }

    /// <summary>The clip at folder + name among the built-in resources; none for a name that is not a clip.</summary>
    protected static AudioClip? LoadClip(string folder, string name) =>
        string.IsNullOrEmpty(name) ? null : Resources.Load<AudioClip>(folder + name);
}
