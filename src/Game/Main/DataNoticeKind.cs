namespace Main;

/// <summary>What a one-time notice about the player's saved data says.</summary>
public enum DataNoticeKind
{
    /// <summary>Saved data could not be read and was kept aside; its detail is where.</summary>
    DamagedDataKept,

    /// <summary>The preferences cannot be written; its detail is why.</summary>
    CannotSave,

    /// <summary>A copy to the cloud save failed; its detail is why.</summary>
    CloudCopyFailed,
}
