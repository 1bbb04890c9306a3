namespace Gala.Client.Ball;

/// <summary>One laid-out line of a dialogue line, with the colour span still open where it starts.</summary>
public sealed class LineInfo
{
    public int startCharIdx;
    public int height;
    /// <summary>Characters up to the next line's start.</summary>
    public int charCount;
    /// <summary>The colour tag open at the line's start; empty when none.</summary>
    public string prefix = "";
    /// <summary>A colour tag is still open at the line's end.</summary>
    public bool needPostfix;

    public int LastCharIdx => startCharIdx + charCount - 1;
}
