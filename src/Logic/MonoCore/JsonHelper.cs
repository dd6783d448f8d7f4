using System.Text.Json;

namespace Mono;

/// <summary>
/// The one JSON form of the game: records by their public fields (saved profile values, tables, replies, manifests),
/// typed or by a run-time type, and deep copies by a write and a read.
/// </summary>
public static class JsonHelper
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static object? FromJson(Type type, string json) => JsonSerializer.Deserialize(json, type, Options);

    public static T? Clone<T>(T value) => FromJson<T>(ToJson(value));
}
