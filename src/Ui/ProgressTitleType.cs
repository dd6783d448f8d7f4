namespace Ui;

/// <summary>What the "title" child of a progress bar or slider shows.</summary>
public enum ProgressTitleType { Percent, ValueAndMax, Value, Max }
