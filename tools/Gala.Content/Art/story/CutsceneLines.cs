namespace Gala.Content.Art.Story;

/// <summary>
/// The words of the opening cut-scene's 26 subtitles, by subtitle number. The heroine tells her own prologue, so
/// no line names her: the player chooses her name only later.
/// </summary>
public static class CutsceneLines
{
    private static readonly string[] Lines =
    [
        "Aurelle, the kingdom of a hundred ballrooms.",
        "Each spring its daughters come to the capital.",
        "For one season, every door in the city stands open.",
        "My family's name was old and half forgotten.",
        "Mother kept one silk gown, and one hope.",
        "\u201CYou will go to the capital,\u201D she told me,",
        "\u201Cand you will make them remember our name.\u201D",
        "Then a letter came, sealed in gold: an invitation.",
        "The carriage left at dawn.",
        "Behind me, the quiet fields of home.",
        "Ahead, the lights of the capital.",
        "A season.",
        "A hundred balls.",
        "One chance.",
        "While the season lasts, the capital never sleeps.",
        "Princes, captains and heirs fill its halls.",
        "Every gown says something; every dance is a promise.",
        "Some will be my friends,",
        "and some my rivals.",
        "I will dress,",
        "I will dance,",
        "and I will be seen.",
        "Tonight the Debutantes' Ball opens its doors.",
        "Every eye will turn to the one who walks in.",
        "This is where my story begins.",
        "I had never worn silk, nor danced with a stranger.",
    ];

    public static int Count => Lines.Length;

    /// <summary>The words of subtitle <paramref name="n"/>, counted from 1.</summary>
    public static string Of(int n) => Lines[n - 1];
}
