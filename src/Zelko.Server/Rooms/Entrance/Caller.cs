namespace Zelko.Server.Rooms;

/// <summary>A connection whose token has been checked, and the seat that it speaks for once it has one.</summary>
internal sealed class Caller(SocketConnection socket, Account account, Handshake handshake)
{
    public SocketConnection Socket => socket;

    public Account Account => account;

    public Handshake Handshake => handshake;

    public PlayerSeat? Seat { get; set; }

    /// <summary>A connection is let into one race, once.</summary>
    public bool IsAdmitted { get; set; }

    /// <summary>False when no result is waiting for this player.</summary>
    public bool TrySendResult(RaceDesk desk)
    {
        var result = desk.TakeResult(account.Id);
        if (result is not null)
            socket.Emit(RaceEvents.Result, result);
        return result is not null;
    }

    /// <summary>Sends the player away with one of the events that carry a reason.</summary>
    public void Dismiss(string eventName, string reason)
    {
        socket.Emit(eventName, reason);
        socket.Close();
    }
}
