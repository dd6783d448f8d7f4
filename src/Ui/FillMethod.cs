namespace Ui;

/// <summary>How an image shows only part of itself (a bar filling up).</summary>
public enum FillMethod { None, Horizontal, Vertical }

/// <summary>Where a fill starts: Left and Right for horizontal fills, Top and Bottom for vertical ones.</summary>
public enum FillOrigin { Left, Right, Top, Bottom }
