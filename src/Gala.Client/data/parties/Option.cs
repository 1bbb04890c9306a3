namespace Gala.Client.Data.Parties;

/// <summary>One choice of a dialogue line: the button text and the line it leads to.</summary>
public class Option
{
    public string option_Jump_word = "";
    public string? option_Jump_id;

    public string Option_Jump_word { get => option_Jump_word; set => option_Jump_word = value ?? ""; }
    public string? Option_Jump_id { get => option_Jump_id; set => option_Jump_id = value; }
}
