/*
 * Remembers touching collider pairs between physics steps and tells components on their nodes when
 * a touch begins, lasts or ends. During a step, NoteContact and NoteTrigger mark pairs as seen,
 * and the contact finder adds the solver's impulses to the solid ones. Report must come after
 * both: it weighs the marks against what was announced before, calls the listeners and clears the
 * marks. The dictionary and the list hold the same live touches, while ended ones wait on a stack
 * for reuse.
 */
namespace Zelko.Engine.Physics;

/// <summary>Turns what touches in each step into the beginnings and endings that listeners hear of.</summary>
internal sealed class TouchLog
{
    private readonly Dictionary<(int, int, bool), Touch> byPair = [];
    private readonly List<Touch> touches = [];
    private readonly Stack<Touch> spare = [];

    private enum Phase
    {
        Enter,
        Stay,
        Exit,
    }

    public void NoteTrigger(Collider a, Collider b) => Find(a, b, isTrigger: true).SeenThisStep = true;

    /// <summary>The normal points from the second collider to the first.</summary>
    public Touch NoteContact(Collider a, Collider b, ContactPoint contact, bool imminent)
    {
        var touch = Find(a, b, isTrigger: false);
        if (!touch.SeenThisStep)
        {
            // A swept touch keeps the velocity of its first step, because by the second the solver
            // has already acted on it.
            if (!touch.IsImminent)
                touch.RelativeVelocity = (touch.B.Owner?.Velocity ?? default) - (touch.A.Owner?.Velocity ?? default);
            // Only an unannounced touch can wait, and for one step. A sweep's first step gives
            // true, so Report holds it back; its second gives false, so Enter goes out with the
            // impulse of both.
            touch.IsImminent = !touch.IsImminent && !touch.WasAnnounced;
            touch.SeenThisStep = true;
            touch.Contacts.Clear();
        }

        // One contact that is not imminent settles the whole touch for this step.
        touch.IsImminent &= imminent;
        // The touch keeps the collider order it was created with, so a call with the pair reversed
        // has its normal flipped.
        if (touch.Contacts.Count < Touch.MaxContacts)
            touch.Contacts.Add(touch.A == a ? contact : contact with { Normal = -contact.Normal });
        return touch;
    }

    public void Report()
    {
        // Lasting touches slide down over ended ones: if the second of three ends, the third moves
        // to index 1 and the last slot is cut off.
        var kept = 0;
        for (var i = 0; i < touches.Count; i++)
        {
            var touch = touches[i];
            if (Advance(touch))
            {
                touches[kept++] = touch;
                continue;
            }

            // The key needs both colliders, so it is built before Retire lets go of them.
            byPair.Remove(KeyOf(touch.A, touch.B, touch.IsTrigger));
            touch.Retire();
            spare.Push(touch);
        }

        touches.RemoveRange(kept, touches.Count - kept);
    }

    /// <summary>
    /// Ids are sorted so that (7, 3) and (3, 7) find one touch. The flag keeps a pair's solid and
    /// trigger touches apart.
    /// </summary>
    private static (int, int, bool) KeyOf(Collider a, Collider b, bool isTrigger) =>
        (Math.Min(a.Id, b.Id), Math.Max(a.Id, b.Id), isTrigger);

    /// <returns>Whether the touch lasts.</returns>
    private static bool Advance(Touch touch)
    {
        var seen = touch.SeenThisStep;
        touch.SeenThisStep = false;
        if (seen && touch.IsImminent)
            return true;

        if (!seen && touch.WasAnnounced)
        {
            if (!touch.IsTrigger || touch.A.IsTrigger || touch.B.IsTrigger)
                Announce(touch, Phase.Exit);
            return false;
        }

        // An unseen, unannounced touch was imminent a step ago. Without an impulse it came to
        // nothing; with one it is announced now, and gets its Exit next step unless it is seen
        // again.
        if (!seen && touch.Impulse <= 0f)
            return false;
        if (!touch.WasAnnounced || !touch.IsTrigger)
            Announce(touch, touch.WasAnnounced ? Phase.Stay : Phase.Enter);
        (touch.WasAnnounced, touch.IsImminent, touch.Impulse) = (true, false, 0f);
        return true;
    }

    private static void Announce(Touch touch, Phase phase)
    {
        if (!touch.A.IsRunning || !touch.B.IsRunning)
            return;

        Span<ContactPoint> contacts =
            stackalloc ContactPoint[touch.IsTrigger || phase == Phase.Exit ? 0 : touch.Contacts.Count];
        // A's view comes first, then B's with the signs turned; the one buffer is refilled in
        // between.
        foreach (var side in (ReadOnlySpan<float>)[1f, -1f])
        {
            for (var i = 0; i < contacts.Length; i++)
                contacts[i] = touch.Contacts[i] with { Normal = touch.Contacts[i].Normal * side };
            var (own, other) = side > 0f ? (touch.A, touch.B) : (touch.B, touch.A);
            var collision = new Collision
            {
                Own = own,
                Other = other,
                Contacts = contacts,
                RelativeVelocity = touch.RelativeVelocity * side,
                Impulse = touch.Impulse,
            };
            var bodyNode = own.Owner?.Node;
            Tell(own.Node, collision, touch.IsTrigger, phase);
            if (bodyNode is not null && bodyNode != own.Node)
                Tell(bodyNode, collision, touch.IsTrigger, phase);
        }
    }

    private static void Tell(Node node, in Collision collision, bool isTrigger, Phase phase)
    {
        // The count and the active state are read again on each turn, because a listener may
        // change either.
        for (var i = 0; i < node.Components.Count && node.IsActive; i++)
        {
            var component = node.Components[i];
            try
            {
                switch (component, isTrigger, phase)
                {
                    case (ITriggerListener listener, true, Phase.Enter):
                        listener.OnTriggerEnter(collision.Other);
                        break;
                    case (ITriggerListener listener, true, Phase.Exit):
                        listener.OnTriggerExit(collision.Other);
                        break;
                    case (ICollisionListener listener, false, Phase.Enter):
                        listener.OnCollisionEnter(collision);
                        break;
                    case (ICollisionListener listener, false, Phase.Stay):
                        listener.OnCollisionStay(collision);
                        break;
                    case (ICollisionListener listener, false, Phase.Exit):
                        listener.OnCollisionExit(collision);
                        break;
                }
            }
            catch (Exception error)
            {
                // Caught per component, so that one failing listener neither silences the rest nor
                // stops Report halfway.
                Log.Exception(error, component.ToString());
            }
        }
    }

    private Touch Find(Collider a, Collider b, bool isTrigger)
    {
        var key = KeyOf(a, b, isTrigger);
        if (!byPair.TryGetValue(key, out var touch))
        {
            // Reuse leaves the old contacts and velocity in place; NoteContact overwrites them,
            // and trigger listeners get only the other collider.
            byPair[key] = touch = spare.TryPop(out var used) ? used.Reuse(a, b) : new Touch(a, b);
            touch.IsTrigger = isTrigger;
            touches.Add(touch);
        }

        return touch;
    }
}
