/*
 * Takes a connection through Check, Connected, Received and Disconnected, in that order. Check
 * authenticates the socket and stores its Caller, which the later calls look up. Until a caller
 * has a seat, Received answers the gate and resynchronise requests here, which lead to the
 * matchmaker, a running race, a waiting result or a dismissal. Once there is a seat, nearly all
 * messages go to its room.
 */
namespace Zelko.Server.Rooms;

/// <summary>The door of the race rooms: it checks who connects, keeps the latency gate, and leads each caller to a queue or a seat.</summary>
internal sealed class RaceServer(ServerOptions options, RaceDesk desk, Matchmaker matchmaker, RoomDirectory rooms)
    : ISocketHandler
{
    private const double SlowestPingMs = 350;
    private const string RaceIsOver = "This race is over.";

    private readonly Dictionary<SocketConnection, Caller> callers = [];
    private readonly Dictionary<long, Caller> byAccount = [];

    public SocketRefusal? Check(SocketConnection socket)
    {
        var handshake = Handshake.Of(socket, options);
        if (desk.Authenticate(handshake.Token) is not { } account)
            return new("Authentication", Sessions.EndedMessage);

        var caller = new Caller(socket, account, handshake);
        // Returning players skip the entry checks: Admit refuses an account that still has a seat,
        // which would shut out the very player who comes back to it.
        if (!handshake.IsReconnection && !handshake.IsContinuation)
        {
            if (desk.ReplacementFor(account, handshake.UnitId) is { } car)
                return new("carsoldout", $"{RaceDesk.CarGone(car)}|{car.UnitId}");
            // The entry is only tested here and then dropped. OpenGate asks for it again, because
            // coins or car may have changed by then, and the fee is not taken until the match is
            // made.
            if (Admit(caller, out var refusal) is null)
                return new("Info", refusal);
        }

        callers[socket] = caller;
        return null;
    }

    public void Connected(SocketConnection socket)
    {
        // Check has stored this socket, so the lookup succeeds. An earlier connection of the same
        // account is told why and closed.
        var caller = callers[socket];
        byAccount
            .GetValueOrDefault(caller.Account.Id)
            ?.Dismiss(RaceEvents.ConnectionClosed, "This account is now racing in another window.");
        byAccount[caller.Account.Id] = caller;

        // What the client queued during the drop arrives before it asks where the race stands.
        if (caller.Handshake.IsReconnection)
            rooms.SeatOf(caller.Account.Id)?.Attach(caller);
    }

    public void Received(SocketConnection socket, SocketEvent message)
    {
        // The order of the tests matters: a seat takes precedence over the gate, and IsAdmitted
        // stops a second gate request from queueing the caller twice.
        var caller = callers[socket];
        if (message.Name is RaceEvents.Latency or RaceEvents.Downloading)
            message.Acknowledge(1);
        else if (caller.Seat is { } seat)
            seat.Room.Hear(seat, message);
        else if (message.Name == RaceEvents.Gate && !caller.IsAdmitted)
            OpenGate(caller, message);
        else if (message.Name == RaceEvents.Resynchronise && !caller.IsAdmitted)
            ResumeWithoutSeat(caller, message);
    }

    public void Disconnected(SocketConnection socket)
    {
        // A socket that Check refused was never stored, so there is nothing to undo.
        if (!callers.Remove(socket, out var caller))
            return;
        byAccount.Remove(caller.Account.Id);
        matchmaker.Leave(caller);
        caller.Seat?.Room.Drop(caller.Seat);
    }

    /// <summary>
    /// Returns null when entry is refused, and only then does refusal hold a message that applies.
    /// On success it still contains the text about a running race, so test the result first.
    /// </summary>
    private RaceEntry? Admit(Caller caller, out string refusal)
    {
        var (account, wish) = (caller.Account, caller.Handshake);
        try
        {
            refusal = "Your last race is still running. Continue it, or wait for its result.";
            return rooms.SeatOf(account.Id) is null ? desk.Admit(account, wish.UnitId, wish.PotId, wish.EventId) : null;
        }
        catch (RefusedException refused)
        {
            refusal = refused.Message;
            return null;
        }
    }

    private void OpenGate(Caller caller, SocketEvent request)
    {
        // A missing number fails this pattern as well, so a request without a ping is refused like
        // a slow one. Exactly 350 passes.
        if (request.Number(0) is not <= SlowestPingMs)
        {
            request.Acknowledge("Your connection is too slow for an online race.");
        }
        else if (caller.Handshake.IsContinuation)
        {
            request.Acknowledge("Y");
            Continue(caller);
        }
        else if (Admit(caller, out var refusal) is { } entry)
        {
            request.Acknowledge("Y");
            // Registered is sent before Join, since Join at once sends the names in the lobby and
            // may even start the match.
            matchmaker.Register(caller);
            matchmaker.Join(caller, entry);
        }
        else
        {
            request.Acknowledge(refusal);
        }
    }

    private void Continue(Caller caller)
    {
        // Set first, so that further gate requests are ignored whichever way this ends: back in
        // the seat, with the result, or dismissed.
        caller.IsAdmitted = true;
        if (rooms.SeatOf(caller.Account.Id) is { } seat)
        {
            seat.Attach(caller);
            seat.Room.Rejoin(seat);
        }
        else if (!caller.TrySendResult(desk))
        {
            caller.Dismiss(RaceEvents.RoomExpired, RaceIsOver);
        }
    }

    /// <summary>The drop came in the queue, or has outlasted the race.</summary>
    private void ResumeWithoutSeat(Caller caller, SocketEvent request)
    {
        request.Acknowledge(new { d = Array.Empty<int>() });
        // Status 3 queues the caller again, after the entry check that Check skipped for a
        // reconnection. Anything above 3, such as 5 or 9, gets the waiting result or a dismissal.
        // A lower or missing status compares as false in both tests, so the caller is only
        // acknowledged and may still use the gate.
        var status = (ClientStatus?)request.Integer(0);
        if (status == ClientStatus.Matching)
        {
            if (Admit(caller, out var refusal) is { } entry)
                matchmaker.Join(caller, entry);
            else
                caller.Dismiss(RaceEvents.RoomExpired, refusal);
        }
        else if (status > ClientStatus.Matching && !caller.TrySendResult(desk))
        {
            caller.Dismiss(RaceEvents.ConnectionClosed, RaceIsOver);
        }
    }
}
