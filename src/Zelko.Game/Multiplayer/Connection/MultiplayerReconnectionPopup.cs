namespace Zelko.Game.Multiplayer;

/// <summary>Says that the connection is being restored. Only its return, or the race's end, takes it away.</summary>
public sealed class MultiplayerReconnectionPopup : Screen_Base
{
    public required Label _reconnectionText { get; init; }

    public override void OnReceiveMessage(IReadOnlyList<object?> values)
    {
        if (values is [string text, ..])
            _reconnectionText.Value = text;
    }

    public override void DeviceBack() { }
}
