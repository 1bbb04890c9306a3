using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>The opening movie's full-screen player: a black ground that takes every touch, with the movie on it.</summary>
public static class PlayMovieLayout
{
    public const string Template = "Prefab/NewPlayerTeach/PlayMovie";
    public static readonly TemplateLayout Of = new(nameof(PlayMovieLayout), Template);

    public static readonly ChildPath<Image> Ground = Of.Child<Image>("");
    public static readonly ChildPath<VideoPlayer> Video = Of.Child<VideoPlayer>("");
    public static readonly ChildPath<PlayMovie> Movie = Of.Child<PlayMovie>("");
}
