using Common;
using Core;
using Engine;

namespace Bootstrap;

/// <summary>
/// The developer's WebSocket panel: connects the debug client to the configured address before the first frame; its
/// send and close buttons call <see cref="Send"/> and <see cref="Close"/> with the typed <see cref="text"/>.
/// </summary>
public sealed class GameStart : Behaviour
{
    /// <summary>The text typed into the panel.</summary>
    public string text = "";

    public override void OnStart() => WsDebugClient.Instance.Connect();

    public void Send() => WsDebugClient.Instance.Send(text);

    public void Close()
    {
        LogHelper.Log("GameStart: closing the debug WebSocket");
        WsDebugClient.Instance.Close();
    }
}
