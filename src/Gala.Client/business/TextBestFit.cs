using System.Numerics;
using Gala.Engine;

namespace Gala.Client.Business;

/// <summary>
/// Fits a text into its box: the font size lowered in steps of 5 from <see cref="MinFit"/> until the wrapped
/// height fits, or stops once <see cref="MaxFit"/> or less was tried; in grow mode the box's parent grows to the
/// text instead and the size is left alone.
/// </summary>
public class TextBestFit : Behaviour
{
    private const int Step = 5;
    private const float GrowMargin = 1.12f;

    public int MinFit = 50;
    public int MaxFit = 15;
    public int currSize;
    public Text? mMailInfo;

    /// <summary>Fits <paramref name="smgs"/> from the size <paramref name="currY"/> (0 for <see cref="MinFit"/>); <paramref name="vertacal"/> grows the parent.</summary>
    public void Content(string? smgs, int currY, bool vertacal)
    {
        mMailInfo ??= GetComponent<Text>();
        if (mMailInfo is null) return;
        if (string.IsNullOrEmpty(smgs))
        {
            mMailInfo.Content = "";
            return;
        }
        int size = currY == 0 ? MinFit : currY;
        while (true)
        {
            float height = Measure(smgs, size, out int width);
            if (vertacal)
            {
                mMailInfo.Content = smgs;
                if (mMailInfo.Transform.Parent is { } parent)
                {
                    var grown = new Vector2(width, (3 * currSize + Math.Max(height, (int)parent.Size.Y)) * GrowMargin);
                    parent.Size = grown;
                    if (parent.SceneObject.GetComponent<GridLayoutGroup>() is { } grid) grid.CellSize = grown;
                }
                return;
            }
            if (height < (int)mMailInfo.Transform.Size.Y || size <= MaxFit) break;
            size -= Step;
        }
        mMailInfo.FontSize = currSize;
        mMailInfo.Content = smgs;
    }

    /// <summary>The height of the text at <paramref name="size"/>: each line-feed part wrapped at the box's width, an empty part one line.</summary>
    private float Measure(string text, int size, out int width)
    {
        currSize = size;
        width = (int)mMailInfo!.Transform.Size.X;
        int lines = 0;
        foreach (string part in text.Split('\n'))
        {
            if (part.Length == 0 || part == "\r" || width == 0)
            {
                lines++;
                continue;
            }
            lines += (int)Math.Ceiling(Math.Ceiling(GetWidthContent(part)) / width);
        }
        return (float)currSize * lines;
    }

    /// <summary>The width of one line at <see cref="currSize"/> in the widget's font.</summary>
    public float GetWidthContent(string content)
    {
        mMailInfo ??= GetComponent<Text>();
        if (mMailInfo is null) return 0;
        var settings = mMailInfo.GetGenerationSettings(Vector2.Zero) with
        {
            FontSize = currSize,
            FontStyle = FontStyle.Normal,
            RichText = false,
            HorizontalOverflow = HorizontalWrapMode.Overflow,
            VerticalOverflow = VerticalWrapMode.Overflow,
            BestFit = false,
        };
        return TextGenerator.Generate(content, settings).Width;
    }
}
