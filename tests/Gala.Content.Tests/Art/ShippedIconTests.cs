/*
 * Draws the icon of each row in the real clothing table that names one, and fails when two ids of
 * the same kind come out with identical bytes. It reads the source table and calls the drawing
 * code directly, so no build has to run first.
 */
using System.Security.Cryptography;
using Gala.Content.Art.Data;

namespace Gala.Content.Tests.Art;

/// <summary>The icons the build draws for the repository's own clothing table: a player tells pieces apart by them.</summary>
public class ShippedIconTests
{
    private static string ClothTable()
    {
        // Climbs from the test binaries towards the drive's root, so the tests must run somewhere
        // below the repository's folder.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            string path = Path.Combine(dir.FullName, "content", "tables", "Cloth.csv");
            if (File.Exists(path)) return path;
        }
        throw new FileNotFoundException("no content/tables/Cloth.csv above the test binaries");
    }

    private static string Picture(ClothRow row)
    {
        using var icon = ClothArt.Icon(row);
        return Convert.ToHexString(SHA256.HashData(icon.Bytes));
    }

    [Fact]
    public void No_two_pieces_of_one_kind_share_an_icon_picture()
    {
        var rows = ClothRow.Read(File.ReadAllText(ClothTable())).Where(r => r.Icon.Length > 0).ToList();
        Assert.NotEmpty(rows);
        // Rows that repeat one id may share a picture; a group counts only when it holds two
        // distinct ids.
        var shared = rows.GroupBy(r => (r.Kind, Picture(r)))
            .Where(g => g.Select(r => r.Id).Distinct().Count() > 1)
            .Select(g => $"kind {g.Key.Kind}: {string.Join(", ", g.Select(r => r.Id))}");
        Assert.Empty(shared);
    }
}
