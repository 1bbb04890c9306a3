namespace Main.SuitSpace;

/// <summary>The selection of the suit list changed to <paramref name="index"/>.</summary>
public delegate void SuitSelect(int index);
