using System.Text.Json;

namespace Model;

/// <summary>The reply of the signed request service, read member by member with their types checked.</summary>
public sealed class SignedReply
{
    public string? status;
    public string? message;

    /// <summary>A JSON object of profile values, of which only the expected ones are applied.</summary>
    public string? profile;

    public List<SignedReplyEntry>? entries;
    public Dictionary<string, JsonElement>? data;
    public int code;

    /// <summary>The entry token the service hands out; kept in the preferences, never logged.</summary>
    public string? token;

    public string? area;
    public bool success;
    public long serverTime;
}
