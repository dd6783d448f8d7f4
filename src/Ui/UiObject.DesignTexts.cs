namespace Ui;

public partial class UiObject
{
    // The text the package wrote for this element and the text it showed for it, so that a change of language can write
    // the package's texts again: only those the game has not replaced since.
    private string? _writtenText, _shownText;
    private int _designTextsVersion = UiSettings.DesignTextsVersion;

    /// <summary>
    /// Writes the tree's package texts again when the language has changed since it was built or last written (a
    /// parked or hidden panel shown again).
    /// </summary>
    public void RewriteDesignTextsIfStale()
    {
        if (_designTextsVersion != UiSettings.DesignTextsVersion)
        {
            RewriteDesignTexts();
        }
    }

    /// <summary>Shows the package's written <paramref name="written"/> as the player reads it, remembering both.</summary>
    internal void ShowDesignText(string written)
    {
        _writtenText = written;
        GearText = UiSettings.Shown(written);
        _shownText = GearText;
    }

    /// <summary>
    /// Writes again every text of this tree that still shows what its package wrote, as the player now reads it (after
    /// a change of language); a text the game has set since is left for its screen to write.
    /// </summary>
    public void RewriteDesignTexts()
    {
        _designTextsVersion = UiSettings.DesignTextsVersion;
        if (_writtenText != null && GearText == _shownText)
        {
            ShowDesignText(_writtenText);
        }
        if (this is UiComponent component)
        {
            for (var i = 0; i < component.ChildCount; i++)
            {
                component.GetChildAt(i).RewriteDesignTexts();
            }
            UiSettings.Built?.Invoke(component);
        }
    }
}
