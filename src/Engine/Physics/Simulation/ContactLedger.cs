/*
 * Turns the touches noted during a step into callbacks by comparing them with those of the step
 * before. Note only collects; Report tells listeners which trigger pairs have parted and which
 * pairs are new, then keeps this step's contacts as the old ones. Report therefore runs once per
 * step, after the step's notes.
 */
namespace NitroRibbon.Engine.Physics.Simulation;

/// <summary>Remembers which colliders touched in the last step, and tells their listeners what has changed.</summary>
sealed class ContactLedger
{
    readonly HashSet<(int, int)> pairsNow = [], pairsBefore = [];
    List<Contact> now = [], before = [];

    public void Note(Collider a, Collider b)
    {
        var contact = new Contact(a, b, b.Velocity - a.Velocity);
        // Only the first note of a pair in a step counts; a repeat is dropped together with its
        // velocity.
        if (pairsNow.Add(contact.Pair))
            now.Add(contact);
    }

    /// <summary>Ends the step. The listeners run only now, so they may hide, move and destroy what they like.</summary>
    public void Report()
    {
        foreach (var contact in before)
        {
            // Leaving is told even if one collider has stopped running, so the other's listeners
            // still hear of it.
            if (contact.IsTrigger && !pairsNow.Contains(contact.Pair))
                TellBoth(contact, static (listener, impact) => listener.OnTriggerLeft(impact.Other));
        }
        foreach (var contact in now)
        {
            // A listener called earlier in this loop may have stopped either collider.
            if (pairsBefore.Contains(contact.Pair) || !contact.A.IsRunning || !contact.B.IsRunning)
                continue;
            if (contact.IsTrigger)
                TellBoth(contact, static (listener, impact) => listener.OnTriggerEntered(impact.Other));
            else
                TellBoth(contact, static (listener, impact) => listener.OnImpact(impact));
        }

        pairsBefore.Clear();
        foreach (var contact in now)
            pairsBefore.Add(contact.Pair);
        (before, now) = (now, before);
        now.Clear();
        pairsNow.Clear();
    }

    static void TellBoth(Contact contact, Action<IContactListener, Impact> call)
    {
        Tell(contact.A, new Impact(contact.B, contact.RelativeVelocity), call);
        // With A moving at 10 and B at 4 along one line, A is told -6 and B is told 6.
        Tell(contact.B, new Impact(contact.A, -contact.RelativeVelocity), call);
    }

    static void Tell(Collider collider, Impact impact, Action<IContactListener, Impact> call)
    {
        if (collider.Node.GetInParents<IContactListener>() is not Component { Node.Components: var components })
            return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IContactListener listener and Component { IsRunning: true })
                App.Guard((call, listener, impact), static args => args.call(args.listener, args.impact));
        }
    }

    readonly record struct Contact(Collider A, Collider B, Vector3 RelativeVelocity)
    {
        /// <summary>
        /// Ids 7 and 3 give (3, 7) whichever collider came first.
        /// </summary>
        public (int, int) Pair => (Math.Min(A.Id, B.Id), Math.Max(A.Id, B.Id));

        public bool IsTrigger => A.IsTrigger || B.IsTrigger;
    }
}
