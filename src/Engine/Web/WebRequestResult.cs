namespace Engine;

public enum WebRequestResult
{
    /// <summary>Not sent yet, or still running.</summary>
    InProgress,
    Success,

    /// <summary>No reply: the address could not be reached, the connection broke, or the certificate was refused.</summary>
    ConnectionError,

    /// <summary>The server replied with a status outside 200-299; the reply is kept.</summary>
    HttpError,
    TimedOut,
    Cancelled,

    /// <summary>The reply body was not of <see cref="WebRequest.ExpectedLength"/>: announced otherwise, longer, or cut short.</summary>
    WrongLength,
}
