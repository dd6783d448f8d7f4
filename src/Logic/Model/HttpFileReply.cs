/*
 * Holds the room service's parsed answer; Query rejects one whose data is null.
 */
namespace Model;

public sealed class HttpFileReply
{
    public HttpFileReplyData? data;
}
