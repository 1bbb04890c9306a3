namespace Gala.Client.Data.Parties;

/// <summary>One line of a dialogue tree, as the tree reader filled it; the players only read it.</summary>
public class Trees
{
    public string? word_Id;
    public string? tree_Id;
    public string? tree_Place;
    public int word_Sort_Id;
    public string? direct_id;
    public int jump_Type;
    public int left_NPC_id;
    public string? left_NPC_Name;
    public string? right_NPC_Name;
    public string? left_NPC_Stand;
    public string? right_NPC_Stand;
    public string? left_NPC_Facial;
    public string? right_NPC_Facial;
    public string? word;
    public string? winWordId;
    public string? failWordId;
    public string? back;
    public string? features;
    public string? features_Par_X;
    public string? features_Par_Y;
    public string? drop_Group;
    public string? MusicID;
    public Option[]? option;
    public Terms[]? terms;

    public string? Word_Id { get => word_Id; set => word_Id = value; }
    public string? Tree_Id { get => tree_Id; set => tree_Id = value; }
    public string? Tree_Place { get => tree_Place; set => tree_Place = value; }
    public int Word_Sort_Id { get => word_Sort_Id; set => word_Sort_Id = value; }
    public string? Direct_id { get => direct_id; set => direct_id = value; }
    public int Jump_Type { get => jump_Type; set => jump_Type = value; }
    public int Left_NPC_id { get => left_NPC_id; set => left_NPC_id = value; }
    public string? Left_NPC_Name { get => left_NPC_Name; set => left_NPC_Name = value; }
    public string? Right_NPC_Name { get => right_NPC_Name; set => right_NPC_Name = value; }
    public string? Left_NPC_Stand { get => left_NPC_Stand; set => left_NPC_Stand = value; }
    public string? Right_NPC_Stand { get => right_NPC_Stand; set => right_NPC_Stand = value; }
    public string? Left_NPC_Facial { get => left_NPC_Facial; set => left_NPC_Facial = value; }
    public string? Right_NPC_Facial { get => right_NPC_Facial; set => right_NPC_Facial = value; }
    public string? Word { get => word; set => word = value; }
    public string? WinWordId { get => winWordId; set => winWordId = value; }
    public string? FailWordId { get => failWordId; set => failWordId = value; }
    public string? Back { get => back; set => back = value; }
    public string? Features { get => features; set => features = value; }
    public string? Features_Par_X { get => features_Par_X; set => features_Par_X = value; }
    public string? Features_Par_Y { get => features_Par_Y; set => features_Par_Y = value; }
    public string? Drop_Group { get => drop_Group; set => drop_Group = value; }

    /// <summary>
    /// The choices; a line that stored none offers one that leads nowhere ("-1"), which the players read as a
    /// line without choices. An empty array in the document stays empty.
    /// </summary>
    public Option[] Option
    {
        get => option ??= [new Option { option_Jump_id = "-1", option_Jump_word = "" }];
        set { if (value is not null) option = value; }
    }

    /// <summary>The conditions; a line that stored none has one with empty texts.</summary>
    public Terms[] Terms
    {
        get => terms ??= [new Terms()];
        set { if (value is not null) terms = value; }
    }
}
