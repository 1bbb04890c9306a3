namespace Gala.Client.Business;

/// <summary>The stage of a visit to the incense house: not begun, the first stage, then the three story stages.</summary>
public enum IncenseStory
{
    eIncenseNone = 1,
    eIncenseForeplay = 2,
    eIncenseStartTune = 3,
    eIncenseMediumTone = 4,
    eIncenseFinalAdjustment = 5,
}
