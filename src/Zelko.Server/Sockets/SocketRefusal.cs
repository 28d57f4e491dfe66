namespace Zelko.Server.Sockets;

/// <summary>Why a handshake is turned down: the kind of reason, and the text for the player.</summary>
public sealed record SocketRefusal(string Message, string Data);
