namespace Engine;

/// <summary>A web request that did not succeed, thrown by the one-call helpers; the request holds the details.</summary>
public sealed class WebRequestException(WebRequest request) : Exception($"{request.Method} {request.Url} failed: {request.Error}")
{
    public WebRequest Request { get; } = request;
}
