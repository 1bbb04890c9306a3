namespace Gala.Client.Activity;

/// <summary>A welfare table row as the window keeps it: a text and a value; a "ticket" chest is kept as "lottery".</summary>
public class ActiveModle
{
    public string content;
    public string value;

    public ActiveModle(string content, string value)
    {
        this.content = content == "ticket" ? "lottery" : content;
        this.value = value;
    }
}

/// <summary>A timed power gift: its window (minutes after midnight, the end not included), its reward and its description.</summary>
public class TimeModle
{
    public int id;
    public string type = "";
    public int giftId;
    public int num;
    public int startTime;
    public int endTime;
    public string Content = "";
}
