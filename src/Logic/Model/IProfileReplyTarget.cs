namespace Model;

/// <summary>
/// What a signed request's reply may change on this device: the synced int setting and single profile values, by the
/// profile's property names. Start-up points <see cref="SignedRequest.ReplyTarget"/> at the player's profile store.
/// </summary>
public interface IProfileReplyTarget
{
    /// <summary>The int setting that is also kept by the services (the one the cloud copy carries as decimal text).</summary>
    int SyncedSetting { get; set; }

    /// <summary>Writes one checked value through the profile property named <paramref name="property"/>: an int or a string.</summary>
    void SetProfileValue(string property, object value);
}
