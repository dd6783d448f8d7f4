namespace Model;

/// <summary>One named value of a signed request's reply; the name says what it updates.</summary>
public sealed class SignedReplyEntry
{
    public string? name;
    public int value;
}
