namespace Model;

/// <summary>The body of a refused signed request.</summary>
public sealed class SignedRequestError
{
    public int code;
    public string? msg;
    public SignedRequestErrorDetail? detail;
}
