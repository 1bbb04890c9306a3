namespace Main.SuitSpace;

/// <summary>A callback of the suit detail to its list.</summary>
public delegate void DelInfomation();
