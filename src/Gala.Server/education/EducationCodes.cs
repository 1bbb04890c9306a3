namespace Gala.Server.Education;

/// <summary>The refusals of the education commands; each lies in a row of the client's error-prompt table.</summary>
public static class EducationCodes
{
    public const int NotEnoughDiamonds = 20002;
    /// <summary>No paid refresh left today, or a free one asked for while none is left.</summary>
    public const int NoRefreshLeft = 68006;
}
