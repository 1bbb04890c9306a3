namespace Gala.Client.Foundation.Ui;

/// <summary>The fill order of a looping grid's cells.</summary>
public enum ArrangeType
{
    /// <summary>Cells fill a row left to right; rows go downward.</summary>
    Horizontal = 0,
    /// <summary>Cells fill a column top to bottom; columns go rightward.</summary>
    Vertical = 1,
}
