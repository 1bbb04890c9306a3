using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The opening movie, full screen on a black ground, with no controls: the ground takes every touch, so none
/// cancels it. When it has played the ground goes and the scene beneath shows again.
/// </summary>
public class PlayMovie : Behaviour
{
    public const string Movie = "P1_1.mp4";

    protected override void Start()
    {
        var video = GetComponent<VideoPlayer>() ?? SceneObject.AddComponent<VideoPlayer>();
        string path = Path.Combine(Folders.Shipped, Movie);
        video.ClipName = Movie;
        video.Length = VideoFile.ReadLength(path);
        if (video.Length <= 0) Log.Warning($"the movie {path} is missing or has no length");
        video.LoopPointReached += _ => SceneObject.SetActive(false);
        video.Play();
    }
}
