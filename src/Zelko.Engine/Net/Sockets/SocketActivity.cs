namespace Zelko.Engine.Net;

/// <summary>What the game's sockets are doing. Messages are events and answers, counted over the open connections.</summary>
public readonly record struct SocketActivity(int Connecting, int Open, int MessagesSent, int MessagesReceived);
