/*
 * Types the laid-out text one step at a time. SetWord prepares lines and page and repeats
 * NpcWordPrinter; MoveToNextLine carries the line state forward and stops the repeat at the page's
 * end. A tap or AutoLine then completes the page or opens the next. IsFinish is true while text is
 * left, and setting it to false reports the end through ActiveFinish.
 */
using Gala.Engine;

namespace Gala.Client.Ball;

// The typing step, the line step and the tap on the text.
public partial class Test
{
    public void NpcWordPrinter()
    {
        if (currentCharIndex >= wordStr.Length)
        {
            MoveToNextLine();
            return;
        }
        if (wordStr[currentCharIndex] == chColor)
        {
            // A non-null strBuilder only marks an open colour span. With a tag at index 10 the
            // index jumps to 24, its ">", so the tag is never shown in pieces.
            if (ReadTag(currentCharIndex) == m_Builder)
            {
                strBuilder = new System.Text.StringBuilder();
                currentCharIndex = Math.Min(currentCharIndex + OpenTagLength - 1, wordStr.Length - 1);
            }
            else strBuilder = null;
        }
        string text;
        if (strBuilder is null) text = strPrefix + Through(currentCharIndex);
        else if (currentCharIndex < currentLineEndCharIndex && currentCharIndex + 1 < wordStr.Length && wordStr[currentCharIndex + 1] == chColor)
        {
            // The span's closing tag begins: it is shown whole and passed over.
            text = strPrefix + Through(Math.Min(currentCharIndex + strTagColor.Length, wordStr.Length - 1));
            // With the last coloured character at 30, the 8 characters of the tag end at 38, and
            // the step below goes on to 39.
            currentCharIndex += strTagColor.Length;
            strBuilder = null;
        }
        else text = strPrefix + Through(currentCharIndex) + strTagColor;
        currentCharIndex++;
        if (currentCharIndex < currentLineEndCharIndex)
            text += Invisible + GetRawString(wordStr.Substring(currentCharIndex, currentLineEndCharIndex - currentCharIndex + 1)) + strTagColor;
        Show(text);
        if (currentCharIndex <= currentLineEndCharIndex) return;
        MoveToNextLine();
        // Lines count from 0, so this begins with the sixth line of a text of at least seven.
        if (currentLine >= AutoTurnFrom && lines.Length > AutoTurnLines)
        {
            StopAuto();
            autoLine = StartRoutine(AutoLine());
        }
    }

    // Up to 8 characters from the index; the end of the text or a character of code 0 stops the reading.
    private string ReadTag(int at)
    {
        int end = at;
        while (end < wordStr.Length && end - at < m_Builder.Length && wordStr[end] != '\0') end++;
        return wordStr[at..end];
    }

    private string Through(int last) => last < startCharIndex ? "" : wordStr.Substring(startCharIndex, last - startCharIndex + 1);

    public void MoveToNextLine()
    {
        int next = currentLine + 1;
        if (next > pageEndLine)
        {
            // At the end of a page with more text to come, IsFinish stays true and a tap is
            // awaited.
            if (currentCharIndex >= currentLineEndCharIndex && currentCharIndex >= wordStr.Length) IsFinish = false;
            CancelRepeat(stCallPrinter);
            return;
        }
        // Scrolls by one line: with lines of 30 in a box of 100, 90 + 30 does not fit, so the top
        // line goes. The new top line brings its own prefix, as its opening tag may have scrolled
        // away.
        if (currentHeight + lines[next].height > textHeight && startLineIndex < next)
        {
            currentHeight -= lines[startLineIndex].height;
            startLineIndex++;
            startCharIndex = lines[startLineIndex].startCharIdx;
            strPrefix = lines[startLineIndex].prefix;
        }
        currentLine = next;
        currentCharIndex = lines[next].startCharIdx;
        currentLineEndCharIndex = lines[next].LastCharIdx;
        currentHeight += lines[next].height;
    }

    public void ShowAllOrNextPageOrNextContent()
    {
        if (lines.Length == 0 || !IsFinish) return;
        if (currentLine < pageEndLine || currentCharIndex < currentLineEndCharIndex)
        {
            CancelRepeat(stCallPrinter);
            var first = lines[pageStartLine];
            var last = lines[pageEndLine];
            int end = Math.Min(last.LastCharIdx, wordStr.Length - 1);
            Show(first.prefix + (end < first.startCharIdx ? "" : wordStr[first.startCharIdx..(end + 1)]) + (last.needPostfix ? strTagColor : ""));
            while (currentLine < pageEndLine) MoveToNextLine();
            currentCharIndex = currentLineEndCharIndex;
            if (pageEndLine + 1 < lines.Length) strBuilder = lines[pageEndLine + 1].prefix.Length > 0 ? new System.Text.StringBuilder() : null;
            // The page bounds move on already, so the next tap shows the following page whole;
            // only a page that typed itself out is followed by a typed one.
            if (!CalculatePageInfo(pageEndLine + 1)) IsFinish = false;
            return;
        }
        if (CalculatePageInfo(pageEndLine + 1))
        {
            MoveToNextLine();
            Repeat(stCallPrinter, FirstStep, mSpeedWord);
        }
        else IsFinish = false;
    }

    public System.Collections.IEnumerator AutoLine()
    {
        yield return Wait.Seconds(AutoTurn);
        // Cleared first, so that a StopAuto reached from the call does not stop this running
        // routine.
        autoLine = null;
        ShowAllOrNextPageOrNextContent();
    }
}
