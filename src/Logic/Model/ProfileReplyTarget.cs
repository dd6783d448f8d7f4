using System.Reflection;

namespace Model;

/// <summary>Applies a signed request's checked reply to the player's profile store: the advertising mode and single profile values.</summary>
public sealed class ProfileReplyTarget : IProfileReplyTarget
{
    public int SyncedSetting
    {
        get => ProfileStore.Instance.GetSettings().adMode;
        set => ProfileStore.Instance.GetSettings().adMode = value;
    }

    /// <summary>Writes through the profile property of that name, so the value lands under its own key as any other write.</summary>
    public void SetProfileValue(string property, object value)
    {
        var target = typeof(PlayerBaseData).GetProperty(property, BindingFlags.Public | BindingFlags.Instance);
        if (target is not { CanWrite: true } || !target.PropertyType.IsInstanceOfType(value))
        {
            throw new ArgumentException($"The profile has no {value.GetType().Name} value \"{property}\"", nameof(property));
        }
        target.SetValue(ProfileStore.Instance.GetProfile(), value);
    }
}
