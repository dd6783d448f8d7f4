using System.Text.Json;

namespace Mono;

/// <summary>JSON of records by their public fields, typed or by a run-time type, and deep copies by a write and a read.</summary>
public static class JsonHelper
{
    public static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string ToJson(object? value) => JsonSerializer.Serialize(value, value?.GetType() ?? typeof(object), Options);

    public static T? FromJson<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static object? FromJson(Type type, string json) => JsonSerializer.Deserialize(json, type, Options);

    public static T? Clone<T>(T value) => FromJson<T>(ToJson(value));
}
