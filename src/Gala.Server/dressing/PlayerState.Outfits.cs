namespace Gala.Server.Net;

// The outfits kept beside the worn one: the named outfits, the competition outfit and the earlier chapters' outfits.
public sealed partial class PlayerState
{
    /// <summary>The named outfits by outfit number, 1 to 20.</summary>
    public SortedDictionary<int, SavedDress> SavedDresses { get; set; } = [];

    public CompetitionDress Competition { get; set; } = new();

    /// <summary>Random competition outfits bought so far; the next one costs the price after them.</summary>
    public int RandomCompetitionTimes { get; set; }

    /// <summary>
    /// The outfits of earlier chapters by theme, then by outfit number. Every player starts with the first
    /// theme's outfit of the first ball, which a ball's dressing room puts on whole until she has dressed herself:
    /// from then on that outfit is the one she wears (see the old chapter dress list).
    /// </summary>
    public Dictionary<string, SortedDictionary<int, ChapterDress>> ChapterDresses { get; set; } = new()
    {
        ["1"] = new()
        {
            [1001] = new ChapterDress { ThemeName = "First ball", ClothList = [1000120, 1000048] },
            [1002] = new ChapterDress { ThemeName = "Garden tea", ClothList = [1000052, 1000053] },
        },
    };
}

public sealed class SavedDress
{
    public string Name { get; set; } = "";
    public int Icon { get; set; }
    public List<int> ClothList { get; set; } = [];
    public int IdiosomaId { get; set; }
    public string Offset { get; set; } = "";
    public bool IsPublic { get; set; }
    public string NpcEmoteId { get; set; } = "";
}

public sealed class CompetitionDress
{
    public string Name { get; set; } = "";
    public List<int> ClothList { get; set; } = [];
}

public sealed class ChapterDress
{
    public string ThemeName { get; set; } = "";
    public List<int> ClothList { get; set; } = [];
    public int IdiosomaId { get; set; }
    public string NpcEmotionId { get; set; } = "";
}
