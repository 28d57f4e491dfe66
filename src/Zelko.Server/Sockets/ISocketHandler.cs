namespace Zelko.Server.Sockets;

/// <summary>What happens on the Socket.IO connections. Every call is made in the server loop's turn.</summary>
public interface ISocketHandler
{
    /// <summary>Looks at a handshake's headers; a refusal ends the connection before it is made.</summary>
    SocketRefusal? Check(SocketConnection socket) => null;

    void Connected(SocketConnection socket) { }

    void Received(SocketConnection socket, SocketEvent message);

    /// <summary>Follows every <see cref="Connected"/> once, whichever side ended the connection.</summary>
    void Disconnected(SocketConnection socket) { }
}
