using Gala.Engine;

namespace Gala.Client.Guide;

/// <summary>Which way the new-player scene starts; the loading scene sets it before opening that scene.</summary>
public static class SituationSave
{
    public const string NewPeople = "NewPeople";
    public const string NotConcertChange = "NotConcertChange";

    static SituationSave() => ProcessState.Register(() => situation = "");

    public static string situation = "";
}
