using System.Text;
using Gala.Engine;

namespace Gala.Client.Ball;

/// <summary>
/// The typewriter of the dialogue text box: types a line character by character, page by page, keeping its
/// colour spans whole. The rest of the line being typed is drawn invisible, so the layout never moves.
/// </summary>
public partial class Test : Behaviour
{
    public const char chColor = '<';
    public const string stCallPrinter = nameof(NpcWordPrinter);
    public const string m_Builder = "<color=#";
    public const string strTagColor = "</color>";
    /// <summary>"&lt;color=#" with six digits and "&gt;".</summary>
    public const int OpenTagLength = 15;
    public const string Invisible = "<color=#00000000>";
    public const float FirstStep = 0.01f, AutoTurn = 1.5f;
    /// <summary>From this line on, in a text of more lines than <see cref="AutoTurnLines"/>, pages turn by themselves.</summary>
    public const int AutoTurnFrom = 5, AutoTurnLines = 6;

    public Text? NpcWord;
    public float mSpeedWord = 0.05f;
    public string wordStr = "";
    public LineInfo[] lines = [];
    public int textHeight;
    public int pageStartLine, pageEndLine;
    public int startLineIndex, startCharIndex, currentHeight;
    public string strPrefix = "";
    public int currentLine, currentCharIndex, currentLineEndCharIndex;
    public StringBuilder? strBuilder;
    public Action<bool>? ActiveFinish;
    private bool isFinish;
    private Routine? autoLine;

    /// <summary>
    /// Lays out a text as the lines' starts and heights, and gives the box height; the text widget's own layout
    /// unless replaced (a test's known line breaks).
    /// </summary>
    public Func<string, (IReadOnlyList<(int Start, int Height)> Lines, int BoxHeight)>? Layout;

    public bool IsFinish
    {
        get => isFinish;
        set
        {
            isFinish = value;
            if (!value) ActiveFinish?.Invoke(false);
        }
    }

    public void SetWord(string word)
    {
        word ??= "";
        Show("");
        isFinish = true;
        CancelRepeat(stCallPrinter);
        StopAuto();
        var (laid, height) = (Layout ?? WidgetLayout)(word);
        textHeight = height;
        if (laid.Count > 0) Log.Info($"first line height {laid[0].Height}");
        lines = new LineInfo[Math.Max(1, laid.Count)];
        for (int i = 0; i < lines.Length; i++)
        {
            int start = i < laid.Count ? laid[i].Start : 0;
            int end = i + 1 < laid.Count ? laid[i + 1].Start : word.Length;
            lines[i] = new LineInfo { startCharIdx = start, height = i < laid.Count ? laid[i].Height : 0, charCount = end - start };
        }
        CarryColours(word);
        strBuilder = null;
        wordStr = word;
        InitStartLine();
        CalculatePageInfo(0);
        if (word.Length == 0) MoveToNextLine();
        else Repeat(stCallPrinter, FirstStep, mSpeedWord);
    }

    // A colour span open at a line's end opens again at the start of the next line.
    private void CarryColours(string word)
    {
        for (int i = 0; i + 1 < lines.Length; i++)
        {
            var line = lines[i];
            string own = word.Substring(line.startCharIdx, Math.Clamp(line.charCount, 0, word.Length - line.startCharIdx));
            int open = own.LastIndexOf(m_Builder, StringComparison.Ordinal);
            int close = own.LastIndexOf(strTagColor, StringComparison.Ordinal);
            string next;
            if (open < 0 && close < 0) next = line.prefix;
            else if (open > close && line.startCharIdx + open + OpenTagLength <= word.Length)
                next = word.Substring(line.startCharIdx + open, OpenTagLength);
            else next = "";
            lines[i + 1].prefix = next;
            line.needPostfix = next.Length > 0;
        }
    }

    private (IReadOnlyList<(int, int)>, int) WidgetLayout(string word)
    {
        if (!NpcWord.IsAlive()) return ([], 0);
        var size = NpcWord!.Transform.Size;
        var settings = NpcWord.GetGenerationSettings(size) with { VerticalOverflow = VerticalWrapMode.Overflow };
        var laid = TextGenerator.Generate(word, settings).Lines.Select(l => (l.StartCharIndex, (int)MathF.Round(l.Height))).ToList();
        return (laid, (int)size.Y);
    }

    public void InitStartLine()
    {
        currentHeight = lines[0].height;
        startCharIndex = lines[0].startCharIdx;
        startLineIndex = currentLine = 0;
        currentLineEndCharIndex = lines[0].LastCharIdx;
        currentCharIndex = 0;
        strPrefix = "";
    }

    public bool CalculatePageInfo(int nextLineIndex)
    {
        if (nextLineIndex >= lines.Length) return false;
        if (lines[nextLineIndex].height > textHeight) Log.Error("text box height too low");
        int sum = 0, end = nextLineIndex;
        for (int i = nextLineIndex; i < lines.Length; i++)
        {
            if (i > nextLineIndex && sum + lines[i].height > textHeight) break;
            sum += lines[i].height;
            end = i;
        }
        pageStartLine = nextLineIndex;
        pageEndLine = end;
        return true;
    }

    /// <summary>Each "&lt;" up to the next "&gt;" dropped; a "&lt;" with no later "&gt;" stays.</summary>
    public static string GetRawString(string str)
    {
        var raw = new StringBuilder(str.Length);
        for (int i = 0; i < str.Length; i++)
        {
            int close = str[i] == chColor ? str.IndexOf('>', i + 1) : -1;
            if (close < 0) raw.Append(str[i]);
            else i = close;
        }
        return raw.ToString();
    }

    private void Show(string text)
    {
        if (NpcWord.IsAlive()) NpcWord!.Content = text;
    }

    private void StopAuto()
    {
        if (autoLine is not null) StopRoutine(autoLine);
        autoLine = null;
    }

    protected override void OnDisable() => StopAuto();
}
