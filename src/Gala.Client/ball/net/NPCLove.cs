using Gala.Engine;

namespace Gala.Client.Ball.Net;

/// <summary>
/// The typing label of an NPC's line: a press types the stored line out, a press while it types shows it
/// whole at once.
/// </summary>
public class NPCLove : Behaviour
{
    public const float FirstTick = 0.01f;
    public const float TickInterval = 0.05f;

    public Text? NpcWord;
    public Button? NpcWordNext;
    public string word = "";
    public bool isTyping;
    public int count;

    protected override void Start() => NpcWordNext?.OnClick.AddListener(LoveView);

    public void SetWord(string str) => word = str ?? "";

    public void LoveView()
    {
        if (isTyping)
        {
            CancelRepeat(nameof(NpcWordPrinter));
            isTyping = false;
            Show(word);
            count = 0;
            word = "";
            return;
        }
        Repeat(nameof(NpcWordPrinter), FirstTick, TickInterval);
        isTyping = true;
    }

    public void NpcWordPrinter()
    {
        if (count + 1 > word.Length)
        {
            Show(word);
            isTyping = false;
            count = 0;
            CancelRepeat(nameof(NpcWordPrinter));
            return;
        }
        Show(word[..(count + 1)]);
        count++;
    }

    private void Show(string text)
    {
        if (NpcWord.IsAlive()) NpcWord.Content = text;
    }
}
