using Gala.Content.Art.Shared;
using Gala.Content.Build;

namespace Gala.Content.Art.Data;

/// <summary>The build's check that every cloth lies inside its kind's place on the doll.</summary>
public static class ClothPlacement
{
    // Positions may end in a half pixel; a piece that reaches half a pixel over its place still fits.
    private const float Slack = 0.5f;

    /// <summary>The rows that stick out of their kind's place, each with where it lies and where it may.</summary>
    public static IEnumerable<string> Misplaced(IEnumerable<ClothRow> rows)
    {
        foreach (var row in rows)
        {
            if (row.Kind is < 1 or > 44 or PartKinds.Emotion) continue;
            var r = row.Rect();
            var place = DollRegions.Place(row.Kind);
            if (r.Left < place.Left - Slack || r.Top < place.Top - Slack || r.Right > place.Right + Slack || r.Bottom > place.Bottom + Slack)
                yield return $"cloth {row.Id} ({PartKinds.Names[row.Kind]}) lies at {r.Left},{r.Top} {r.Width}x{r.Height}, outside its place {place.Left},{place.Top} {place.Width}x{place.Height}";
        }
    }

    public static void Check(IEnumerable<ClothRow> rows)
    {
        var wrong = Misplaced(rows).ToList();
        if (wrong.Count > 0)
            throw new ContentError("content/tables/Cloth.csv: pieces outside their place on the doll (x, y is the centre from the doll's centre):\n  "
                + string.Join("\n  ", wrong));
    }
}
