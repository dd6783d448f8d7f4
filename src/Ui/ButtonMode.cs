namespace Ui;

/// <summary>Common buttons just click; check buttons toggle <see cref="UiButton.Selected"/>; radio buttons only select.</summary>
public enum ButtonMode { Common, Check, Radio }
