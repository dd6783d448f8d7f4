/*
 * Holds a preference as a tag and three slots: Kind tells which slot counts, and each Of overload
 * leaves the other two zero or null, so Serialize must choose by Kind.
 */
namespace Engine;

internal enum PreferenceKind
{
    Int,
    Float,
    String,
}

internal readonly record struct PreferenceValue(PreferenceKind Kind, int Int, float Float, string? String)
{
    public static PreferenceValue Of(int value) => new(PreferenceKind.Int, value, 0, null);

    public static PreferenceValue Of(float value) => new(PreferenceKind.Float, 0, value, null);

    public static PreferenceValue Of(string value) => new(PreferenceKind.String, 0, 0, value);
}

/// <summary>The preferences file is not in the store's format.</summary>
internal sealed class PreferencesFormatException(string message) : Exception(message);
