using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>
/// The prologue's stage: one text for the whole process, kept across scene changes. The loading scene sets the
/// first value, and each visit of "GameNewName" starts the part of the prologue its stage names.
/// </summary>
public static class SituationSave
{
    /// <summary>A new player: the first cut-scene, the first talk and the name entry.</summary>
    public const string NewPeople = "NewPeople";
    /// <summary>The name is known: the second cut-scene and the talk that leads to the dressing room.</summary>
    public const string NotConcertChange = "NotConcertChange";
    /// <summary>In the dressing room for the guided first dressing.</summary>
    public const string FirstChangeCloth = "FirstChangeCloth";
    /// <summary>Back from the first dressing: the last two talks, then the hub.</summary>
    public const string FinishedChange = "FinishedChange";
    /// <summary>Set by the earlier ball guide's dance button for the earlier debut guide, which clears it.</summary>
    public const string FirstDance = "FirstDance";
    /// <summary>Set by the earlier hub guide; nothing reads it.</summary>
    public const string NoDelegate = "nodelegate";

    static SituationSave() => ProcessState.Register(() => situation = "");

    public static string situation = "";
}
